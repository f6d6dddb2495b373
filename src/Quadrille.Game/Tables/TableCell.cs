/*
 * Turns the text of one table cell into a boxed value of the type that its column fills.
 * TableParser calls Convert for cells that are not empty and have a bound column, then stores the
 * result through the column's Fill. Bad text must surface as a FormatException or an
 * OverflowException, since the parser turns only these two into a TableException.
 */
using System.Globalization;
using Quadrille.Game.Core;

namespace Quadrille.Game.Tables;

/// <summary>Converts the text of one cell.</summary>
internal static class TableCell
{
    private const NumberStyles Decimal = NumberStyles.Float | NumberStyles.AllowThousands;
    private const float WholeNumberTolerance = 0.000001f;

    /// <summary>Throws a <see cref="FormatException"/> or an <see cref="OverflowException"/> for a bad cell.</summary>
    public static object Convert(string text, Type type) => type switch
    {
        { IsEnum: true } => Member(text, type),
        _ when type == typeof(string) => Unquote(text),
        _ when type == typeof(int) => WholeNumber(text),
        _ when type == typeof(byte) => byte.Parse(text, Const.CultureInfo),
        _ when type == typeof(float) => float.Parse(text, Decimal, Const.CultureInfo),
        _ when type == typeof(double) => double.Parse(text, Decimal, Const.CultureInfo),
        _ => throw new FormatException($"A table cannot hold a {type.Name}."),
    };

    /// <summary>One member, by its name or its number: neither a list of them nor a number that no member has.</summary>
    private static object Member(string text, Type type)
    {
        // The name test is exact and case-sensitive, so padding has to go first. For SongRegion,
        // "KR" is found by name and "4" by number, and both give KR.
        var cell = text.Trim();
        var member = Enum.IsDefined(type, cell)
            ? Enum.Parse(type, cell)
            : Enum.ToObject(type, System.Convert.ChangeType(cell, Enum.GetUnderlyingType(type), Const.CultureInfo));
        // ToObject accepts any number, so a "7" for SongRegion is caught only here.
        return Enum.IsDefined(type, member)
            ? member
            : throw new FormatException($"'{text}' is no member of {type.Name}.");
    }

    // Spreadsheets write 3 as "3.0".
    private static int WholeNumber(string text)
    {
        // Tried first because a float cannot hold every int: 16777217 would come back as 16777216.
        if (int.TryParse(text, Const.CultureInfo, out var whole))
        {
            return whole;
        }

        var number = float.Parse(text, Decimal, Const.CultureInfo);
        var truncated = MathF.Truncate(number);
        // The tolerance grows with the number, about 0.000003 for "3.0". Its tiny floor is for
        // "0.0", where the strict comparison would otherwise be 0 < 0 and fail.
        var tolerance = Math.Max(WholeNumberTolerance * Math.Abs(number), 8 * float.Epsilon);
        return Math.Abs(number - truncated) < tolerance
            ? checked((int)truncated)
            : throw new FormatException($"'{text}' is not a whole number.");
    }

    private static string Unquote(string text)
    {
        // Doubled quotes shrink before the outer pair goes: "a ""b""" becomes "a "b"" and then a
        // "b".
        var single = text.Replace("\"\"", "\"", StringComparison.Ordinal);
        return single is ['"', _, .., '"'] ? single[1..^1] : single;
    }
}
