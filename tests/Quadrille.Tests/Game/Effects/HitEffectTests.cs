/*
 * Checks the feedback a player gets for a hit: the judgement word and its count, the lit column
 * and dust, and the shake. The first two tests work inside a song run, the last sends the touch
 * message itself on a bare host. State is read from the scene objects after each hit or stretch of
 * time.
 */
using Quadrille.Driver.Playing;
using Quadrille.Game.Core;
using Quadrille.Game.Dormant.Effects;
using Quadrille.Game.Effects;
using Quadrille.Game.Round;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using Quadrille.Tests.Game.Round;

namespace Quadrille.Tests.Game.Effects;

public sealed class HitEffectTests
{
    [IsolatedFact]
    public void One_judgement_shows_at_a_time_and_the_count_changes_colour_at_50_and_100()
    {
        using var run = new SongRun("0");
        var layout = Engine.Scenes.Keep(PopEffectLayout.Build("Pop"));
        var (pop, count) = (layout.Require<UIPopEffect>(), layout.Part<Label>("Count"));

        var colors = new[] { 1, 49, 50, 99, 100, 10_000 }.Select(perfects =>
        {
            pop.ShowEffect(HitPrecision.PERFECT, perfects);
            return count.Color;
        }).ToList();
        // IndexOf gives the first place where a colour occurs, so equal numbers mean equal colours
        // and a new number marks a change, here at 50 and at 100.
        Assert.Equal([0, 0, 2, 2, 4, 4], colors.Select(color => colors.IndexOf(color)));
        // The last call passed 10,000, so the printed count stops at 100.
        Assert.Equal("100×", count.Text);

        pop.ShowEffect(HitPrecision.COOL, 0);
        Assert.Equal("Cool", layout.Children.Single(word => word.Active).Name);
        pop.ShowEffect(HitPrecision.NONE, 0);
        Assert.DoesNotContain(layout.Children, word => word.Active);
    }

    [IsolatedFact]
    public void A_perfect_tap_lights_its_column_a_hold_does_not_and_dust_comes_with_the_first_star()
    {
        using var run = new SongRun("0 1 2~ 3 0 1");
        var effect = Engine.Scenes.Find<EffectTouch>()!.Owner;
        run.Game.StartSong();

        // The query is lazy: ToList below plays the song, one hit per element, so it must be
        // enumerated only once.
        var seen = Enumerable.Range(1, 4).Select(tiles =>
        {
            run.Game.PlayUntil(() => SongRun.Played == tiles, "the next hit");
            // FindIndex gives -1 when no column is lit, which is the expected result for the hold,
            // the third tile.
            var lit = effect.Children.Where(each => each.Name == "Column").ToList().FindIndex(each => each.Opacity > 0);
            return (lit, effect.Require<ParticleEmitter>().LiveCount > 0);
        });

        Assert.Equal([(0, false), (1, false), (-1, true), (3, true)], seen.ToList());
    }

    [IsolatedFact]
    public void A_shaken_object_comes_back_to_its_place()
    {
        using var host = new TestHost();
        var shaken = host.Screen.AddChild(new SceneObject("Shaken").At(5, 7));
        shaken.Add(new ObjectShaker { ShakeStrength = 10 });
        host.Run(0.1);

        GlobalFunc.SendMessage(GameMessageType.GAME_TOUCH, HitPrecision.COOL);
        host.Run(0.05);
        // At strength 10 the object is caught 5 to 10 away from its place; the later check is
        // exact, so a small leftover offset would fail.
        Assert.InRange(Vector2.Distance(new(5, 7), shaken.Position), 5, 10);

        host.Run(0.5);
        Assert.Equal(new Vector2(5, 7), shaken.Position);
    }
}
