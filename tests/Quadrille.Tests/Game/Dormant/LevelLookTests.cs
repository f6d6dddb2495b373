/*
 * Checks the random colours of a level and the hiding of a pick-up on a bare test host, without
 * the whole game. Time passes just through Step and Run, so each test decides what has happened
 * before it looks.
 */
using Quadrille.Game.Dormant.Levels;
using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;

namespace Quadrille.Tests.Game.Dormant;

public sealed class LevelLookTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [IsolatedFact]
    public void RandomColoursFallOnBothSidesOfTheExcludedHuesAndNeverAmongThem()
    {
        var (green, blue) = (Color.Hex(0x00FF00), Color.Hex(0x0000FF));
        // Blue is given before green, yet the range shuts out the hues between them, from a third
        // to two thirds of the circle.
        var manager = host.Add(new GameColorManager { ExcludedColorRanges = [new(blue, green)] });
        manager.RandomColor();
        // Before the host's first step a draw still gives this fixed colour. The random ones come
        // after it.
        Assert.Equal(Color.Hex(0xFFEB04), manager.DrawnColor);

        host.Step();
        var thirds = Enumerable.Range(0, 100).Select(_ =>
        {
            manager.RandomColor();
            // Maps a hue from 0 to 1 to its third. The middle third, 1, is the excluded one, so a
            // hundred draws should yield 0 and 2.
            return (int)(Hue.Of(manager.DrawnColor) * 3);
        });
        Assert.Equal([0, 2], thirds.Distinct().Order());
    }

    [IsolatedFact]
    public void APickUpHidesInRealTimeAndShowsAgainAsItWas()
    {
        var (look, collider) = (new Shape(Color.White), new BoxCollider());
        var animator = new Animator().State("Idle", tween => tween.RotateBy(360, 1).Loop());
        var diamond = host.Add(new DiamondOnPath(look, collider, animator));
        diamond.Owner.With(look, collider, animator);
        diamond.Init();
        // With the game's time stopped, the hiding can finish within 0.4 seconds just if it runs
        // on real time.
        Engine.Time.Scale = 0;
        diamond.Hide();
        host.Run(0.4);
        Assert.Equal((false, 0f, 4f), (diamond.Owner.Active, look.Color.A, diamond.Owner.Scale.X));

        // Showing must undo what hiding did: the collider runs again, the alpha goes from 0 back
        // to 1 and the scale from 4 back to 1.
        diamond.HandleShowBrick();
        Assert.Equal((true, 1f, 1f), (collider.IsRunning, look.Color.A, diamond.Owner.Scale.X));
    }
}
