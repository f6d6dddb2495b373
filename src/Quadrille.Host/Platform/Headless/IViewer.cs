using Quadrille.Host.Graphics;

namespace Quadrille.Host.Platform.Headless;

/// <summary>Shows the frames of a headless run somewhere after all. It then keeps the textures up to date.</summary>
public interface IViewer
{
    void BeginFrame();

    void Present(QuadBatch batch);
}
