namespace Quadrille.Game.Resources;

/// <summary>A content server's address, with "{0}" in place of a file's path. Empty when there is none.</summary>
internal readonly record struct ServerAddress(string Format)
{
    public bool IsSet => !string.IsNullOrEmpty(Format);

    public string Of(string path) => Format.Replace(
        "{0}",
        string.Join('/', path.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.EscapeDataString)),
        StringComparison.Ordinal);
}
