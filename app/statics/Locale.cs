/*
 * Holds one row of the text table, with a column for each translated language, and In picks the
 * column. A language without a case yields the key, but a case whose column was never filled
 * yields an empty text, not the key. A new language needs both a field here and a case in In.
 */
namespace Velmora.Statics;

/// <summary>One text in every language that the tables translate.</summary>
public sealed class Locale : Data
{
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    public string po = "";
    public string ar = "";
    public string it = "";
    public string tu = "";
    public string th = "";
    /// <summary>
    /// The underscore keeps this column apart from the inherited numeric id, so the JSON member
    /// must be spelled the same way.
    /// </summary>
    public string id_ = "";
    public string ru = "";

    /// <summary>The language's column, or the key for a language without one.</summary>
    public string In(SystemLanguage language) => language switch
    {
        SystemLanguage.Arabic => ar,
        SystemLanguage.English => en,
        SystemLanguage.French => fr,
        SystemLanguage.German => de,
        SystemLanguage.Indonesian => id_,
        SystemLanguage.Italian => it,
        SystemLanguage.Japanese => ja,
        SystemLanguage.Korean => ko,
        SystemLanguage.Portuguese => po,
        SystemLanguage.Russian => ru,
        SystemLanguage.Spanish => es,
        SystemLanguage.Thai => th,
        SystemLanguage.Turkish => tu,
        SystemLanguage.ChineseSimplified => zh_simp,
        SystemLanguage.ChineseTraditional => zh_trad,
        _ => key,
    };
}
