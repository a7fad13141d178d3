using System.Text;

namespace Velmora.Core;

/// <summary>The Base64 form of text that the framework's stored files use.</summary>
public static class ExtensionMethod
{
    private static readonly UnicodeEncoding StrictUtf16 = new(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true);

    /// <summary>Standard Base64 of the text's UTF-16 little-endian bytes.</summary>
    public static string EncodeToBase64(this string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    /// <summary>The reverse of <see cref="EncodeToBase64"/>; throws for anything that it cannot have written.</summary>
    public static string DecodeFromBase64(this string base64) => StrictUtf16.GetString(Convert.FromBase64String(base64));
}
