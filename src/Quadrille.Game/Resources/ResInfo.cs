using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Quadrille.Game.Resources;

/// <summary>One file of a resource group.</summary>
public sealed class ResInfo(string group, string name, string hash, int size)
{
    public string Group { get; } = group;

    /// <summary>The stored name, relative to the group's folder.</summary>
    public string Name { get; } = name;

    public string Hash { get; set; } = hash;

    public int Size { get; set; } = size;

    public ResState State { get; set; } = ResState.ResState_UseLocal;

    /// <summary>The server has another version of the file, or the file is new.</summary>
    public bool NeedUpdate { get; set; }

    public string FileName => Name[(Name.LastIndexOfAny(['/', '\\']) + 1)..];

    /// <summary>Its place under the shipped folder, the cache folder and the server's address alike.</summary>
    public string RelativePath => $"{Group}/{Name}";

    /// <summary>The hash of a file or list, as the version lists give it.</summary>
    [SuppressMessage("Security", "CA5350", Justification = "It tells versions apart and protects nothing.")]
    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToBase64String(SHA1.HashData(bytes));
}
