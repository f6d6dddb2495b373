/*
 * Exercises the preferences store on a real temporary folder: which values survive a reopening,
 * when changes reach the disk, and how it gets over damage, a full disk or a killed process. Most
 * tests change values through one Preferences, save or dispose it, then look at the JSON text or
 * open the folder again. An open store holds its folder, so the earlier one must be gone before
 * the next opens. Tests about timing pass in a HandTimer, whose delayed save happens only when
 * Fire is called.
 */
using System.Globalization;
using Quadrille.Host.Storage;

namespace Quadrille.Tests.Host.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The more keys a save writes, the longer it lasts and the likelier a kill is to land inside
    /// it.
    /// </summary>
    private const int KeyCount = 2000;

    private readonly TempFolder folder = new();

    private string PrefsFile => folder[Preferences.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesComeBackWithTheirKinds()
    {
        const string awkward = "\"quoted\"\n\\ 音楽 🎵";
        using (var prefs = new Preferences(folder.Path))
        {
            prefs.SetInt("int", int.MinValue);
            prefs.SetFloat("whole", 2);
            prefs.SetFloat("tiny", 1e-30f);
            // NaN must not replace the value set just before, as 1e-30 is what comes back.
            prefs.SetFloat("tiny", float.NaN);
            prefs.SetString(awkward, awkward);
            // Half of a surrogate pair, which is no valid text by itself. Only the key's presence
            // is checked afterwards.
            prefs.SetString("cut", "🎵"[..1]);
            prefs.SetInt("zero", 0);
            prefs.SetInt("gone", 1);
            prefs.Remove("gone");
        }

        using var reopened = new Preferences(folder.Path);
        Assert.Equal(int.MinValue, reopened.GetInt("int"));
        // A float of 2 looks like an integer, yet GetInt must give its fallback: the kinds stay
        // apart on disk too.
        Assert.Equal((2f, -1), (reopened.GetFloat("whole"), reopened.GetInt("whole", -1)));
        Assert.Equal(1e-30f, reopened.GetFloat("tiny"));
        Assert.Equal((awkward, "none"), (reopened.GetString(awkward), reopened.GetString("int", "none")));
        Assert.Equal((true, true, false), (reopened.Has("cut"), reopened.Has("zero"), reopened.Has("gone")));
    }

    [Fact]
    public void AChangeIsSavedUnaskedWithinASecondThatLaterChangesDoNotPutOff()
    {
        var timers = new HandTimer();
        using var prefs = new Preferences(folder.Path, timers);
        prefs.SetInt("coins", 1);
        prefs.SetInt("coins", 2);
        Assert.False(File.Exists(PrefsFile));

        // Two changes start the timer once, so the second does not push the save back.
        Assert.InRange(Assert.Single(timers.Delays), TimeSpan.Zero, TimeSpan.FromSeconds(1));
        timers.Fire();

        Assert.Contains("\"coins\": 2", File.ReadAllText(PrefsFile));
    }

    [Fact]
    public void ChangesMadeTogetherReachTheDiskTogetherWhateverSaveFallsBetweenThem()
    {
        var timers = new HandTimer();
        using var prefs = new Preferences(folder.Path, timers);
        prefs.SetInt("coins", 10);
        prefs.Together(() =>
        {
            prefs.SetInt("claimed", 1);
            // Neither the timer nor an outright Save may write in here, or the disk could hold the
            // claim without its coins.
            timers.Fire();
            prefs.Save();
            prefs.SetInt("coins", 60);
        });
        Assert.False(File.Exists(PrefsFile));

        // Fire insists on a started timer, so the store must have started it again since the
        // firing inside the block.
        timers.Fire();

        var saved = File.ReadAllText(PrefsFile);
        Assert.True(saved.Contains("\"claimed\": 1") && saved.Contains("\"coins\": 60"), saved);
    }

    [OwnProcessFact]
    public void ReadingAllocatesNothing()
    {
        using var prefs = new Preferences(folder.Path);
        prefs.SetInt("int", 1);
        prefs.SetString("text", "a");
        // The first round takes the cost of compiling and of anything made on first use, so that
        // the second measures plain reading.
        Read();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Read() => _ = (prefs.GetInt("int"), prefs.GetFloat("none"), prefs.GetString("text"), prefs.Has("int"));
    }

    [Fact]
    public void AStoreKilledWhileSavingReopensWithOneWholeGeneration()
    {
        // The wait grows from 0 to 11 milliseconds, spreading the kills over different points of a
        // save.
        for (var moment = 0; moment < 12; moment++)
        {
            int lastSaved;
            using (var child = new ChildProcess(SaveForEver, folder.Path))
            {
                // The first saves are slow with compiling, and would take every kill in the same place.
                child.ReadLine();
                child.ReadLine();
                lastSaved = int.Parse(child.ReadLine()!, CultureInfo.InvariantCulture);
                Assert.Throws<FolderInUseException>(() => new Preferences(folder.Path));
                Thread.Sleep(moment);
            }

            using var prefs = new Preferences(folder.Path);
            // Keys from two different saves would give two distinct numbers here. The number may
            // exceed the last one read, since the child goes on saving until it is killed, but it
            // may not be lower.
            var generation = Assert.Single(Enumerable.Range(0, KeyCount).Select(i => prefs.GetInt($"k{i}")).Distinct());
            Assert.InRange(generation, lastSaved, int.MaxValue);
            Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
        }
    }

    /// <summary>
    /// An empty file, one cut short, an array in place of an object, a value of no known kind, and
    /// a number too large for a float.
    /// </summary>
    [IsolatedTheory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": {}}")]
    [InlineData("{\"coins\": 1e99}")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyUsed(string damage)
    {
        using var log = new LogRecorder();
        using (var prefs = new Preferences(folder.Path))
        {
            prefs.SetInt("coins", 7);
        }

        // The second round shows that the good copy survived the first recovery, and that the new
        // damaged file gets its own number instead of overwriting the earlier one.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(PrefsFile, damage);
            using var reopened = new Preferences(folder.Path);
            Assert.Equal(7, reopened.GetInt("coins"));
            Assert.Equal(damage, File.ReadAllText($"{PrefsFile}.damaged-{time}"));
        }

        Assert.Equal(2, log.Errors.Count(line => line.Contains("is unreadable")));
        Assert.Contains("\"coins\": 7", File.ReadAllText(PrefsFile));
    }

    [IsolatedTheory]
    [InlineData("before", 0)]
    [InlineData("before, with a good copy", 7)]
    [InlineData("while running", 7)]
    public void AFolderInThePlaceOfTheFileIsSetAsideAndSavingGoesOn(string when, int coins)
    {
        using var log = new LogRecorder();
        if (coins > 0)
        {
            using var earlier = new Preferences(folder.Path);
            earlier.SetInt("coins", coins);
        }

        var whileRunning = when == "while running";
        // Here the store is opened before the folder takes the file's place; in the other cases it
        // first meets the folder on opening. With 0 coins there was no earlier store, so no good
        // copy exists.
        var running = whileRunning ? new Preferences(folder.Path) : null;
        File.Delete(PrefsFile);
        Directory.CreateDirectory(PrefsFile);
        // Found again under the new name, this shows that the folder was moved with its contents
        // and not deleted.
        File.WriteAllText(Path.Combine(PrefsFile, "inside"), "kept");
        using (var prefs = running ?? new Preferences(folder.Path))
        {
            Assert.Equal(coins, prefs.GetInt("coins"));
            prefs.SetInt("stars", 3);
            prefs.Save();
        }

        Assert.Contains("\"stars\": 3", File.ReadAllText(PrefsFile));
        Assert.Equal("kept", File.ReadAllText(Path.Combine($"{PrefsFile}.damaged-1", "inside")));
        Assert.Contains(log.Errors, line => line.Contains("is not a file"));
    }

    [IsolatedFact]
    public void AFullDiskIsLoggedAndTheValuesAreSavedOnceThereIsRoom()
    {
        using var log = new LogRecorder();
        var timers = new HandTimer();
        using var prefs = new Preferences(folder.Path, timers);
        prefs.SetInt("coins", 1);
        prefs.Save();

        var draft = PrefsFile + AtomicFile.DraftSuffix;
        // Writing to /dev/full fails for lack of space. Elsewhere a folder under the draft's name
        // blocks the write. Both strike the draft, so the saved file must still hold 1 coin.
        FileSystemInfo obstacle = OperatingSystem.IsLinux()
            ? File.CreateSymbolicLink(draft, "/dev/full")
            : Directory.CreateDirectory(draft);
        prefs.SetInt("coins", 2);
        prefs.Save();
        Assert.Contains("could not be saved", Assert.Single(log.Errors));
        Assert.Contains("\"coins\": 1", File.ReadAllText(PrefsFile));

        obstacle.Delete();
        // With the obstacle gone, the timer alone brings the failed value to the disk, with no new
        // change or Save.
        timers.Fire();
        Assert.Contains("\"coins\": 2", File.ReadAllText(PrefsFile));
    }

    [IsolatedFact]
    public void AFolderThatCannotBeWrittenIsLoggedAndTheStoreStillWorks()
    {
        using var log = new LogRecorder();
        // A plain file stands where the parent folder would have to be, so the store's folder
        // cannot be made.
        File.WriteAllText(folder["file"], "");
        using var prefs = new Preferences(folder["file/data"]);

        prefs.SetInt("coins", 3);
        prefs.Save();
        prefs.Save();

        Assert.Equal(3, prefs.GetInt("coins"));
        Assert.Single(log.Errors, line => line.Contains("could not be saved"));
    }

    private static void SaveForEver(string folder)
    {
        using var prefs = new Preferences(folder, new HandTimer());
        // Goes on from the number found on disk, so generations keep rising from one killed child
        // to the next.
        for (var generation = prefs.GetInt("k0") + 1; ; generation++)
        {
            for (var i = 0; i < KeyCount; i++)
            {
                prefs.SetInt($"k{i}", generation);
            }

            prefs.Save();
            // Printed only once Save has returned, so the parent may count on this generation
            // being on disk.
            Console.WriteLine(generation);
        }
    }

    /// <summary>A timer that fires only when told to, and only if it was started.</summary>
    private sealed class HandTimer : TimeProvider, ITimer
    {
        private TimerCallback? callback;
        private bool started;

        public List<TimeSpan> Delays { get; } = [];

        /// <summary>
        /// Hands itself out as the timer and ignores the due time given here: only Change counts as
        /// a start.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            this.callback = callback;
            return this;
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Delays.Add(dueTime);
            return started = true;
        }

        public void Fire()
        {
            Assert.True(started);
            // Cleared before the callback, so that a callback which starts the timer again leaves
            // it started.
            started = false;
            callback!(null);
        }

        public void Dispose()
        {
        }

        public ValueTask DisposeAsync() => default;
    }
}
