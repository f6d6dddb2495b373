/*
 * Checks renaming and recursive deletion on real files. Each test gets its own temporary folder,
 * which Dispose removes.
 */
using Quadrille.Game.Core;

namespace Quadrille.Tests.Game.Core;

public sealed class FileUtilityTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ARenameReplacesTheDestinationUnlessItsSourceIsMissing()
    {
        File.WriteAllText(folder["song"], "old");
        // With no source the call returns false and must leave the destination alone, so the old
        // text is still there.
        Assert.False(FileUtility.SafeRenameFile(folder["song.temp"], folder["song"]));
        Assert.Equal("old", File.ReadAllText(folder["song"]));

        File.WriteAllText(folder["song.temp"], "new");
        Assert.True(FileUtility.SafeRenameFile(folder["song.temp"], folder["song"]));
        Assert.Equal("new", File.ReadAllText(folder["song"]));
    }

    [Fact]
    public void ARecursiveDeleteTakesReadOnlyFilesAndDoesNotFollowLinks()
    {
        FileUtility.SafeWriteAllText(folder["outside/precious"], "");
        FileUtility.SafeWriteAllText(folder["doomed/deep/file"], "");
        // A read-only file can make a plain delete fail, and the link leads out of the doomed
        // folder. The delete has to remove the link itself and leave the precious file behind it.
        File.SetAttributes(folder["doomed/deep/file"], FileAttributes.ReadOnly);
        Directory.CreateSymbolicLink(folder["doomed/deep/link"], folder["outside"]);

        FileUtility.DeleteDirectory(folder["doomed"]);

        Assert.False(Path.Exists(folder["doomed"]));
        Assert.True(File.Exists(folder["outside/precious"]));
    }
}
