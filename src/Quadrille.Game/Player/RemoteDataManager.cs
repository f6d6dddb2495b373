using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Player;

/// <summary>
/// Values with built-in defaults that a remote configuration may override, mirrored in the save. No such service is
/// connected: one would hand its values to <see cref="MergePreKeys"/> and then call <see cref="FetchComplete"/>.
/// </summary>
public sealed class RemoteDataManager : Component
{
    private const string Prefix = "rc_";

    // The type of a default (string, float or int) decides how its value is parsed and stored.
    private readonly Dictionary<RemoteKey, object> values = new() { [RemoteKey.ABTestName] = "" };
    private bool saveAsked;
    private bool fetchEnded;

    public static RemoteDataManager? Instance { get; private set; }

    /// <summary>True once a fetch has finished.</summary>
    public static bool Loaded { get; private set; }

    public string GetString(RemoteKey key) => (string)values[key];

    public void FetchComplete() => fetchEnded = true;

    /// <summary>Takes over received values. Each name follows <paramref name="pre"/> in the name of its key.</summary>
    public void MergePreKeys(IReadOnlyDictionary<string, object> jsonDict, string pre)
    {
        foreach (var (name, received) in jsonDict)
        {
            try
            {
                var key = Enum.Parse<RemoteKey>(pre + name);
                var text = Convert.ToString(received, Const.CultureInfo);
                values[key] = Convert.ChangeType(text, values[key].GetType(), Const.CultureInfo)!;
                saveAsked = true;
            }
            catch (Exception error)
                when (error is ArgumentException or KeyNotFoundException or FormatException or OverflowException)
            {
                HostLog.Info($"Invalid key: {pre}{name}");
                HostLog.Info($"ex: {error}");
            }
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Engine.Scenes.Keep(Owner);
        foreach (var key in Enum.GetValues<RemoteKey>())
        {
            values[key] = values[key] switch
            {
                int number => Engine.Prefs.GetInt(Prefix + key, number),
                float number => (object)Engine.Prefs.GetFloat(Prefix + key, number),
                var text => Engine.Prefs.GetString(Prefix + key, (string)text),
            };
        }
    }

    protected override void OnTick()
    {
        if (saveAsked)
        {
            saveAsked = false;
            Save();
        }

        Loaded |= fetchEnded;
    }

    private void Save()
    {
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int number:
                    Engine.Prefs.SetInt(Prefix + key, number);
                    break;
                case float number:
                    Engine.Prefs.SetFloat(Prefix + key, number);
                    break;
                default:
                    Engine.Prefs.SetString(Prefix + key, (string)value);
                    break;
            }
        }

        Engine.Prefs.Save();
    }
}
