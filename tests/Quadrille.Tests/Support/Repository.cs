namespace Quadrille.Tests.Support;

/// <summary>The checkout that the tests were built in, for those that check its committed content.</summary>
public static class Repository
{
    public static string Root { get; } = Above(new DirectoryInfo(AppContext.BaseDirectory));

    private static string Above(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Quadrille.slnx"))
        ? folder.FullName
        : Above(folder.Parent ?? throw new DirectoryNotFoundException("The tests do not lie in a checkout."));
}
