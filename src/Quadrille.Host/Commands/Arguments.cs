/*
 * Scans the command's words afresh for each question and reports bad usage by a UsageException,
 * which Command.Dispatch prints with the usage text.
 */
using System.Globalization;

namespace Quadrille.Host.Commands;

/// <summary>The words after a command's name. Options are asked for with their dashes.</summary>
public sealed class Arguments(params string[] words)
{
    public string First(string meaning) =>
        words.FirstOrDefault() ?? throw new UsageException($"{meaning} is missing.");

    public bool Has(string flag) => words.Contains(flag);

    /// <summary>
    /// Whatever follows the option's first occurrence is its value, even another option: in "--a
    /// --b", "--a" yields "--b".
    /// </summary>
    public string? Optional(string option) => Array.IndexOf(words, option) switch
    {
        < 0 => null,
        var index when index + 1 < words.Length => words[index + 1],
        _ => throw new UsageException($"{option} needs a value."),
    };

    public string Required(string option) => Optional(option) ?? throw new UsageException($"{option} is missing.");

    /// <summary>
    /// An absent option gives null, but text outside int, such as 1.5 or 3000000000, throws.
    /// </summary>
    public int? Number(string option) => Optional(option) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new UsageException($"{option} needs a whole number."),
    };
}
