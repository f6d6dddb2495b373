namespace Quadrille.Driver.Running;

/// <summary>The built programs, which lie side by side.</summary>
internal static class Programs
{
    public static string Driver => PathOf("Quadrille.Driver");

    public static string Game => PathOf("quadrille");

    private static string PathOf(string name) =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);
}
