/*
 * Fades the full curtain through its canvas group's alpha, and switches the partial one on and off
 * in a single step. Init comes first and leaves both switched off. Showing and hiding the full
 * curtain both go through FadeTo, which ends any fade under way and runs Co_Fade; EndFade then
 * answers the waiting callback. Callbacks may call straight back into the view, so its state is
 * brought up to date before one is invoked.
 */
using static Velmora.Util.SimpleLoadingSettings;

namespace Velmora.Util;

/// <summary>The two loading curtains. The full one has priority: while it is up, the partial one is neither shown nor hidden.</summary>
public sealed class SimpleLoadingView : Component
{
    private SimpleLoadingSettings? _settings;
    private Action? _doneCallback_fullOfScreen;
    private Routine? _coFullOfScreen;
    private Routine? _coPartsOfScreen;

    public required ScreenInfo _fullOfScreen { get; init; }

    public required ScreenInfo _partsOfScreen { get; init; }

    /// <summary>Up, or fading in.</summary>
    public bool IsVisibleFullOfScreen { get; private set; }

    public bool IsVisiblePartsOfScreen { get; private set; }

    public void Init(SimpleLoadingSettings settings)
    {
        _settings = settings;
        var (full, parts) = (settings.FullOfScreenInfo, settings.PartsOfScreenInfo);
        _fullOfScreen.CanvasGroup.Alpha = 0;
        // Prepare leaves the template's sprite in place when the settings bring none, so the
        // picture is switched off here instead.
        _fullOfScreen.Thumbnail.Node.Active = full?.Thumbnail is not null;
        _fullOfScreen.Prepare(full?.DimdColor, full?.Thumbnail);
        _partsOfScreen.Prepare(parts?.DimdColor, parts?.LoadingIcon);
    }

    public void ShowFullOfScreen(Action? done)
    {
        // This must come before the fade: once the full curtain counts as visible,
        // HidePartsOfScreen returns early and the icon would go on spinning.
        HidePartsOfScreen();
        FadeTo(visible: true, _settings?.FullOfScreenInfo?.Duration_show, done);
    }

    public void HideFullOfScreen(Action? done) => FadeTo(visible: false, _settings?.FullOfScreenInfo?.Duration_hide, done);

    public void ShowPartsOfScreen()
    {
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen)
            return;

        IsVisiblePartsOfScreen = _partsOfScreen.Self.Active = true;
        // Hiding stops the spin at whatever angle it had reached, so the icon is set upright
        // again.
        var icon = _partsOfScreen.ThumbnailRtf.Node;
        (icon.LocalScale, icon.LocalRotation) = (Vector3.One, Quaternion.Identity);
        if (_settings?.PartsOfScreenInfo is { DirectingStyle: EPartsOfScreenIconDirectingStyle.Rotation } parts)
            this.SwapCoroutine(ref _coPartsOfScreen, Co_Spin(icon, parts.DirectingSpeed));
    }

    public void HidePartsOfScreen()
    {
        if (IsVisibleFullOfScreen || !IsVisiblePartsOfScreen)
            return;

        IsVisiblePartsOfScreen = _partsOfScreen.Self.Active = false;
        this.ReleaseCoroutine(ref _coPartsOfScreen);
    }

    private static Steps Co_Spin(Node icon, float turnsPerSecond)
    {
        // The remainder keeps the angle within one turn: at one turn a second and a frame of 0.02
        // s the step is -7.2 degrees, and -356.4 goes on to -3.6.
        for (var angle = 0f; ; angle = (angle - (Time.Delta * turnsPerSecond * Maths.DegreesPerTurn)) % Maths.DegreesPerTurn)
        {
            icon.LocalAngles = new(0, 0, angle);
            yield return Wait.Frame;
        }
    }

    private void FadeTo(bool visible, float? duration, Action? done)
    {
        if (IsVisibleFullOfScreen == visible)
        {
            done?.Invoke();
            return;
        }

        // Set ahead of EndFade, whose callback may ask for a curtain itself and must be judged
        // against the new state.
        IsVisibleFullOfScreen = visible;
        EndFade();
        if (IsVisibleFullOfScreen != visible || _coFullOfScreen is not null)
        {
            // The callback of the fade that was cut short has asked for another, which has the last word.
            done?.Invoke();
            return;
        }

        // Stored before the routine runs, since a fade of no duration ends inside Run and would
        // find no callback to answer.
        _doneCallback_fullOfScreen = done;
        var fade = Run(Co_Fade(visible, duration ?? FullOfScreen.DefaultDuration));
        // A fade of no duration is over already, and its callback may have begun the next.
        if (fade.IsRunning)
            _coFullOfScreen = fade;
    }

    private Steps Co_Fade(bool visible, float duration)
    {
        var group = _fullOfScreen.CanvasGroup;
        // Starting from the present alpha avoids a jump when a fade is cut short: a hide of 0.25 s
        // that begins at 0.6 stands at 0.36 after 0.1 s.
        var (start, end) = (group.Alpha, visible ? 1 : 0);
        _fullOfScreen.Self.Active = true;
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            group.Alpha = float.Lerp(start, end, timer / duration);
            yield return Wait.Frame;
        }

        group.Alpha = end;
        _fullOfScreen.Self.Active = visible;
        EndFade();
    }

    /// <summary>Whoever waits for a fade is answered, whether it ran to its end or was cut short.</summary>
    private void EndFade()
    {
        this.ReleaseCoroutine(ref _coFullOfScreen);
        (var done, _doneCallback_fullOfScreen) = (_doneCallback_fullOfScreen, null);
        // The field is empty by now, so a fade begun in this callback keeps its own, and none is
        // answered twice.
        done?.Invoke();
    }

    /// <summary>The pieces of one curtain.</summary>
    public sealed record ScreenInfo(Node Self, CanvasGroup CanvasGroup, Picture Dimd, Picture Thumbnail, Box ThumbnailRtf)
    {
        internal void Prepare(Color? dimming, Sprite? picture)
        {
            Dimd.Color = dimming ?? Dimd.Color;
            Thumbnail.Sprite = picture ?? Thumbnail.Sprite;
            Self.Active = false;
        }
    }
}
