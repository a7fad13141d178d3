using Velmora.Util;

namespace Velmora.UI;

/// <summary>
/// A label and an icon that show an amount of one currency. It counts gains up as their coins land, and shows drops at once.
/// Of several counters of one class, only the one enabled last animates.
/// </summary>
/// <typeparam name="TAmount">The currency's amounts.</typeparam>
/// <typeparam name="TPart">The part of a gain that has been counted so far.</typeparam>
public abstract partial class CurrencyHUD<TAmount, TPart> : Component
    where TAmount : IBinaryInteger<TAmount>
    where TPart : INumber<TPart>
{
    public Label? _valueTMP;
    public Picture? _icon;

    /// <summary>Its first clip is the pulse.</summary>
    public Animator? _iconAnim;

    public CurrencyEffector? _fx;
    public int _minFxMaxCountPerObtain = 1;
    public int _maxFxMaxCountPerObtain = 30;
    public float _fxCountPerValue = 0.8f;

    private static readonly Dictionary<Type, HUDInfos> _hudDict = [];

    private bool _useAbsorbFx = true;

    private Sprite? _fxIcon;
    private Vector2 _fxSize;

    public bool UseAbsorbFx
    {
        get => _useAbsorbFx;
        set => _useAbsorbFx = value;
    }

    protected virtual float Interval_Anim => 0.1f;

    protected virtual float Interval_Haptic => 0.1f;

    public static HUDInfos AddGetHUDInfos(Type type) => _hudDict.GetOrNew(type);

    /// <summary>The counter of a class that was enabled last.</summary>
    public static CurrencyHUD<TAmount, TPart>? GetFocusedHUD(Type type) => AddGetHUDInfos(type).List.LastOrDefault();

    /// <summary>Every counter of a class hears the same change, so only the first call of a frame counts, unless forced.</summary>
    public static void RefreshAll(Type type, TAmount amount, bool force)
    {
        var infos = AddGetHUDInfos(type);
        if (!force && infos.LastRefreshFrame == Time.Frame)
            return;

        infos.LastRefreshFrame = Time.Frame;
        foreach (var (place, counter) in Enumerable.Reverse(infos.List).Index())
            counter.Refresh(amount, useSkipAnim: place > 0);
    }

    public void RefreshAll_CurrentType(TAmount amount) => RefreshAll(GetType(), amount, force: false);

    public void Refresh(bool useSkipAnim) => Refresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void SetAbsorbPoint_FromUI(Vector2 pixel) => _fx?.SetAbsorbPoint_FromUI(pixel);

    public void SetSpreadPoint_FromUI(Vector2 pixel) => _fx?.SetSpreadPoint_FromUI(pixel);

    /// <summary>Gives later bursts a look other than the icon's.</summary>
    public void SetFxInfo(Sprite? sprite, Vector2 size) => (_fxIcon, _fxSize) = (sprite, size);

    public void ClearFxInfo() => (_fxIcon, _fxSize) = (null, Vector2.Zero);

    protected virtual void _OnInit() { }

    protected abstract void _OnRelease();

    protected virtual void _OnActivate() { }

    protected virtual void _OnDeactivate() { }

    protected abstract void _OnBegin();

    protected abstract void _OnAbsorbParticle();

    protected virtual void PlayIconAnim() => _iconAnim?.Play(_iconAnim.Graph.Clips[0].Name, 0);

    protected abstract void PlayHaptic();

    /// <summary>Subscribes the callback to the currency's changes.</summary>
    protected abstract void RegistEvent(Action<TAmount> callback);

    protected abstract void UnregistEvent(Action<TAmount> callback);

    protected abstract void _ApplyValue_ForUI(TAmount shown);

    protected abstract TAmount GetCurrencyValue_FromUserData();

    protected virtual string ValueToString(TAmount amount) => $"{amount:D}";

    protected sealed override void OnCreate()
    {
        _fx?.Init();
        _fx?.OnAbsorbParticle += OnAbsorbParticle;
        _OnInit();
    }

    protected sealed override void OnEnable()
    {
        AddGetHUDInfos(GetType()).List.Add(this);
        RegistEvent(RefreshAll_CurrentType);
        Refresh(useSkipAnim: true);
        _OnActivate();
    }

    protected sealed override void OnStart() => _OnBegin();

    protected sealed override void OnDisable()
    {
        _OnDeactivate();
        AddGetHUDInfos(GetType()).List.Remove(this);
        UnregistEvent(RefreshAll_CurrentType);
    }

    protected sealed override void OnDestroy()
    {
        _fx?.OnAbsorbParticle -= OnAbsorbParticle;
        _obtainInfos.Clear();
        _OnRelease();
    }

    /// <summary>The enabled counters of one class, in the order they were enabled.</summary>
    public sealed class HUDInfos
    {
        public long LastRefreshFrame { get; set; }

        public List<CurrencyHUD<TAmount, TPart>> List { get; } = [];
    }
}
