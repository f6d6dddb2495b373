using Quadrille.Game.Core;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Hint;

/// <summary>Short messages that rise from the middle of the screen, stay a second and fade.</summary>
[WindowPrefab(nameof(HintBoxWnd))]
public sealed class HintBoxWnd : Dialog<HintBoxWnd>
{
    private const int MostWaiting = 2;
    private const int LinesKept = 2;
    private const float SecondsBetweenLines = 0.3f;
    private const float RiseSeconds = 0.15f;

    /// <summary>Where a line comes to rest as it appears, just above the middle of the screen.</summary>
    private static readonly Vector2 Rest = new(0, 50);

    /// <summary>Every line rises as far as the others, so that a new one never meets the one above.</summary>
    private static readonly Vector2 Rise = new(0, HintBoxLayout.LineStep);

    private readonly Queue<string> messages = new();

    /// <summary>Newest first. A line's life ends when it is pushed out.</summary>
    private readonly List<(SceneObject Line, Tween Life)> lines = [];

    private float timer;

    /// <summary>Shows a text that is already in the player's language.</summary>
    public static void Show(string message) => GlobalFunc.OpenWnd<HintBoxWnd>(() => Instance.ShowMessage(message));

    public void ShowMessage(string message)
    {
        if (messages.Count > MostWaiting)
        {
            return;
        }

        timer = lines.Any(each => each.Life.IsRunning) ? timer : 0;
        messages.Enqueue(message);
    }

    protected override void OnOpen() => ControlHelper.Attach(Root).OnUpdate = Tick;

    private void Tick()
    {
        if (messages.Count == 0)
        {
            return;
        }

        while (messages.Count > MostWaiting)
        {
            messages.Dequeue();
        }

        if (timer > 0)
        {
            timer -= Engine.Time.Delta;
            return;
        }

        timer = SecondsBetweenLines;
        PushLinesUp();
        Spawn(messages.Dequeue());
    }

    private void PushLinesUp()
    {
        lines.RemoveAll(each => each.Line.IsDestroyed);
        foreach (var (index, (line, life)) in lines.Index())
        {
            line.Animate().MoveBy(Rise, RiseSeconds);
            if (index >= LinesKept && life.IsRunning)
            {
                life.Stop();
                line.Animate().FadeTo(0f, 0.3f).Then(line.Destroy);
            }
        }
    }

    private void Spawn(string message)
    {
        var line = Root.AddChild(HintBoxLayout.Line());
        line.Position = Rest - Rise;
        line.Part<Label>("Content").Text = message;
        lines.Insert(0, (line, line.Animate().MoveBy(Rise, RiseSeconds).Wait(1f).FadeTo(0f, 0.5f).Then(line.Destroy)));
    }
}
