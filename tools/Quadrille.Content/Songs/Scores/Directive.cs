using System.Globalization;

namespace Quadrille.Content.Songs.Scores;

/// <summary>The words of one "%%" line of a score: plain words in order, and options written as name=value.</summary>
internal sealed class Directive
{
    private readonly string line;

    public Directive(string line)
    {
        this.line = line;
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1))
        {
            if (word.Split('=') is [var name, var value])
            {
                Options[name] = value;
            }
            else
            {
                Words.Add(word);
            }
        }
    }

    /// <summary>The plain words that have not been taken yet.</summary>
    public List<string> Words { get; } = [];

    /// <summary>The options that have not been taken yet.</summary>
    public OrderedDictionary<string, string> Options { get; } = [];

    public string TakeWord(string meaning)
    {
        var word = Words.FirstOrDefault() ?? throw Fault($"{meaning} is missing");
        Words.RemoveAt(0);
        return word;
    }

    public bool TakeFlag(string word) => Words.Remove(word);

    public int TakeNumber(string option, int usual) => Options.Remove(option, out var text) ? Number(text) : usual;

    public int Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Fault($"{text} is no number");

    public T Member<T>(string name)
        where T : struct, Enum => Enum.TryParse<T>(name, ignoreCase: true, out var member)
        ? member
        : throw Fault($"{name} is no {typeof(T).Name}");

    /// <summary>Refuses what is left over, so that a slip of the pen is not passed over in silence.</summary>
    public void Finish()
    {
        if (Words.Concat(Options.Keys).FirstOrDefault() is { } unknown)
        {
            throw Fault($"{unknown} is not understood");
        }
    }

    public SongException Fault(string problem) => new($"{problem} in \"{line}\".");
}
