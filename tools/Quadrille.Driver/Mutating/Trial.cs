using Quadrille.Driver.Running;
using Quadrille.Host.Graphics;

namespace Quadrille.Driver.Mutating;

/// <summary>Damaged inputs of one kind, tried one at a time, and what came of them.</summary>
public sealed class Trial(InputKind kind, int seed)
{
    /// <summary>The largest picture that the game takes, and a little more.</summary>
    private const long MostBytes = Texture.MaxSide * Texture.MaxSide * Texture.BytesPerPixel + (8 << 20);

    /// <summary>One fault may come in thousands of forms.</summary>
    private const int MostFaultsKept = 5;

    private readonly Random random = new(seed);
    private readonly Dictionary<string, byte[]> faults = [];
    private long largestAllocation;

    /// <summary>The input that was tried last, or is being tried.</summary>
    public byte[] Input { get; private set; } = [];

    public int Accepted { get; private set; }

    public int Refused { get; private set; }

    /// <summary>What went wrong, and an input that shows it.</summary>
    public IReadOnlyDictionary<string, byte[]> Faults => faults;

    public void TryOne()
    {
        Input = new Mutator(random, kind.IsText).Damage(random.Pick(kind.Samples));
        if (random.OneIn(2))
        {
            kind.Reseal?.Invoke(Input);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            _ = kind.Read(Input) ? Accepted++ : Refused++;
        }
        catch (Exception error)
        {
            Keep(error.ToString());
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        largestAllocation = Math.Max(largestAllocation, allocated);
        if (allocated > MostBytes)
        {
            Keep($"Reading it allocates {allocated >> 20} MB.");
        }
    }

    public override string ToString() =>
        $"kind={kind.Name} accepted={Accepted} refused={Refused} faults={faults.Count} "
        + $"largest_allocation_kb={largestAllocation >> 10}";

    private void Keep(string fault)
    {
        if (faults.Count < MostFaultsKept)
        {
            faults.TryAdd(fault, Input);
        }
    }
}
