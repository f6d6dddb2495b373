using Quadrille.Driver.Running;
using Quadrille.Host;
using Quadrille.Host.Storage;
using Quadrille.Services;

namespace Quadrille.Tests.Support;

/// <summary>
/// What a kill would leave after each frame: the preferences are saved as the frame ends and read back from the disk,
/// beside the count of an analytics event that says something was earned.
/// </summary>
internal sealed class SavedFrames : IDisposable
{
    /// <summary>Reported in the frame in which a rewarded ad gives its reward.</summary>
    public const string AdRewarded = "ad_reward_given";

    private readonly GameRun game;
    private readonly string[] keys;
    private readonly string? reported;
    private readonly List<string> states = [];

    public SavedFrames(GameRun game, string[] keys, string? reported = null)
    {
        (this.game, this.keys, this.reported) = (game, keys, reported);
        game.Stepped += Take;
        Take();
    }

    /// <summary>Each state that the disk held, once for as long as it held it.</summary>
    public IReadOnlyList<string> States => states;

    public void Dispose() => game.Stepped -= Take;

    private void Take()
    {
        Engine.Prefs.Save();
        var saved = PreferenceJson.Read(File.ReadAllText(Path.Combine(Engine.Folders.Data, Preferences.FileName)));
        IEnumerable<string> parts = keys.Select(key => $"{key} {saved.GetValueOrDefault(key).Int ?? 0}");
        if (reported is not null)
        {
            parts = parts.Append($"{reported} {game.Events(LocalServices.FunnelFile).Count(e => e.Name == reported)}");
        }

        var state = string.Join(", ", parts);
        if (states.Count == 0 || states[^1] != state)
        {
            states.Add(state);
        }
    }
}
