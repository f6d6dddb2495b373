namespace Quadrille.Content.Packing;

/// <summary>A source cannot be packed. The message gives the file and line as builds and editors expect.</summary>
internal sealed class ContentException(string file, int line, string problem)
    : Exception($"{file}({line}): error: {problem}")
{
    /// <summary>A problem with the file as a whole.</summary>
    public ContentException(string file, string problem)
        : this(file, line: 1, problem)
    {
    }
}
