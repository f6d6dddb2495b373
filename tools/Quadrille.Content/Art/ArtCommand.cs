using System.Collections.Concurrent;
using Quadrille.Host.Commands;
using SkiaSharp;

namespace Quadrille.Content.Art;

/// <summary>
/// Bakes every folder under the source into an atlas of that name. A folder of folders is a family: each inner folder
/// is an atlas, and each also gets the family's loose pictures, so that it can be drawn without a change of texture.
/// A picture outside any folder, such as the window's icon, becomes a plain PNG.
/// </summary>
internal static class ArtCommand
{
    public static Command Definition { get; } = new("art", "--source DIR --out DIR", Run);

    private static int Run(Arguments arguments)
    {
        var source = arguments.Required("--source");
        var output = arguments.Required("--out");
        if (!Directory.Exists(source))
        {
            throw new UsageException($"There is no folder {source}.");
        }

        Directory.CreateDirectory(output);
        var problems = new ConcurrentQueue<string>();
        Parallel.ForEach(Directory.GetDirectories(source).SelectMany(AtlasesOf), atlas =>
            Attempt(() => AtlasBaker.Bake(atlas.Folder, output, atlas.Family), problems));
        foreach (var file in Directory.GetFiles(source, "*.svg"))
        {
            Attempt(() => DrawAlone(file, output), problems);
        }

        foreach (var problem in problems)
        {
            Console.Error.WriteLine($"error: {problem}");
        }

        return problems.IsEmpty ? 0 : 1;
    }

    private static void Attempt(Action work, ConcurrentQueue<string> problems)
    {
        try
        {
            work();
        }
        catch (ArtException error)
        {
            problems.Enqueue(error.Message);
        }
    }

    private static void DrawAlone(string file, string output)
    {
        using var picture = SvgPicture.Load(file);
        using var png = File.Create(Path.Combine(output, picture.Name + ".png"));
        picture.Pixels.Encode(png, SKEncodedImageFormat.Png, quality: 100);
    }

    private static IEnumerable<(string Folder, string? Family)> AtlasesOf(string folder) =>
        Directory.GetDirectories(folder) is [_, ..] members
            ? members.Select(member => (member, (string?)folder))
            : [(folder, null)];
}
