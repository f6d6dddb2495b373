using System.Runtime.CompilerServices;

namespace Quadrille.Tests.Support;

public static class Eventually
{
    /// <summary>Only keeps a broken test from hanging; no working one comes near it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Waits for something that another thread or process brings about.</summary>
    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), $"Never happened: {what}");
}
