/*
 * Runs the loading screen from the logos to the full bar. CO_Loading plays and fades the logos,
 * shows the bar with a tip, waits for the App's start-up, loads the next scene and then gives the
 * ads the time that is left. All its bar phases go through FillBarWhile and share _barTimer, so
 * the bar only moves forward and time spent in one phase is missing from the next.
 */
using Velmora.Ads;

namespace Velmora.Core;

public sealed partial class Loader
{
    private const float BarSeconds = 5;
    private const float EmptyGaugeWidth = 15;
    private const float FinishingSpeed = 5;

    private float _barTimer = BarSeconds;
    private Vector2 _fullGauge;

    /// <summary>The bar's fill, laid out at its full size.</summary>
    public required Box _loadingGauge { get; init; }

    /// <summary>Off until the logos have faded.</summary>
    public required Node _bar { get; init; }

    /// <summary>Shows one of the tips.</summary>
    public required Picture _loadingMessage { get; init; }

    public List<Sprite> _loadingMessageSprites { get; init; } = [];

    public List<Sprite> _loadingMessageSprites_kr { get; init; } = [];

    public List<Sprite> _loadingMessageSprites_jp { get; init; } = [];

    private static void LoadNextScene()
    {
        if (UiEvents.Current is { } events)
        {
            events.Enabled = false;
            events.Node.Destroy();
        }

        Scene.Load(NextSceneIdx);
    }

    private Steps CO_Loading(LogoVelmoraOnly logos)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(CO_Loading));
        log.Log("Begin");
        // Read before FillBarWhile first narrows the gauge; a later reading would take a partly
        // filled width for the full one.
        _fullGauge = _loadingGauge.Size;
        yield return Wait.Frame;

        log.Log("Proc. UI Directing");
        logos.Play();
        yield return Wait.Seconds(LogoSeconds);
        log.Log("Proc. UI Alpha Directing");
        yield return Wait.For(FadeOut(logos._canvasGroup));

        log.Log("Proc. Bar Show");
        _bar.Active = true;
        ShowTip();
        // This wait has no limit. If it uses up the 5 seconds, the timer falls below 0, the bar
        // stands full and the ad waits below end at once.
        yield return Wait.For(FillBarWhile(() => !App.IsInitialized));
        LoadNextScene();

        log.Log("Proc. APP_OPEN_ADS");
        yield return Wait.For(FillBarWhile(() => !AppOpenAdManager.Instance.IsAdAvailable && _barTimer > 0));
        log.Log("Proc. AD_MONETIZATION");
        yield return Wait.For(FillBarWhile(() => !AdManager.IsInterstitialReady() && _barTimer > 0));
        log.Log("Proc. finish timer");
        // Closes the rest at five times the speed: 2.5 seconds left take half a second.
        yield return Wait.For(FillBarWhile(() => _barTimer > 0, FinishingSpeed));
        _loadingGauge.Size = _fullGauge;
        yield return Wait.Frame;
        log.Log("End.");
    }

    private void ShowTip()
    {
        var tips = App.Language switch
        {
            SystemLanguage.Japanese => _loadingMessageSprites_jp,
            SystemLanguage.Korean => _loadingMessageSprites_kr,
            _ => _loadingMessageSprites,
        };
        // An empty list hides the picture; Korean and Japanese do not fall back to the general
        // tips.
        _loadingMessage.Node.Active = tips.Count > 0;
        if (tips.Count > 0)
            _loadingMessage.Sprite = tips[Dice.Range(0, tips.Count)];
    }

    private Steps FillBarWhile(Func<bool> isWaiting, float speed = 1)
    {
        while (isWaiting())
        {
            _barTimer -= speed * Time.Delta;
            // With 2 of the 5 seconds left the fraction is 0.6, so a gauge 515 wide is drawn at 15
            // + 0.6 * 500 = 315. The clamp holds it at full width once the timer is negative.
            var fraction = Math.Clamp(1 - (_barTimer / BarSeconds), 0, 1);
            _loadingGauge.Size = _fullGauge with { X = float.Lerp(EmptyGaugeWidth, _fullGauge.X, fraction) };
            yield return Wait.Frame;
        }
    }
}
