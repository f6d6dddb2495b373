using Quadrille.Game.Dormant.Widgets;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Boards;

/// <summary>A panel that lies in a scene, and slides in and out as the scene's helper switches boards.</summary>
public abstract class Board<T>(WndName name, BoardHelperBack helper, BoardAnim slides) : Component
    where T : Board<T>
{
    public static T? Instance => Engine.Scenes.Find<T>();

    public bool IsCurrent => helper.CurrentBoard == name;

    public void Open() => helper.Open(name);

    public void Close()
    {
        if (IsCurrent)
        {
            helper.Back();
        }
    }

    protected override void OnCreate()
    {
        helper.Register(name, slides.Show, slides.Hide);
        slides.HideImmediately();
    }
}
