using System.Text;

namespace Velmora.Core;

/// <summary>Small files in the data folder, with name and content optionally hidden as Base64. Failures are logged, never thrown.</summary>
public static class FileSaveUtil
{
    public const bool DEFAULT_ENCODE_OPTION = true;

    private const string SaveTag = "[Velmora.Core.FileSaveUtil.Save]";
    private const string LoadTag = "[Velmora.Core.FileSaveUtil.Load]";
    private const string NothingToSave = $"{SaveTag} 저장할 정보가 비어있습니다.";

    public static void Save(string? fileName, string? data, bool encodeName = DEFAULT_ENCODE_OPTION, bool encodeData = DEFAULT_ENCODE_OPTION)
    {
        if (StoredName(SaveTag, fileName, encodeName) is not { } name)
            return;
        if (string.IsNullOrEmpty(data))
            Log.Warning(NothingToSave);

        data ??= "";
        Write(name, Encoding.UTF8.GetBytes(encodeData ? data.EncodeToBase64() : data));
    }

    public static void SaveBytes(string? fileName, byte[]? bytes, bool encodeName = DEFAULT_ENCODE_OPTION)
    {
        if (StoredName(SaveTag, fileName, encodeName) is not { } name)
            return;

        if (bytes is null)
            Log.Warning(NothingToSave);
        else
            Write(name, bytes);
    }

    /// <summary>Empty text when there is no file. One that cannot be read or decoded is set aside and reads as absent.</summary>
    public static string Load(string? fileName, bool encodeName = DEFAULT_ENCODE_OPTION, bool encodeData = DEFAULT_ENCODE_OPTION) =>
        Read(fileName, encodeName, path => encodeData ? File.ReadAllText(path).DecodeFromBase64() : File.ReadAllText(path)) ?? "";

    public static byte[]? LoadBytes(string? fileName, bool encodeName = DEFAULT_ENCODE_OPTION) => Read(fileName, encodeName, File.ReadAllBytes);

    /// <summary>Logs why a file, if there is one, is of no use and renames it, so that the next save does not destroy what may be left.</summary>
    public static void SetAside(string? fileName, string reason, bool encodeName = DEFAULT_ENCODE_OPTION)
    {
        if (StoredName(LoadTag, fileName, encodeName) is not { } name || !Storage.Exists(name))
            return;

        Log.Error($"{LoadTag} {fileName} cannot be read and is set aside: {reason}");
        Storage.SetAside(name);
    }

    private static string? StoredName(string tag, string? fileName, bool encodeName)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error($"{tag} 파일명이 비어있습니다.");
            return null;
        }

        var name = encodeName ? fileName.EncodeToBase64() : fileName;
        if (name.Trim('.', ' ').Length > 0 && !name.AsSpan().ContainsAny("/\\:\0"))
            return name;

        Log.Error($"{tag} \"{fileName}\" is not the name of a file in the data folder.");
        return null;
    }

    private static T? Read<T>(string? fileName, bool encodeName, Func<string, T> read) where T : class
    {
        if (StoredName(LoadTag, fileName, encodeName) is not { } name || !Storage.Exists(name))
            return null;

        try
        {
            return read(Storage.PathOf(name));
        }
        catch (Exception exception) when (exception is FormatException or DecoderFallbackException || Storage.IsFileFailure(exception))
        {
            SetAside(fileName, exception.Message, encodeName);
            return null;
        }
    }

    private static void Write(string name, byte[] content)
    {
        try
        {
            Storage.Write(name, content);
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            Log.Error($"{SaveTag} {name} could not be saved: {exception.Message}");
        }
    }
}
