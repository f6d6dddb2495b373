using System.Runtime.InteropServices;
using Quadrille.Desktop;
using Quadrille.Desktop.Settings;
using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Platform;
using Quadrille.Host.Platform.Sdl;
using Quadrille.Host.Storage;

StartTrace.Stamp("main");
if (DesktopSettings.Answer(args) is { } answer)
{
    Console.WriteLine(answer);
    return 0;
}

try
{
    // The settings take about as long to read as the window takes to open, so both happen at once. The window stays
    // hidden until its first picture, so a bad setting never shows it.
    var reading = Task.Run(() => DesktopSettings.Read(args));
    using var interrupt = QuitOn(PosixSignal.SIGINT);
    using var terminate = QuitOn(PosixSignal.SIGTERM);
    using var console = new ConsoleLog(Console.Error);
    using var platform = OpenWindow(reading);
    var settings = reading.GetAwaiter().GetResult();
    var folders = new Folders(settings.DataDir);
    StartTrace.Stamp("settings read");
    using var game = new GameSetup(platform, folders, settings.Game, Random.Shared.Next());
    game.Loop.Run();
    return 0;
}
catch (Exception error) when (error is SettingsException or NoDisplayException or FolderInUseException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// A bad setting says more than a missing display.
static SdlPlatform OpenWindow(Task<DesktopSettings> reading)
{
    try
    {
        return new SdlPlatform(
            new WindowOptions("Quadrille") { IconPath = Path.Combine(Folders.UsualContent, "Art", "icon.png") });
    }
    catch (NoDisplayException)
    {
        reading.GetAwaiter().GetResult();
        throw;
    }
}

// The frame loop ends by itself, so that the game can pause and save.
static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
{
    context.Cancel = true;
    Engine.Lifecycle.Quit();
});
