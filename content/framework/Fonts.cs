using Velmora.Localize;

namespace Linervale.Content;

/// <summary>The font data of every supported language: a face that has its letters, plain and outlined.</summary>
public static class Fonts
{
    private const string PlainKey = "Plain";
    private const string OutlineKey = "Outline";

    private static readonly FontData.MaterialData[] Materials = [new(PlainKey, new(0, Color.Clear)), new(OutlineKey, Lettering.Outline)];

    /// <summary>Has a label take the font of the player's language, now and after every change.</summary>
    public static Label FollowLanguage(this Label label)
    {
        label.Node.Add(new FontChangeListener { _tmp = label, _materialKey = label.Style.Outline > 0 ? OutlineKey : PlainKey });
        return label;
    }

    internal static void Install()
    {
        var settings = FontManagerSettings.Instance!;
        foreach (var (language, _) in settings._supportedLanguageInfos)
        {
            var data = new FontData { _language = language, _FontAsset = new(FamilyOf(language)), _materialDataList = Materials };
            Resources.Register(settings.PathOf(language), () => data);
        }
    }

    private static string FamilyOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Japanese => "Noto Sans CJK JP",
        SystemLanguage.Korean => "Noto Sans CJK KR",
        SystemLanguage.ChineseSimplified => "Noto Sans CJK SC",
        SystemLanguage.ChineseTraditional => "Noto Sans CJK TC",
        SystemLanguage.Arabic => "Noto Sans Arabic",
        SystemLanguage.Thai => "Noto Sans Thai",
        SystemLanguage.Russian => "Noto Sans",
        _ => "Quicksand",
    };
}
