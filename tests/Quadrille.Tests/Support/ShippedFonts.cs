/*
 * Locates the fonts that lie beside the test binaries and copies them, without subfolders, to a
 * folder that must not yet hold files of the same names.
 */
namespace Quadrille.Tests.Support;

internal static class ShippedFonts
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");

    public static void CopyTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var font in new DirectoryInfo(Folder).GetFiles())
        {
            font.CopyTo(Path.Combine(folder, font.Name));
        }
    }
}
