/*
 * Draw rebuilds the frame from nothing: it picks the background, collects a draw item for each
 * visual that may show, sorts the items and lets their visuals fill the batch from back to front.
 * Collect walks down each scene's tree with a state that gathers placement, clip, opacity, light
 * and order on the way. Visuals under a canvas are placed once, the others once for each camera
 * that sees their layer.
 */
using System.Runtime.InteropServices;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Host.Graphics;

/// <summary>Walks the scenes once a frame, puts their visuals in order and has them fill the batch.</summary>
public sealed class Renderer
{
    /// <summary>Added to the order of the overlay scene's canvases, to lift them over all of the game's.</summary>
    private const int OverlayOrder = 100_000;

    private const int ExpectedItems = 1024;

    private readonly List<DrawItem> items = new(ExpectedItems);
    /// <summary>
    /// Runs in step with the items: the key at an index belongs to the item at that index until
    /// both are sorted together.
    /// </summary>
    private readonly List<long> sortKeys = new(ExpectedItems);
    private int lowestShownOrder;

    public QuadBatch Batch { get; } = new();

    /// <summary>What the last frame showed, from back to front. Fully faded visuals are among them.</summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    internal List<Camera> Cameras { get; } = [];

    internal GlyphAtlas Glyphs { get; } = new();

    internal void Draw()
    {
        items.Clear();
        sortKeys.Clear();
        Batch.Clear();
        Glyphs.KeepUpWith(Engine.Display.PixelsPerUnit);
        // Must come before collecting, since Add drops whatever lies below the order that is found
        // here.
        ChooseBackground();
        foreach (var scene in Engine.Scenes.Loaded)
        {
            Collect(scene.Root, new Inherited { ToWorld = Matrix3x2.Identity, Opacity = 1 });
        }

        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(items));
        var toPixels = Engine.Display.ToPixels;
        foreach (ref readonly var item in Items)
        {
            if (item.Opacity > 0)
            {
                Draw(item, toPixels);
            }
        }
    }

    private void Draw(in DrawItem item, in Matrix3x2 toPixels)
    {
        // A visual that throws is logged and the rest are still drawn. What it had added by then
        // stays in the batch.
        try
        {
            Batch.Begin(item, toPixels);
            item.Visual.Draw(Batch, item.Rect);
        }
        catch (Exception error)
        {
            HostLog.Error(error);
        }
    }

    // Whatever a camera paints over is not drawn at all.
    private void ChooseBackground()
    {
        (lowestShownOrder, Batch.Background) = (int.MinValue, Color.Black);
        foreach (var camera in Cameras)
        {
            // Among equal orders the later camera wins. If none has a background, nothing is
            // dropped and the screen is black.
            if (camera.Background is { } color && camera.Order >= lowestShownOrder)
            {
                (lowestShownOrder, Batch.Background) = (camera.Order, color);
            }
        }
    }

    /// <summary>
    /// The state is passed by value, so what a child changes does not reach its siblings.
    /// </summary>
    private void Collect(SceneObject target, Inherited state)
    {
        // Needs the parent's rectangle, so it comes before the next line replaces that with the
        // object's own. The highlight comes after both, as it grows about the object's own centre.
        state.ToWorld = target.MatrixWithin(state.Rect) * state.ToWorld;
        state.Rect = target.RectWithin(state.Rect);
        state.Opacity *= target.Opacity;
        if (target.Highlight != default)
        {
            state.Apply(target.Highlight);
        }

        state.Layer = target.Layer ?? state.Layer;
        state.SortingOrder = target.SortingOrder ?? state.SortingOrder;
        foreach (var component in target.ComponentList)
        {
            if (component.IsRunning)
            {
                // By reference, so a canvas or clip holds for the components after it on the same
                // object and for all children, but not for a visual listed before it.
                Collect(component, ref state);
            }
        }

        foreach (var child in target.ChildList)
        {
            if (child.IsActiveInScene)
            {
                Collect(child, state);
            }
        }
    }

    private void Collect(Component component, ref Inherited state)
    {
        switch (component)
        {
            case Visual visual when state.CanvasOrder is { } order:
                Add(visual, state, order, Matrix3x2.Identity);
                break;
            case Visual visual:
                foreach (var camera in Cameras)
                {
                    if (Layers.Has(camera.CullingMask, state.Layer))
                    {
                        Add(visual, state, camera.Order, camera.ToScreen);
                    }
                }

                break;
            case Canvas canvas:
                state.CanvasOrder = canvas.Order + (canvas.Owner.Scene == Engine.Scenes.Overlay ? OverlayOrder : 0);
                break;
            case Clip:
                // The clip is an upright box around the rectangle, even if the object is turned.
                // Nested clips only narrow it.
                var area = state.Rect.Transform(state.ToWorld);
                state.WorldClip = state.WorldClip?.Intersect(area) ?? area;
                break;
        }
    }

    private void Add(Visual visual, in Inherited state, int order, in Matrix3x2 toScreen)
    {
        if (order < lowestShownOrder || state.WorldClip is { IsEmpty: true })
        {
            return;
        }

        var clip = state.WorldClip?.Transform(toScreen).Intersect(Display.Screen) ?? Display.Screen;
        // Order counts first, then sorting order, then the order of collecting, which makes keys
        // unique and ties stable. Order 1, sorting order 2 and 5 items so far give 2^42 + 2 * 2^20
        // + 5. The parts stay apart while sorting orders lie within 2^21 either side of zero and
        // items number at most 2^20.
        sortKeys.Add(((long)order << 42) + ((long)state.SortingOrder << 20) + items.Count);
        items.Add(new DrawItem(visual, state.ToWorld * toScreen, state.Rect, clip, state.Opacity, state.Light));
    }

    private struct Inherited
    {
        public Matrix3x2 ToWorld;
        public Rect Rect;
        public Rect? WorldClip;
        public float Opacity;
        public float Light;
        public int Layer;
        public int SortingOrder;
        public int? CanvasOrder;

        public void Apply(Highlight highlight)
        {
            // The scale stands on the left, so it acts in the object's own space before the
            // placement. Light adds up down the tree while fades multiply: two of 0.5 leave a
            // quarter of the opacity.
            ToWorld = Matrix3x2.CreateScale(1 + highlight.Growth, Rect.Centre) * ToWorld;
            Light += highlight.Light;
            Opacity *= 1 - highlight.Fade;
        }
    }
}
