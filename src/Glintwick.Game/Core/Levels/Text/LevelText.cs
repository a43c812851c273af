using System.Globalization;

namespace Glintwick.Game;

/// <summary>The small pieces of the level rows' text format. Reading is lenient: what isn't a number is 0.</summary>
internal static class LevelText
{
    /// <summary>The items of a field; none when it is empty or "NULL".</summary>
    public static string[] Items(string? field, char separator = ',') =>
        field is null or "" or "NULL" ? [] : field.Split(separator);

    public static bool TryNumber(string text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static int Number(string text) => TryNumber(text, out int value) ? value : 0;

    public static int Digit(char character) => char.IsAsciiDigit(character) ? character - '0' : 0;

    /// <summary>The text after its first characters; empty when it has no more.</summary>
    public static string From(string text, int start) => start < text.Length ? text[start..] : "";

    public static void ReadNumbers(string[] parts, int[] into)
    {
        for (int i = 0; i < Math.Min(parts.Length, into.Length); i++)
            into[i] = Number(parts[i]);
    }

    /// <summary>Joins values the same way in every culture; some write a minus that the reader wouldn't take.</summary>
    public static string Join(string separator, params object?[] values) =>
        string.Join(separator, values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));

    public static string Numbers(char separator, params int[] values) =>
        string.Join(separator, values.Select(value => value.ToString(CultureInfo.InvariantCulture)));
}
