/*
 * Tries the debugging console and the panel for clearing player data inside a running game. Place
 * puts either one on the guide layer, and the tests then tap, type and hold keys as a player
 * would. The run is a field, so each test has its own and Dispose ends it.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Dormant;
using Quadrille.Game.Dormant.Debugging;
using Quadrille.Game.Player;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Dormant;

public sealed class DebuggingTests : IDisposable
{
    private readonly GameRun game = GameRun.Start(RunOptions.ReturningPlayer.Having(DormantLayouts.Register));

    public void Dispose() => game.Dispose();

    [IsolatedFact]
    public void The_console_stays_until_it_has_a_command_to_hand_over()
    {
        List<string> commands = [];
        Place<DebugConsole>().Show(commands.Add);

        // The first tap on OK comes while the field is empty and must neither close the console
        // nor hand anything over. After typing, the same button does both, so the list holds one
        // command.
        game.Tap("DebugConsole/ButtonOk").Tap("DebugConsole/InputField").Type("fps@1").Tap("DebugConsole/ButtonOk");

        game.WaitUntilGone("RootPanel");
        Assert.Equal(["fps@1"], commands);
    }

    [IsolatedFact]
    public void Four_held_fingers_offer_to_clear_the_data_but_never_in_a_release()
    {
        var debug = Place<SettingsDebug>();
        Array.ForEach([Key.D, Key.F, Key.J, Key.K], key => Engine.Input.Queue.PressKey(key));
        // The keys stay down throughout. Four seconds under a release build must count for
        // nothing: if they did, the three seconds under the editor build that follow could already
        // bring up the popup.
        debug.StartCheckingPrefsClear(BuildKind.Release);
        game.Wait(4);
        debug.StartCheckingPrefsClear(BuildKind.Editor);
        game.Wait(3);
        Assert.False(IsVisible("SettingsDebug/Popup"));

        game.Tap("SettingsDebug/ButtonGui");
        Assert.Equal("GUI: off", TextOf("ButtonGui"));
        game.Tap("SettingsDebug/ButtonOk").WaitUntilVisible("PrefsCleared").WaitUntilGone("PrefsCleared");
        // UserGuide reads 0 again, which shows that the stored data is gone and not just that the
        // notice appeared.
        Assert.Equal(0, GameDataManager.UserGuide);
    }

    /// <summary>
    /// The name of the type serves as the layout to build and as the name of the object, which is
    /// why the tests can address it by paths such as "DebugConsole/ButtonOk".
    /// </summary>
    private static T Place<T>()
        where T : class => UIRoot.Instance.SafeLayer(ECanvasLayer.Guide)
        .AddChild(Engine.Layouts.Build(typeof(T).Name).Named(typeof(T).Name)).Require<T>();
}
