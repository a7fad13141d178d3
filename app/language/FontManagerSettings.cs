namespace Velmora.Localize;

/// <summary>The languages that a build supports, and where their <see cref="FontData"/> is packaged.</summary>
public sealed class FontManagerSettings
{
    public const string ResourcePath = "FontManagerSettings";

    public string _resourceFolderName = "Fonts";
    public string _fontDataPrefix = "FontData_";
    public List<LanguageInfo> _supportedLanguageInfos = [];

    /// <summary>Null, with an error line, when the build has no such asset.</summary>
    public static FontManagerSettings? Instance => field ??= Load();

    public string PathOf(SystemLanguage language) => $"{_resourceFolderName}/{_fontDataPrefix}{language}";

    private static FontManagerSettings? Load()
    {
        var settings = Resources.Settings<FontManagerSettings>(ResourcePath);
        if (settings is null)
            Log.Error("[TamsoloColorSettings] FontManagerSettings 파일을 로드하지 못했습니다. Resources 경로에 FontManagerSettings 파일을 생성하세요.");
        return settings;
    }

    public sealed record LanguageInfo(SystemLanguage Language, string Code);
}
