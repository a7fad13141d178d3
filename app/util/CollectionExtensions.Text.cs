/*
 * Turns text into numbers, booleans and lists, answering with a fallback where a value cannot be
 * read. The single-number methods share Parse, which always uses the invariant culture, so results
 * do not depend on the device's language. The typed list methods split with ToStringList, drop
 * empty pieces in ToList and convert the rest with the matching single-value method.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velmora.Util;

/// <summary>Reads values and lists from text with a caller's fallback, and helps with lists and maps.</summary>
public static partial class CollectionExtensions
{
    /// <summary>Tables write a missing value as "null", so that text counts as empty too.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => text is null or "" or "null";

    /// <summary>
    /// Accepts "true" and "false" in any letter case; "1" and "0" are not booleans here and give
    /// the fallback.
    /// </summary>
    public static bool BoolValue(this string? text, bool fallback = false) => bool.TryParse(text, out var value) ? value : fallback;

    public static sbyte SbyteValue(this string? text, sbyte fallback = 0) => Parse(text, NumberStyles.Integer, fallback);

    public static short ShortValue(this string? text, short fallback = 0) => Parse(text, NumberStyles.Integer, fallback);

    /// <summary>
    /// Integer style allows surrounding spaces and a leading sign: " -12 " gives -12, while "1.5"
    /// and "1,000" give the fallback.
    /// </summary>
    public static int IntValue(this string? text, int fallback = 0) => Parse(text, NumberStyles.Integer, fallback);

    public static long LongValue(this string? text, long fallback = 0) => Parse(text, NumberStyles.Integer, fallback);

    /// <summary>
    /// A number outside the type's range gives the fallback and is not cut to fit: "256" and "-1"
    /// both do so here. The other integer widths follow the same rule.
    /// </summary>
    public static byte ByteValue(this string? text, byte fallback = 0) => Parse(text, NumberStyles.Integer, fallback);

    public static ushort UshortValue(this string? text, ushort fallback = 0) => Parse(text, NumberStyles.Integer, fallback);

    public static uint UintValue(this string? text, uint fallback = 0) => Parse(text, NumberStyles.Integer, fallback);

    public static ulong UlongValue(this string? text, ulong fallback = 0) => Parse(text, NumberStyles.Integer, fallback);

    /// <summary>
    /// Float style adds a decimal point and an exponent, so "1.5e3" gives 1500. A number too large
    /// for the type becomes infinity, not the fallback.
    /// </summary>
    public static float FloatValue(this string? text, float fallback = 0) => Parse(text, NumberStyles.Float, fallback);

    public static double DoubleValue(this string? text, double fallback = 0) => Parse(text, NumberStyles.Float, fallback);

    /// <summary>Every piece between separators, empty ones included.</summary>
    public static List<string> ToStringList(this string? text, char separator) =>
        separator == '\0' || text.IsNullOrEmpty() ? [] : [.. text.Split(separator)];

    /// <summary>Converts every piece that is not empty.</summary>
    public static List<T> ToList<T>(this string? text, Func<string, T> converter, char separator) =>
        [.. text.ToStringList(separator).Where(piece => !piece.IsNullOrEmpty()).Select(converter)];

    public static List<bool> ToBoolList(this string? text, char separator) => text.ToList(piece => piece.BoolValue(), separator);

    public static List<sbyte> ToSbyteList(this string? text, char separator) => text.ToList(piece => piece.SbyteValue(), separator);

    public static List<short> ToShortList(this string? text, char separator) => text.ToList(piece => piece.ShortValue(), separator);

    /// <summary>
    /// Empty pieces and the word "null" vanish, but an unreadable piece stays as 0: "1;;x;null;3"
    /// split at ';' gives 1, 0, 3. Positions in the result can therefore differ from those in the
    /// text.
    /// </summary>
    public static List<int> ToIntList(this string? text, char separator) => text.ToList(piece => piece.IntValue(), separator);

    public static List<long> ToLongList(this string? text, char separator) => text.ToList(piece => piece.LongValue(), separator);

    public static List<byte> ToByteList(this string? text, char separator) => text.ToList(piece => piece.ByteValue(), separator);

    public static List<ushort> ToUshortList(this string? text, char separator) => text.ToList(piece => piece.UshortValue(), separator);

    public static List<uint> ToUintList(this string? text, char separator) => text.ToList(piece => piece.UintValue(), separator);

    public static List<ulong> ToUlongList(this string? text, char separator) => text.ToList(piece => piece.UlongValue(), separator);

    /// <summary>
    /// The separator must not be a character the numbers use: split at '.', "1.5" becomes 1 and 5.
    /// </summary>
    public static List<float> ToFloatList(this string? text, char separator) => text.ToList(piece => piece.FloatValue(), separator);

    public static List<double> ToDoubleList(this string? text, char separator) => text.ToList(piece => piece.DoubleValue(), separator);

    /// <summary>
    /// Null, empty and malformed text all make TryParse return false, so callers need no check of
    /// their own. T comes from the fallback's type, which also sets the accepted range.
    /// </summary>
    private static T Parse<T>(string? text, NumberStyles styles, T fallback) where T : INumberBase<T> =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
