using Quadrille.Host.Logging;

namespace Quadrille.Host.Storage;

/// <summary>
/// Integers, floats and strings that outlive the process. A change reaches the disk by itself, from another thread,
/// within a second. Reading a key that holds another kind of value gives the fallback.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "prefs.json";

    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    // Two locks, so that a read on the frame never waits for the disk.
    private readonly Lock valuesLock = new();
    private readonly Lock fileLock = new();
    private readonly FolderLock folderLock;
    private readonly PreferenceFile file;
    private readonly Dictionary<string, PreferenceValue> values;
    private readonly ITimer saveTimer;
    private bool unsaved;
    private bool failing;
    private bool closed;
    private int openGroups;
    private bool saveHeld;

    /// <param name="folder">The data folder, which this store holds until it is disposed.</param>
    /// <param name="timers">Times the delayed save; real time by default, whatever the game's clock does.</param>
    /// <exception cref="FolderInUseException">Another process has the folder.</exception>
    public Preferences(string folder, TimeProvider? timers = null)
    {
        folderLock = new FolderLock(folder);
        file = new PreferenceFile(folder);
        values = file.Load(out var recovered);
        saveTimer = (timers ?? TimeProvider.System)
            .CreateTimer(_ => Save(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        if (recovered)
        {
            SaveAfter(SaveDelay);
        }
    }

    public bool Has(string key) => Find(key) != default;

    public int GetInt(string key, int fallback = 0) => Find(key).Int ?? fallback;

    /// <summary>Takes an integer too: JSON tools and people write 1.0 as 1.</summary>
    public float GetFloat(string key, float fallback = 0)
    {
        var value = Find(key);
        return value.Float ?? value.Int ?? fallback;
    }

    public string GetString(string key, string fallback = "") => Find(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new(Int: value));

    public void SetString(string key, string value) => Set(key, new(Text: value));

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, new(Float: value));
        }
        else
        {
            HostLog.Error($"The preference {key} cannot hold {value}.");
        }
    }

    public void Remove(string key)
    {
        lock (valuesLock)
        {
            if (values.Remove(key))
            {
                SaveAfter(SaveDelay);
            }
        }
    }

    public void Clear()
    {
        lock (valuesLock)
        {
            values.Clear();
            SaveAfter(SaveDelay);
        }
    }

    /// <summary>
    /// Makes changes that mean something only together, such as a claim and what it pays: no save holds some of them
    /// without the rest. A save that falls due meanwhile waits for the last of them.
    /// </summary>
    public void Together(Action changes) => Together(() =>
    {
        changes();
        return 0;
    });

    /// <inheritdoc cref="Together(Action)"/>
    public T Together<T>(Func<T> changes)
    {
        lock (valuesLock)
        {
            openGroups++;
        }

        try
        {
            return changes();
        }
        finally
        {
            lock (valuesLock)
            {
                if (--openGroups == 0 && saveHeld)
                {
                    saveHeld = false;
                    saveTimer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
                }
            }
        }
    }

    /// <summary>
    /// Waits until every change is on the disk. For pausing and quitting: no frame need call it. Inside
    /// <see cref="Together"/> it only asks for a save at the end.
    /// </summary>
    public void Save()
    {
        lock (fileLock)
        {
            if (closed || TakeUnsaved() is not { } snapshot)
            {
                return;
            }

            try
            {
                file.Save(snapshot);
                failing = false;
            }
            catch (Exception error) when (error.IsFileFailure())
            {
                if (!failing)
                {
                    HostLog.Error($"The preferences could not be saved: {error.Message}");
                }

                failing = true;
                SaveAfter(RetryDelay);
            }
        }
    }

    public void Dispose()
    {
        lock (fileLock)
        {
            Save();
            closed = true;
        }

        saveTimer.Dispose();
        folderLock.Dispose();
    }

    private PreferenceValue Find(string key)
    {
        lock (valuesLock)
        {
            return values.GetValueOrDefault(key);
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        lock (valuesLock)
        {
            if (values.GetValueOrDefault(key) != value)
            {
                values[key] = value;
                SaveAfter(SaveDelay);
            }
        }
    }

    private void SaveAfter(TimeSpan delay)
    {
        lock (valuesLock)
        {
            // Only the first change starts the timer, or a steady stream of them would put the save off for ever.
            if (!unsaved)
            {
                unsaved = true;
                saveTimer.Change(delay, Timeout.InfiniteTimeSpan);
            }
        }
    }

    private KeyValuePair<string, PreferenceValue>[]? TakeUnsaved()
    {
        lock (valuesLock)
        {
            if (openGroups > 0)
            {
                saveHeld |= unsaved;
                return null;
            }

            var snapshot = unsaved ? values.ToArray() : null;
            unsaved = false;
            return snapshot;
        }
    }
}
