using System.Globalization;
using System.Reflection;

namespace Quadrille.Game.Core;

/// <summary>The names of the content's folders, groups and files, and what the build fixes.</summary>
public static class Const
{
    public const string AssetDirname = "StreamingAssets";
    public const string ResTables = "Tables";
    public const string SongPath = "Songs";
    public const string NotePath = "Notes";
    public const string ImagePath = "Images";

    /// <summary>The resource group of songs, notes and covers.</summary>
    public const string ResGroupRes = "resources";

    /// <summary>The application's version, such as "1.2.3".</summary>
    public static string AppVersion { get; } =
        typeof(Const).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The pass phrase of the content cipher: the build property <c>ContentKey</c>.</summary>
    public static string EncryptionKey { get; } = typeof(Const).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "ContentKey").Value!;

    /// <summary>The culture of every stored date and of the numbers in tables.</summary>
    public static CultureInfo CultureInfo { get; } = CreateStorageCulture();

    /// <summary>The version as it ends the names of the config group and the group list: "_123".</summary>
    public static string ResVer => "_" + AppVersion.Replace(".", "", StringComparison.Ordinal);

    /// <summary>The resource group of tables and translations.</summary>
    public static string ResGroupConfig => "config" + ResVer;

    /// <summary>The name of the file that lists the groups.</summary>
    public static string FileVersion => $"allver{ResVer}.ver.txt";

    public static string GetSongPath(string? file) => PathIn(SongPath, file, kept: ".mp3", added: ".mp3");

    public static string GetNotePath(string? file) => PathIn(NotePath, file, kept: ".mid", added: ".bytes");

    public static string GetImagePath(string? file) => PathIn(ImagePath, file, kept: ".png", added: ".png");

    public static string GetTablePath(string file) => $"{ResTables}/{file}.txt";

    private static string PathIn(string folder, string? file, string kept, string added) =>
        file?.EndsWith(kept, StringComparison.Ordinal) == true ? $"{folder}/{file}" : $"{folder}/{file}{added}";

    // Systems differ on the kind of space before AM and PM, and a save must read the same on all of them.
    private static CultureInfo CreateStorageCulture()
    {
        var culture = new CultureInfo("en-US", useUserOverride: false);
        culture.DateTimeFormat.LongTimePattern = "h:mm:ss tt";
        return CultureInfo.ReadOnly(culture);
    }
}
