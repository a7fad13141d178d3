namespace Velmora.Core;

public sealed partial class App
{
    public const SystemLanguage DEFAULT_LAN = SystemLanguage.English;

    private const string LanguageKey = "qa_l";
    private const string LanguageChangedKey = "qa_cl";

    // Unknown until the stored language has been read.
    private static SystemLanguage _language = SystemLanguage.Unknown;

    public static SystemLanguage Language
    {
        get
        {
            if (_language is SystemLanguage.Unknown)
            {
                var stored = (SystemLanguage)Preferences.GetInt(LanguageKey, (int)DEFAULT_LAN);
                _language = Enum.IsDefined(stored) ? stored : DEFAULT_LAN;
            }

            return _language;
        }
        set
        {
            if (value == _language)
                return;

            _language = value;
            Preferences.SetInt(LanguageKey, (int)value);
            IsChangedLanguage = true;
        }
    }

    /// <summary>A language has been chosen at some time, so the device's own no longer decides.</summary>
    public static bool IsChangedLanguage
    {
        get => Preferences.GetInt(LanguageChangedKey) == 1;
        set => Preferences.SetInt(LanguageChangedKey, value ? 1 : 0);
    }
}
