using System.Net.NetworkInformation;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant;

/// <summary>Small chores on paths, folders, colours and scene objects.</summary>
public static class GameUtility
{
    public static bool NetAvailable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The network is reached through a local-area link, wired or not.</summary>
    public static bool IsWifi => NetworkInterface.GetAllNetworkInterfaces().Any(link => link is
    {
        OperationalStatus: OperationalStatus.Up,
        NetworkInterfaceType: NetworkInterfaceType.Wireless80211 or NetworkInterfaceType.Ethernet,
    });

    public static string FormatToSysFilePath(string path) => path.Replace('/', '\\');

    public static string GetFileExtension(string path) => Path.GetExtension(path).ToLowerInvariant();

    public static string RemoveExtension(string path) => path.LastIndexOf('.') is > 0 and var dot ? path[..dot] : path;

    public static string AddExtension(string path, string extName) => $"{RemoveExtension(path)}.{extName}";

    /// <summary>Every file under a folder, or only those with (or without) one of the extensions.</summary>
    public static string[] GetSpecifyFilesInFolder(string path, string[]? extensions = null, bool exclude = false) =>
        path.Length == 0
            ? []
            : Array.FindAll(
                Directory.GetFiles(path, "*", SearchOption.AllDirectories),
                file => extensions is null || extensions.Contains(GetFileExtension(file)) != exclude);

    public static bool SafeDeleteDir(string folderPath) => !Directory.Exists(folderPath) || FileUtility.Attempt(
        () => FileUtility.DeleteDirectory(folderPath),
        error => $"SafeDeleteDir failed! path = {folderPath} with err: {error}");

    /// <summary>Copies a file over another, encrypting it when a pass phrase is given.</summary>
    public static bool SafeCopyFile(string fromFile, string toFile, string encryption = "") => FileUtility.Attempt(
        () =>
        {
            var bytes = File.ReadAllBytes(fromFile);
            FileUtility.CheckFileAndCreateDirWhenNeeded(toFile);
            File.WriteAllBytes(toFile, encryption.Length > 0 ? Encryption.Encrypt(bytes, encryption) : bytes);
        },
        error => $"SafeCopyFile failed! formFile = {fromFile}, toFile = {toFile}, with err = {error}");

    /// <summary>Replaces a folder by a copy of another, under stored names.</summary>
    /// <param name="source">The folder of plain files.</param>
    /// <param name="target">The folder to replace.</param>
    /// <param name="includes">The only files to copy, each named without ".bytes"; null for all.</param>
    /// <param name="encryption">The pass phrase, or empty for plain copies.</param>
    public static void SafeCopyPath(string source, string target, ICollection<string>? includes, string encryption)
    {
        var files = GetSpecifyFilesInFolder(source, [".meta", ".ds_store"], exclude: true);
        SafeDeleteDir(target);
        foreach (var file in files)
        {
            var name = Path.GetFileName(file).Replace(StoredName.NoteExtension, "", StringComparison.Ordinal);
            if (includes?.Contains(name) == false)
            {
                HostLog.Info("Jump File Name " + name);
                continue;
            }

            SafeCopyFile(file, Path.Combine(target, StoredName.Of(Path.GetRelativePath(source, file))), encryption);
        }
    }

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA, with or without the #. Anything else is clear.</summary>
    public static Color HexToColor(string hex)
    {
        var digits = hex.StartsWith('#') ? hex[1..] : hex;
        if (digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit))
        {
            return Color.Clear;
        }

        var pairs = digits.Length <= 4 ? string.Concat(digits.Select(digit => new string(digit, 2))) : digits;
        var channels = Array.ConvertAll(Convert.FromHexString(pairs + "FF"), channel => channel / (float)byte.MaxValue);
        return new Color(channels[0], channels[1], channels[2], channels[3]);
    }

    public static string CommaSeparated(int value) => value.ToString("N0", Const.CultureInfo);

    public static void SetLayerRecursively(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Children)
        {
            SetLayerRecursively(child, layer);
        }
    }

    public static void ResetTransform(SceneObject target) =>
        (target.Position, target.Rotation, target.Scale) = (Vector2.Zero, 0, Vector2.One);
}
