/*
 * Checks the text a colour prints as, with fractions and a partial alpha.
 */
using Quadrille.Host.Graphics;

namespace Quadrille.Tests.Host.Graphics;

public sealed class ColorTests
{
    [Fact]
    public void A_colour_reads_out_as_its_channels() =>
        Assert.Equal("Color { R = 1, G = 0.5, B = 0, A = 0.25 }", new Color(1, 0.5f, 0, 0.25f).ToString());
}
