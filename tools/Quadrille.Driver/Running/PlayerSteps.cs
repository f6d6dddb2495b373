using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Driver.Running;

/// <summary>
/// What a player does and sees, all through real input. An object is named by a path such as "HomeWnd/ButtonPlay",
/// whose later names may lie at any depth below the earlier.
/// </summary>
public static class PlayerSteps
{
    private const int DragFrames = 12;

    extension(GameRun game)
    {
        /// <summary>Waits until the object rests where a tap reaches it, and taps it.</summary>
        public GameRun Tap(string path) => game.Tap(() => AllShown(path).FirstOrDefault(IsReachable), path);

        public GameRun Tap(SceneObject target) => game.Tap(() => IsReachable(target) ? target : null, $"{target}");

        public GameRun TapAt(Vector2 point)
        {
            Engine.Input.Queue.Press(Touch.MouseId, point);
            game.Step();
            Engine.Input.Queue.Release(Touch.MouseId, point);
            return game.Step();
        }

        public GameRun Drag(Vector2 from, Vector2 to)
        {
            Engine.Input.Queue.Press(Touch.MouseId, from);
            for (var frame = 1; frame <= DragFrames; frame++)
            {
                game.Step();
                Engine.Input.Queue.Move(Touch.MouseId, Vector2.Lerp(from, to, (float)frame / DragFrames));
            }

            game.Step();
            Engine.Input.Queue.Release(Touch.MouseId, to);
            return game.Step();
        }

        /// <summary>Turns the wheel over the middle of the screen; a negative number goes down the page.</summary>
        public GameRun Scroll(float notches, Vector2? over = null)
        {
            Engine.Input.Queue.MousePosition = over ?? Display.Screen.Centre;
            Engine.Input.Queue.Scroll(notches);
            game.Step();
            Engine.Input.Queue.MousePosition = null;
            return game.Wait(1);
        }

        public GameRun Press(Key key)
        {
            Engine.Input.Queue.PressKey(key);
            Engine.Input.Queue.ReleaseKey(key);
            return game.Step().Step();
        }

        public GameRun Type(string text)
        {
            Engine.Input.Queue.Type(text);
            return game.Step();
        }

        public GameRun WaitUntilVisible(string path, double patience = GameRun.UsualPatience) =>
            game.WaitUntil(() => IsVisible(path), $"{path} to show", patience);

        public GameRun WaitUntilGone(string path, double patience = GameRun.UsualPatience) =>
            game.WaitUntil(() => !IsVisible(path), $"{path} to go", patience);

        public GameRun WaitFor<T>(double patience = GameRun.UsualPatience)
            where T : Window<T>, new() =>
            game.WaitUntil(() => Window<T>.Existing is { Visible: true }, typeof(T).Name, patience);

        private GameRun Tap(Func<SceneObject?> find, string description)
        {
            Vector2? point = null;
            game.WaitUntil(HasSettled, $"{description} to take a tap");
            return game.TapAt(point!.Value);

            bool HasSettled()
            {
                var before = point;
                point = find()?.WorldRect.Centre;
                return point is { } now && before is { } last && Vector2.Distance(now, last) < 1;
            }
        }
    }

    public static bool IsVisible(string path) => AllShown(path).Any();

    /// <summary>The text of the first label that shows at or below the object.</summary>
    public static string TextOf(string path) =>
        AllShown(path).SelectMany(each => each.GetAllInChildren<Label>()).FirstOrDefault(label => label.IsRunning)?.Text
        ?? throw new DriverException($"No text shows at {path}.");

    /// <summary>The active objects at a path.</summary>
    public static IEnumerable<SceneObject> AllShown(string path)
    {
        var names = path.Split('/');
        return Engine.Scenes.Objects.Where(
            each => each.IsActiveInScene && each.Name == names[^1] && Follows(each, names));
    }

    /// <summary>Every object that a tap on its middle would click.</summary>
    public static List<SceneObject> AllReachable() =>
    [
        .. Engine.Scenes.FindAll<HitArea>().Select(area => area.Owner)
            .Where(each => Display.Screen.Contains(each.WorldRect.Centre) && IsReachable(each)),
    ];

    private static bool Follows(SceneObject target, string[] names)
    {
        var left = names.Length;
        for (var each = target; each is not null && left > 0; each = each.Parent)
        {
            left -= each.Name == names[left - 1] ? 1 : 0;
        }

        return left == 0;
    }

    private static bool IsReachable(SceneObject target) =>
        Engine.Pointer.TargetAt(target.WorldRect.Centre)?.IsWithin(target) ?? false;
}
