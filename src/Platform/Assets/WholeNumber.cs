using System.Globalization;
using System.Numerics;

namespace Gloamhall.Platform.Assets;

/// <summary>
/// A number as JSON writes it, read exactly: whether it is whole, and which whole number. A reader of doubles would take
/// 1e-400 for 0 and 1e400 for no number at all.
/// </summary>
public static class WholeNumber
{
    /// <summary>No exponent that anyone writes comes near this, and a larger one only makes the number larger still.</summary>
    private const int LargestExponent = 40;

    /// <summary>
    /// The whole number that <paramref name="json"/> writes, held to the range of a long; null if it has a fraction.
    /// </summary>
    public static long? Of(string json)
    {
        string number = json.Trim();
        int exponentAt = number.IndexOfAny(['e', 'E']);
        int exponent = exponentAt < 0 ? 0 : Exponent(number[(exponentAt + 1)..]);
        string mantissa = exponentAt < 0 ? number : number[..exponentAt];
        bool negative = mantissa.StartsWith('-');
        string[] parts = mantissa.TrimStart('-').Split('.');
        string digits = parts[0] + (parts.Length > 1 ? parts[1] : "");
        int point = parts[0].Length + exponent;

        if (digits.TrimStart('0').Length == 0)
            return 0;
        if (point <= 0 || digits[Math.Min(point, digits.Length)..].Any(digit => digit != '0'))
            return null;
        if (point > digits.Length + LargestExponent)
            return negative ? long.MinValue : long.MaxValue;

        var whole = BigInteger.Parse(digits[..Math.Min(point, digits.Length)].PadRight(point, '0'), CultureInfo.InvariantCulture);
        return (long)BigInteger.Clamp(negative ? -whole : whole, long.MinValue, long.MaxValue);
    }

    private static int Exponent(string written) =>
        int.TryParse(written, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int exponent) ? exponent
        : written.StartsWith('-') ? int.MinValue / 2 : int.MaxValue / 2;
}
