namespace Velmora.Localize;

/// <summary>Keeps a label in the font of the current language. The first one to start wakes the <see cref="FontManager"/>.</summary>
public sealed class FontChangeListener : Component
{
    private bool _registeredOnChangeListener;

    public bool _canChangeFont { get; init; } = true;

    public required Label _tmp { get; init; }

    public string _materialKey { get; init; } = "";

    /// <summary>The language that the label was made for.</summary>
    public SystemLanguage _currentLanguage { get; init; } = SystemLanguage.English;

    protected override void OnStart()
    {
        if (!_canChangeFont)
            return;

        var manager = FontManager.Instance;
        if (manager.CurrentLanguage != _currentLanguage)
            manager.ApplyFont(this);
        manager.RegisterListener(this);
        _registeredOnChangeListener = true;
    }

    protected override void OnDestroy()
    {
        if (_registeredOnChangeListener)
            FontManager.Instance.UnregisterListener(this);
    }
}
