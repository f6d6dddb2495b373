/*
 * Damages the samples of each kind of input that the game reads and expects refusals but no
 * faults. A second test feeds the trial two readers that misbehave on purpose, to show that it
 * does report faults.
 */
using Quadrille.Driver.Mutating;
using Quadrille.Driver.Running;

namespace Quadrille.Tests.Tools.Abuse;

public class MutationTests
{
    private const int InputsOfEachKind = 250;

    [IsolatedFact]
    public void EveryReaderTakesItsSamplesAndSurvivesTheirDamage()
    {
        using var game = GameRun.Start(RunOptions.ReturningPlayer);
        Assert.All(InputKinds.All(game), kind =>
        {
            Assert.Contains(kind.Samples, sample => kind.Read(sample));
            var trial = Try(kind, InputsOfEachKind);
            Assert.Empty(trial.Faults.Keys);
            // Without a single refusal the damage would have been too mild to test anything, and
            // the empty list of faults would prove little.
            Assert.True(trial.Refused > 0, $"{trial}");
        });
    }

    [Fact]
    public void ACrashAndAHugeAllocationAreFaults()
    {
        byte[][] samples = [[1, 2, 3]];
        // Reads 100,000 bytes before the end, which throws for an input as short as these three
        // bytes.
        var crash = Try(new InputKind("crash", samples, bytes => bytes[^100_000] > 0), times: 1);
        // 100 << 20 is 104,857,600 bytes, which the fault reports as 100 MB.
        var greed = Try(new InputKind("greed", samples, _ => new byte[100 << 20].Length > 0), times: 1);

        Assert.Contains(nameof(IndexOutOfRangeException), crash.Faults.Keys.Single());
        Assert.Contains("100 MB", greed.Faults.Keys.Single());
    }

    private static Trial Try(InputKind kind, int times)
    {
        var trial = new Trial(kind, seed: 1);
        for (var i = 0; i < times; i++)
        {
            trial.TryOne();
        }

        return trial;
    }
}
