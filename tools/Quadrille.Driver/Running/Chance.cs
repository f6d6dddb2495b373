/*
 * Adds draws to a Random, so that one with a fixed seed repeats its choices.
 */
namespace Quadrille.Driver.Running;

internal static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int times) => random.Next(times) == 0;

        public double Between(double least, double most) => least + random.NextDouble() * (most - least);

        // An empty list throws.
        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }
}
