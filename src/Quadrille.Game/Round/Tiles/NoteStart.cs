using Quadrille.Game.Round.Session;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Round.Tiles;

/// <summary>The start tile or the start-again tile. It waits on the line, and goes when it is tapped.</summary>
public sealed class NoteStart : NoteSimple
{
    public enum StartType
    {
        NORMAL = 0,

        /// <summary>Without its text.</summary>
        ADOPEN = 1,
    }

    public required SceneObject TextStart { get; init; }

    /// <summary>Names the key that taps it.</summary>
    public required Label KeyName { get; init; }

    protected override Rect TouchArea => Owner.Rect;

    public void Show(int column, StartType type = StartType.NORMAL)
    {
        TextStart.Active = type == StartType.NORMAL;
        KeyName.Text = KeyHints.NameOf(column);
        Place(column, y: 0);
        Owner.Active = true;
    }

    public void Finish() => Owner.Active = false;

    public bool IsUnder(Vector2 world) => Owner.Active && Box.WorldBox.Contains(world);

    protected override void OnPressed(TouchCover? touch) => Finish();
}
