using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Storage;

namespace Quadrille.Game.Resources;

/// <summary>Reads and decodes a shipped or cached file on a worker thread.</summary>
internal sealed class FileRequest : IRequest
{
    private Answer? answer;

    public FileRequest(string file, Func<byte[], object?>? decode) =>
        Engine.RunInBackground(() => Read(file, decode), result => answer = result);

    public float Progress => 0;

    public Answer? Update(double deltaTime) => answer;

    private static Answer Read(string file, Func<byte[], object?>? decode)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return Answer.Failure(file, LogText.Escape(error.Message));
        }

        try
        {
            return new Answer(file, bytes) { Asset = decode?.Invoke(bytes) };
        }
        catch (Exception error)
        {
            // Whatever a damaged file does to a decoder, the callers and the place in the queue must be let go. The
            // bytes stay, to tell a damaged copy from a faithful one of a bad file.
            return new Answer(file, bytes, LogText.Escape(error.Message));
        }
    }
}
