using Quadrille.Host.Commands;
using Quadrille.Host.Storage;

namespace Quadrille.Content.Packing;

/// <summary>Turns content/ into the folder that ships with the game and that a resource server serves.</summary>
internal static class PackCommand
{
    /// <summary>In order. Tables come last, so that they can check that the files they name are in the pack.</summary>
    private static readonly Action<ContentPack>[] Steps =
    [
        SongFilesStep.Run,
        CoverStep.Run,
        TranslationStep.Run,
        TableStep.Run,
        SongTableStep.Run,
    ];

    public static Command Definition { get; } =
        new("pack", "--key PHRASE --out DIR [--source DIR] [--list-version N]", Run);

    /// <exception cref="ContentException">A source is bad.</exception>
    public static ContentPack Collect(string sourceFolder)
    {
        var pack = new ContentPack(sourceFolder);
        foreach (var step in Steps)
        {
            step(pack);
        }

        return pack;
    }

    private static int Run(Arguments arguments)
    {
        var writer = new PackWriter(
            arguments.Required("--out"), arguments.Required("--key"), arguments.Number("--list-version") ?? 1);
        var source = arguments.Optional("--source") ?? "content";
        if (!Directory.Exists(source))
        {
            throw new UsageException($"There is no folder {source}.");
        }

        try
        {
            writer.Write(Collect(source).Files);
            return 0;
        }
        catch (Exception error) when (error is ContentException || error.IsFileFailure())
        {
            Console.Error.WriteLine(error is ContentException ? error.Message : $"error: {error.Message}");
            return 1;
        }
    }
}
