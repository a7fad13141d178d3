using Velmora.Statics;

namespace Velmora.Localize;

/// <summary>Fills labels from the locale table, and fills them again when the language changes.</summary>
public static class LocaleHelper
{
    private static readonly Dictionary<Label, Info> _infos = [];

    /// <summary>A label follows the key that it was given last.</summary>
    public static void Localize(this Label? label, string? key, params object?[] args)
    {
        if (!label.Exists())
            return;
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("[LocaleHelper.Localize] key 가 null 이거나 empty 입니다.");
            return;
        }

        var info = new Info(label, key, args);
        info.Fill();
        _infos[label] = info;
    }

    public static void OnChangeLanguage()
    {
        foreach (var (label, info) in _infos)
        {
            if (label.IsAlive)
                info.Fill();
            else
                _infos.Remove(label);
        }
    }

    private sealed record Info(Label TMP, string LocaleKey, object?[] Args)
    {
        public void Fill() => TMP.Text = LocaleKey.Locale(Args);
    }
}
