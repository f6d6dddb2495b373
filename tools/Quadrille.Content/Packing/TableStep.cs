using Quadrille.Game.Core;

namespace Quadrille.Content.Packing;

/// <summary>Packs each table of content/tables under its own name.</summary>
internal static class TableStep
{
    public static void Run(ContentPack pack)
    {
        foreach (var file in pack.SourceFiles("tables", "*.tsv"))
        {
            pack.Add(Const.GetTablePath(Path.GetFileNameWithoutExtension(file)), File.ReadAllText(file), file);
        }
    }
}
