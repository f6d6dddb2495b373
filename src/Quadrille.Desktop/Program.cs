using System.Runtime.InteropServices;
using Quadrille.Desktop;
using Quadrille.Desktop.Settings;
using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Platform;
using Quadrille.Host.Platform.Sdl;
using Quadrille.Host.Storage;

if (DesktopSettings.Answer(args) is { } answer)
{
    Console.WriteLine(answer);
    return 0;
}

try
{
    var settings = DesktopSettings.Read(args);
    var folders = new Folders(settings.DataDir);
    using var interrupt = QuitOn(PosixSignal.SIGINT);
    using var terminate = QuitOn(PosixSignal.SIGTERM);
    using var console = new ConsoleLog(Console.Error);
    using var platform = new SdlPlatform(
        new WindowOptions("Quadrille") { IconPath = Path.Combine(folders.Content, "Art", "icon.png") });
    using var game = new GameSetup(platform, folders, settings.Game, Random.Shared.Next());
    game.Loop.Run();
    return 0;
}
catch (Exception error) when (error is SettingsException or NoDisplayException or FolderInUseException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// The frame loop ends by itself, so that the game can pause and save.
static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
{
    context.Cancel = true;
    Engine.Lifecycle.Quit();
});
