/*
 * Downloads a song of 20,000,000 bytes to a disk of 12 MiB, which is 12,582,912 bytes, and checks
 * that the load fails, the reserved space stays free and no partial file remains. One test goes
 * through the resource manager, the other through a request queue of its own that is told the disk
 * has endless room.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Host;
using Quadrille.Host.Audio;
using Quadrille.Host.Storage;
using static Quadrille.Tests.Game.Resources.ResourceRig;

namespace Quadrille.Tests.Game.Resources;

public sealed class SmallDiskTests
{
    private const string Song = "Songs/long.mp3";

    [IsolatedTheory]
    [InlineData(Serving.Well)]
    [InlineData(Serving.Unannounced)]
    public void AFileLargerThanTheDiskLeavesTheReserveFreeAndProgressIsStillSaved(Serving serving)
    {
        // Declared before the rig and so disposed after it, once nothing uses the folder any more.
        using var disk = new SmallDisk(mebibytes: 12);
        using var rig = new ResourceRig(disk.Path);
        rig.Publish(1, (Song, new byte[20_000_000]));
        var resources = rig.Launch();
        rig.Server.Next(serving);

        Assert.Null(rig.Answer<AudioClip>(answer => resources.LoadAudio(Song, answer)));

        Assert.InRange(disk.FreeBytes, FreeSpace.ReservedBytes, long.MaxValue);
        // Only version lists may be left in the cache, neither the song nor a part of it.
        Assert.All(
            Directory.GetFiles(Cached(""), "*", SearchOption.AllDirectories),
            file => Assert.EndsWith(".ver.txt", file, StringComparison.Ordinal));
        Engine.Prefs.SetInt("coins", 120);
        Engine.Prefs.Save();
        Assert.Contains("\"coins\": 120", File.ReadAllText(Path.Combine(disk.Path, Preferences.FileName)));
    }

    [IsolatedFact]
    public void ADiskThatFillsFromElsewhereKeepsNoPartialFile()
    {
        using var disk = new SmallDisk(mebibytes: 12);
        using var rig = new ResourceRig(disk.Path);
        rig.Publish(1, (Song, new byte[20_000_000]));
        rig.Launch();

        // As a disk that others write to looks: roomy when asked, full when written.
        var queue = new RequestQueue(new ServerAddress(GameSettings.Current.RemoteUrl), 1, () => long.MaxValue);
        Answer? answer = null;
        queue.LoadFromRemote(Stored(Song), done => answer = done, download: true);
        // The engine does not drive this queue, so each frame must also update it by hand, with no
        // time passing.
        rig.StepUntil(() =>
        {
            queue.Update(0);
            return answer is not null;
        });

        Assert.NotNull(answer!.Error);
        Assert.False(File.Exists(Cached(Stored(Song)) + DownloadTaskHandler.PartialSuffix));
        Assert.InRange(disk.FreeBytes, FreeSpace.ReservedBytes, long.MaxValue);
    }
}
