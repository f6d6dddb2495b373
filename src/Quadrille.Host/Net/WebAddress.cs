namespace Quadrille.Host.Net;

/// <summary>The addresses that the game may be given, and that it follows a server's redirect to.</summary>
public static class WebAddress
{
    /// <summary>HTTPS anywhere; plain HTTP only on this machine, where nobody else can read or change it.</summary>
    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    public static bool IsAllowed(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && IsAllowed(uri);
}
