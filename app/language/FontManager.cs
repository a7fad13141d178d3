/*
 * Keeps one current font, with its materials by key, in step with App.Language. The first use of
 * Instance runs Init, which reads the settings and settles the starting language; after that
 * ChangeLanguage is the way to switch. Both end in RefreshFontData, which fills the shared font
 * data and material set that ApplyFont copies into a label. Labels register themselves through
 * FontChangeListener, while other code can add a plain handler that runs last, when fonts and
 * texts are already in the new language.
 */
using Velmora.Core;

namespace Velmora.Localize;

/// <summary>Picks the player's language on first use, and keeps the registered labels in that language's font.</summary>
public sealed class FontManager
{
    private readonly Dictionary<string, FontMaterial> _materialSet = [];
    private readonly HashSet<FontChangeListener> _listenerSet = [];
    private FontManagerSettings _settings = new();
    private HashSet<SystemLanguage> _supportedLanguageSet = [];
    private FontData? _currentFontData;
    private Action? _onFontChangeEvent;

    private FontManager()
    {
    }

    public static FontManager Instance
    {
        get
        {
            // Stored before it is set up, as the first pick may call code that asks for it.
            if (field is null)
                (field = new()).Init();
            return field;
        }
    }

    public bool IsInited { get; private set; }

    public SystemLanguage CurrentLanguage => App.Language;

    public Font? CurrentFontAsset => _currentFontData?._FontAsset;

    public FontMaterial? CurrentFontDefaultMaterial => _currentFontData?._materialDataList is [var first, ..] ? first?.Material : null;

    /// <summary>
    /// Instance calls this on creation, so a later call returns at once. IsInited turns true only
    /// after the first language is picked, so a handler or label reached during that pick still
    /// sees false.
    /// </summary>
    public void Init()
    {
        if (IsInited)
            return;

        _settings = FontManagerSettings.Instance ?? _settings;
        // A build that lists no languages still supports one, App.DEFAULT_LAN, so the set is never
        // empty after this line.
        _supportedLanguageSet = [.. _settings._supportedLanguageInfos.Select(info => info.Language).DefaultIfEmpty(App.DEFAULT_LAN)];
        InitFirstLanguage();
        IsInited = true;
    }

    public void ChangeLanguage(SystemLanguage language)
    {
        if (language == App.Language)
            return;
        if (!_supportedLanguageSet.Contains(language))
        {
            Log.Error($"[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. {language}");
            return;
        }

        LogPick($"언어 변경. {App.Language} -> {language}");
        // The order matters: the font path is built from App.Language, and ApplyFont reads what
        // RefreshFontData has loaded. The handlers come last so that they find fonts and texts
        // already changed.
        App.Language = language;
        RefreshFontData();
        foreach (var listener in _listenerSet)
            ApplyFont(listener);
        LocaleHelper.OnChangeLanguage();
        _onFontChangeEvent?.Invoke();
    }

    public void RegisterListener(FontChangeListener? listener)
    {
        if (listener is not null)
            _listenerSet.Add(listener);
    }

    public void UnregisterListener(FontChangeListener? listener)
    {
        if (listener is not null)
            _listenerSet.Remove(listener);
    }

    /// <summary>The handler is called after each change of language.</summary>
    public void RegisteListener(Action handler) => _onFontChangeEvent += handler;

    public void UnregisteListener(Action handler) => _onFontChangeEvent -= handler;

    public void ApplyFont(FontChangeListener? listener)
    {
        if (listener is null)
            return;

        // The font is set even when the material key is unknown; the label then keeps the material
        // it had, and a warning names the key.
        listener._tmp.Font = CurrentFontAsset;
        if (_materialSet.TryGetValue(listener._materialKey, out var material))
        {
            listener._tmp.Material = material;
            return;
        }

        Log.Warning($"<color=#55ff88>[FontManager.ApplyFont]</color> {listener.Node.Name} "
            + $"오브젝트가 필요로 하는 Material 을 찾지 못했습니다. materialName: {listener._materialKey}");
    }

    private static void LogPick(string text) => Log.Info($"<color=#55aaff>[FontManager.InitFirstLanguage]</color> {text}");

    /// <summary>The device's language counts only until one has been chosen.</summary>
    private void InitFirstLanguage()
    {
        if (App.IsChangedLanguage)
        {
            LogPick("언어 변경이력 발견.");
            RefreshFontData();
            return;
        }

        var device = Application.Host.Language;
        LogPick($"수집한 언어 : {device}");
        var isSupported = _supportedLanguageSet.Contains(device);
        // ChangeLanguage returns early for the language already in use and would load no font, so
        // that case falls through to RefreshFontData below. With App.Language at English, a
        // supported Korean device goes through ChangeLanguage, while an English one only loads the
        // font.
        if (isSupported && device != App.Language)
        {
            LogPick("언어 변경함.");
            ChangeLanguage(device);
            return;
        }

        LogPick(isSupported ? "현재 언어와 같은 언어." : "지원하지 않는 언어. 기본언어 사용");
        RefreshFontData();
    }

    /// <summary>
    /// When the current language has no font data, App.Language itself is moved to English and the
    /// load is tried once more. If that fails too, the font is null and the material set is empty.
    /// </summary>
    private void RefreshFontData()
    {
        _currentFontData = LoadFontData();
        if (_currentFontData is null)
        {
            Log.Error($"[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: {App.Language}");
            App.Language = SystemLanguage.English;
            _currentFontData = LoadFontData();
        }

        _materialSet.Clear();
        // OfType skips null entries in the list, and of two materials with the same key the later
        // one stays.
        foreach (var (key, material) in _currentFontData?._materialDataList.OfType<FontData.MaterialData>() ?? [])
            _materialSet[key] = material;
    }

    private FontData? LoadFontData() => Resources.Load<FontData>(_settings.PathOf(App.Language));
}
