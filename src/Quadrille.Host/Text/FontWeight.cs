/*
 * Names the weights, whose numeric values index FontLibrary's arrays of faces.
 */
namespace Quadrille.Host.Text;

public enum FontWeight
{
    Regular,
    Bold,
    ExtraBold,
}
