using static Velmora.Engine.SystemLanguage;

namespace Linervale.Desktop;

/// <summary>The language that the desktop is set to, as far as the game has texts in it.</summary>
internal static class DeviceLanguage
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static SystemLanguage Current =>
        Of(Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale)) ?? "");

    /// <summary>Reads a locale name such as "de_DE.UTF-8".</summary>
    public static SystemLanguage Of(string locale) => locale.Split('_', '.', '@') switch
    {
        ["zh", "TW" or "HK" or "MO", ..] => ChineseTraditional,
        ["zh", ..] => ChineseSimplified,
        ["ar", ..] => Arabic,
        ["de", ..] => German,
        ["en", ..] => English,
        ["es", ..] => Spanish,
        ["fr", ..] => French,
        ["id", ..] => Indonesian,
        ["it", ..] => Italian,
        ["ja", ..] => Japanese,
        ["ko", ..] => Korean,
        ["pt", ..] => Portuguese,
        ["ru", ..] => Russian,
        ["th", ..] => Thai,
        ["tr", ..] => Turkish,
        _ => Unknown,
    };
}
