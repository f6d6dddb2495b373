using Quadrille.Host.Scenes;

namespace Quadrille.Host.Animation;

/// <summary>Starts, stops and runs the tweens of every object.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static int Count => Running.Count;

    public static Tween Animate(this SceneObject target)
    {
        var tween = new Tween(target);
        Running.Add(tween);
        return tween;
    }

    /// <summary>Gives the object back, so that a new tween can follow.</summary>
    public static SceneObject StopTweens(this SceneObject target)
    {
        target.TweenEpoch++;
        return target;
    }

    internal static void Advance()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].Advance();
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }
}
