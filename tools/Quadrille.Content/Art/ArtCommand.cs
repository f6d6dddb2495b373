using System.Collections.Concurrent;
using Quadrille.Host.Commands;

namespace Quadrille.Content.Art;

/// <summary>Bakes every folder under the source into an atlas of that name.</summary>
internal static class ArtCommand
{
    public static Command Definition { get; } = new("art", "--source DIR --out DIR", Run);

    private static int Run(Arguments arguments)
    {
        var source = arguments.Required("--source");
        var output = arguments.Required("--out");
        if (!Directory.Exists(source))
        {
            throw new UsageException($"There is no folder {source}.");
        }

        Directory.CreateDirectory(output);
        var problems = new ConcurrentQueue<string>();
        Parallel.ForEach(Directory.GetDirectories(source), atlas =>
        {
            try
            {
                AtlasBaker.Bake(atlas, output);
            }
            catch (ArtException error)
            {
                problems.Enqueue(error.Message);
            }
        });

        foreach (var problem in problems)
        {
            Console.Error.WriteLine($"error: {problem}");
        }

        return problems.IsEmpty ? 0 : 1;
    }
}
