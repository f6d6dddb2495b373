using Quadrille.Driver.Running;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;

namespace Quadrille.Driver.Soaking;

/// <summary>Does what no sensible player would, all through real input.</summary>
internal sealed class Monkey(GameRun game, Random random)
{
    private const int Fingers = 3;
    private const int FirstFinger = Touch.MouseId + 1;
    private const double LongestHitchSeconds = 3;
    private const double LongestAbsenceSeconds = 8;
    private const int LongestScroll = 15;

    /// <summary>The computer's clock is set forward or back by up to so many hours.</summary>
    private const double MostHours = 30;

    /// <summary>Fingers and the mouse stray this far beyond the picture, into the letterbox.</summary>
    private const float Overshoot = 60;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private static readonly string[] Texts =
        ["a", "the", " ", "{0}", "<b>", "\\", "é\u0301", "星", "نجم", "\u202E", "🎵", "\uD83C", "\n", new('W', 300)];

    public int Actions { get; private set; }

    public void Play(double seconds)
    {
        for (var end = game.Platform.Now + seconds; game.Platform.Now < end;)
        {
            Act();
            game.Wait(random.OneIn(2) ? 0 : random.Between(0, random.OneIn(8) ? 4 : 0.5));
        }

        LetGo();
    }

    public void Act()
    {
        Actions++;
        Action action = random.Next(100) switch
        {
            < 40 => () => game.TapAt(Target()),
            < 48 => Hammer,
            < 55 => () => game.TapAt(Anywhere()),
            < 65 => () => game.Drag(Anywhere(), Anywhere()),
            < 75 => MoveAFinger,
            < 83 => () => game.Press(random.Pick(Keys)),
            < 86 => () => game.Press(Key.Escape),
            < 89 => () => Engine.Input.Queue.PressKey(random.Pick(Keys)),
            < 92 => () => game.Type(random.Pick(Texts)),
            < 94 => () => game.Scroll(random.Next(-LongestScroll, LongestScroll), Anywhere()),
            < 95 => () => game.Platform.DateShift += TimeSpan.FromHours(random.Between(-MostHours, MostHours)),
            < 98 => () => game.Step(random.Between(0, LongestHitchSeconds)),
            _ => () => game.LookAway(random.Between(0, LongestAbsenceSeconds)),
        };
        action();
    }

    public void LetGo()
    {
        Engine.Input.Queue.ReleaseAll();
        game.Step();
    }

    /// <summary>Several taps on one or two controls, in the same frame or in frames that follow each other.</summary>
    private void Hammer()
    {
        Vector2[] points = [Target(), Target()];
        for (var taps = random.Next(2, 6); taps > 0; taps--)
        {
            var point = random.Pick(points);
            Engine.Input.Queue.Press(Touch.MouseId, point);
            Engine.Input.Queue.Release(Touch.MouseId, point);
            game.Wait(random.Next(3) * GameRun.FrameSeconds);
        }
    }

    /// <summary>A finger may stay down while everything under it changes.</summary>
    private void MoveAFinger()
    {
        var (finger, point, queue) = (FirstFinger + random.Next(Fingers), Target(), Engine.Input.Queue);
        random.Pick<Action<int, Vector2>>([(at, to) => queue.Press(at, to), queue.Move, queue.Release, queue.Release])(
            finger, point);
        game.Step();
    }

    /// <summary>Each kind of control is as likely as another, or a list's rows would get all the taps.</summary>
    private Vector2 Target() => PlayerSteps.AllReachable().GroupBy(each => each.Name).ToList() is [_, ..] kinds
        ? random.Pick([.. random.Pick(kinds)]).WorldRect.Centre
        : Anywhere();

    private Vector2 Anywhere()
    {
        var area = Display.Screen.Inflate(Overshoot);
        return area.Centre + area.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
    }
}
