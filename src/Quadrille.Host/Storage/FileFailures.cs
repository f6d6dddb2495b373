namespace Quadrille.Host.Storage;

public static class FileFailures
{
    /// <summary>Whether the disk refused (missing, full, read-only, forbidden), and the fault is not ours.</summary>
    public static bool IsFileFailure(this Exception error) => error is IOException or UnauthorizedAccessException;
}
