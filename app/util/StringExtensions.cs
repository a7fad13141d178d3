/*
 * Turns strings into digests, encoded forms, reshaped names and dates, and dates back into text.
 * Nothing is kept between calls: each result comes from the arguments alone. The two digests both
 * hash the UTF-8 bytes but write the hash differently, and the Base64 pair hands its work to
 * Core.ExtensionMethod. The two date methods share one default format, so text written by one can
 * be read by the other.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Util;

/// <summary>Digests, encodings, name cases and date texts.</summary>
public static partial class StringExtensions
{
    public const string DefaultFormatForDateTime = "yyyy/MM/dd HH:mm:ss";

    /// <summary>
    /// Gives 32 lowercase hex digits, whereas ToSha256 gives Base64 text, so the two digests differ
    /// in form as well as in length.
    /// </summary>
    public static string Md5Sum(this string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string ToSha256(this string text) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <inheritdoc cref="Core.ExtensionMethod.EncodeToBase64"/>
    public static string EncodeToBase64(string text) => Core.ExtensionMethod.EncodeToBase64(text);

    /// <inheritdoc cref="Core.ExtensionMethod.DecodeFromBase64"/>
    public static string DecodeFromBase64(string base64) => Core.ExtensionMethod.DecodeFromBase64(base64);

    /// <summary>Turns snake_case into PascalCase.</summary>
    public static string ConvertClassString(this string? text)
    {
        var result = new StringBuilder();
        var startsWord = true;
        foreach (var letter in text ?? "")
        {
            // An underscore is dropped only once something has been written, so a leading one
            // stays: "_my_name" becomes "_MyName".
            var dropped = letter == '_' && result.Length > 0;
            if (!dropped)
                result.Append(startsWord ? char.ToUpperInvariant(letter) : letter);
            startsWord = letter == '_';
        }

        return result.ToString();
    }

    /// <summary>
    /// The limit counts only the characters kept, not the dots: "abcdef" at 4 becomes "abcd...",
    /// which is 7 long.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Short(this string? text, int length) => text is null || text.Length <= length ? text : text[..length] + "...";

    /// <summary>The text after a round trip through the platform's encoding, which replaces broken surrogates.</summary>
    public static string Unicode(this string text) =>
        Encoding.Unicode.GetString(Encoding.Convert(Encoding.Default, Encoding.Unicode, Encoding.Default.GetBytes(text)));

    /// <summary>Escapes everything but printable ASCII as \uxxxx.</summary>
    public static string UTF8(this string text) =>
        string.Concat(text.Select(letter => letter is >= ' ' and <= '~' ? letter.ToString() : $"\\u{(int)letter:x4}"));

    public static string Join(this IEnumerable<string>? texts, string separator) => string.Join(separator, texts ?? []);

    /// <summary>Replaces each character, last first, by what the callback gives; null removes it.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ReplaceChar(this string? text, Func<char, char?>? replace)
    {
        if (replace is null || string.IsNullOrEmpty(text))
            return text;

        var result = new StringBuilder(text);
        // Going backwards keeps the places still to be visited valid after a removal: taking "b"
        // out of "abc" moves only "c", which is already done.
        for (var i = text.Length - 1; i >= 0; i--)
        {
            if (replace(text[i]) is { } letter)
                result[i] = letter;
            else
                result.Remove(i, 1);
        }

        return result.ToString();
    }

    /// <summary>The date-time in exactly that format, or <see cref="DateTime.MinValue"/>.</summary>
    public static DateTime ToDateTime(
        this string? text, string format = DefaultFormatForDateTime, CultureInfo? culture = null, DateTimeStyles style = DateTimeStyles.None) =>
        DateTime.TryParseExact(text, format, culture ?? CultureInfo.InvariantCulture, style, out var time) ? time : DateTime.MinValue;

    /// <summary>
    /// The invariant culture keeps "/" and ":" as written, since other cultures may put their own
    /// separators there. Fractions of a second are lost.
    /// </summary>
    public static string DateTimeToString(this DateTime time) => time.ToString(DefaultFormatForDateTime, CultureInfo.InvariantCulture);
}
