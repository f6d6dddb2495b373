using System.Collections.Concurrent;
using Quadrille.Host.Commands;

namespace Quadrille.Content.Art;

/// <summary>
/// Bakes every folder under the source into an atlas of that name. A folder of folders is a family: each inner folder
/// is an atlas, and each also gets the family's loose pictures, so that it can be drawn without a change of texture.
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
        {
            try
            {
                AtlasBaker.Bake(atlas.Folder, output, atlas.Family);
            }
            catch (ArtException error)
            {
                problems.Enqueue(error.Message);
            }
        });

        foreach (var problem in problems)
        {
            Console.Error.WriteLine($"error: {problem}");
        }

        return problems.IsEmpty ? 0 : 1;
    }

    private static IEnumerable<(string Folder, string? Family)> AtlasesOf(string folder) =>
        Directory.GetDirectories(folder) is [_, ..] members
            ? members.Select(member => (member, (string?)folder))
            : [(folder, null)];
}
