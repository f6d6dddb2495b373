using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Quadrille.Game.Resources;

/// <summary>The names under which content is listed, shipped, served and cached.</summary>
public static class StoredName
{
    public const string TextExtension = ".txt";
    public const string NoteExtension = ".bytes";

    /// <summary>What would mean something else in a path, in an address or in a line of a version list.</summary>
    private static readonly SearchValues<char> Reserved = SearchValues.Create(":?#%|");

    /// <summary>The MD5 of a text as 32 lower-case hexadecimal digits.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "It names files and protects nothing.")]
    public static string GetBase64Name(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>
    /// The stored name of a logical path. The folder stays; a text or note is named by the hash of its whole file
    /// name, anything else by the hash of its base name followed by its extension.
    /// </summary>
    public static string Of(string logicalPath)
    {
        var fileName = Path.GetFileName(logicalPath);
        var kept = IsEncrypted(fileName) ? "" : Path.GetExtension(fileName);
        return logicalPath[..^fileName.Length] + GetBase64Name(fileName[..^kept.Length]) + kept;
    }

    /// <summary>Texts and notes are encrypted; audio and images are not.</summary>
    public static bool IsEncrypted(string logicalPath) =>
        Path.GetExtension(logicalPath) is TextExtension or NoteExtension;

    /// <summary>The path with the extension added, unless it has it already.</summary>
    public static string EndingIn(string path, string extension) =>
        path.EndsWith(extension, StringComparison.Ordinal) ? path : path + extension;

    /// <summary>Whether a name from outside stays within the folder or address that it is appended to.</summary>
    public static bool IsSafe(string name) =>
        !name.AsSpan().ContainsAny(Reserved)
        && !name.Any(char.IsControl)
        && name.Split('/', '\\').All(segment => segment.Trim('.', ' ').Length > 0);
}
