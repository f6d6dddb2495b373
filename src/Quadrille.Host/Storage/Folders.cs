namespace Quadrille.Host.Storage;

/// <summary>Where the program writes, and where its shipped files lie. Null means the usual place.</summary>
public sealed class Folders(string? data = null, string? content = null)
{
    private const string ProgramFolder = "Quadrille";

    /// <summary>Where the shipped files lie beside the program.</summary>
    public static string UsualContent => Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The player's own files. Whoever writes there first creates it.</summary>
    public string Data { get; } = Path.GetFullPath(string.IsNullOrEmpty(data) ? UsualData : data);

    /// <summary>What ships with the program; read only.</summary>
    public string Content { get; } = Path.GetFullPath(string.IsNullOrEmpty(content) ? UsualContent : content);

    /// <summary>The packed tables, songs and covers.</summary>
    public string StreamingAssets => Path.Combine(Content, "StreamingAssets");

    private static string UsualData => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        ProgramFolder);

    /// <summary>The bytes that this user may still write to the data folder's disk; 0 if it cannot be asked.</summary>
    public long FreeBytes()
    {
        var folder = Data;
        while (!Directory.Exists(folder) && Path.GetDirectoryName(folder) is { } parent)
        {
            folder = parent;
        }

        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception error) when (error.IsFileFailure() || error is ArgumentException)
        {
            return 0;
        }
    }
}
