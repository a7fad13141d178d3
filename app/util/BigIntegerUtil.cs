using System.Globalization;

namespace Velmora.Util;

/// <summary>Big numbers as three digits and a unit, one unit for each factor of a thousand: A to Z, then AA, AB and so on.</summary>
public static class BigIntegerUtil
{
    public const char ALPHABET_START_CHAR = 'A';
    public const int ALPHABET_COUNT = 26;

    private const int DigitsPerUnit = 3;

    /// <summary>Five letters would ask for a number of millions of digits.</summary>
    private const int MostUnitLetters = 4;

    /// <summary>The digits after the first three are dropped, not rounded: 1239 is "1.23A".</summary>
    public static string ToUnitString(this BigInteger value)
    {
        if (value.Sign < 0)
            return $"-{ToUnitString(-value)}";

        var digits = value.ToString(CultureInfo.InvariantCulture);
        if (digits.Length <= DigitsPerUnit)
            return digits;

        var (factor, rest) = Math.DivRem(digits.Length - 1, DigitsPerUnit);
        var (shown, leading) = (digits[..DigitsPerUnit], rest + 1);
        return (leading < DigitsPerUnit ? shown.Insert(leading, ".") : shown) + UnitOf(factor);
    }

    /// <summary>Zero, with a warning, for a text that is no unit text.</summary>
    public static BigInteger ParseFromUnitString(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return BigInteger.Zero;

        var unitStart = text.AsSpan().IndexOfAnyInRange('A', 'Z');
        var (number, unit) = unitStart < 0 ? (text, "") : (text[..unitStart], text[unitStart..]);
        var digits = number.Replace(".", "");
        var isNumber = number.Length > 0 && digits.Length <= DigitsPerUnit && digits.All(char.IsAsciiDigit);
        if (!isNumber || unit.Length > MostUnitLetters || !unit.All(char.IsAsciiLetterUpper))
            return Refuse("Is Not Unit String!", text);
        if (!BigInteger.TryParse(digits, CultureInfo.InvariantCulture, out var shown))
            return Refuse("Failed to Parse!", text);

        var decimals = number.IndexOf('.') is >= 0 and var point ? digits.Length - point : 0;
        return shown * BigInteger.Pow(10, DigitsPerUnit * FactorOf(unit)) / BigInteger.Pow(10, decimals);
    }

    private static string UnitOf(int factor) =>
        factor == 0 ? "" : UnitOf((factor - 1) / ALPHABET_COUNT) + (char)(ALPHABET_START_CHAR + ((factor - 1) % ALPHABET_COUNT));

    private static int FactorOf(string unit) => unit.Aggregate(0, (factor, letter) => (factor * ALPHABET_COUNT) + letter - ALPHABET_START_CHAR + 1);

    private static BigInteger Refuse(string reason, string text)
    {
        Log.Warning($"[ParseFromDigitString] {reason}\n\nValue: {text}");
        return BigInteger.Zero;
    }
}
