namespace Velmora.Localize;

/// <summary>Fills a label from the locale table when it starts.</summary>
public sealed class LocaleInfo : Component
{
    public Label? _tmp { get; init; }

    public string _localeKey { get; init; } = "";

    protected override void OnStart()
    {
        if (_localeKey.Length > 0)
            _tmp.Localize(_localeKey);
    }
}
