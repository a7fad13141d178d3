/*
 * Drives a toast with a single routine that Show starts: slide in from 0 to 50, hold, slide out
 * from 50 to 120, then call back. With the constants below that takes about 2.5 seconds. Init sets
 * the look and may be followed by any number of Show calls.
 */
namespace Velmora.Util.STM;

/// <summary>Shows one message: it rises into view, holds, and rises out of view.</summary>
public sealed class SimpleToastMessageItemView : Component
{
    private const float SlideSeconds = 0.25f;
    private const float HoldSeconds = 2;
    private const float HoldHeight = 50;
    private const float ExitHeight = 120;

    private Routine? _coShow;

    public required Picture _imageBg { get; init; }

    public required Label _tmpMessage { get; init; }

    public required CanvasGroup _canvasGroup { get; init; }

    public required Curve _curve { get; init; }

    public required Box _rtfSelf { get; init; }

    public void Init(Sprite? bgSprite, Color bgColor, Font? font, FontMaterial? material)
    {
        // A null sprite keeps the present one, whereas a null font is assigned as it is.
        _imageBg.Sprite = bgSprite ?? _imageBg.Sprite;
        _imageBg.Color = bgColor;
        SetFont(font, material);
    }

    public void SetFont(Font? font, FontMaterial? material) => (_tmpMessage.Font, _tmpMessage.Material) = (font, material);

    public void Show(string message, Action? done)
    {
        _tmpMessage.Text = message;
        // Swapping through the one field keeps two routines from moving the same box at once.
        this.SwapCoroutine(ref _coShow, Co_Show(done));
    }

    private Steps Co_Show(Action? done)
    {
        yield return Wait.For(Co_Slide(0, HoldHeight, appears: true));
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.For(Co_Slide(HoldHeight, ExitHeight, appears: false));
        done?.Invoke();
    }

    private Steps Co_Slide(float from, float to, bool appears)
    {
        for (var elapsed = 0f; elapsed < SlideSeconds; elapsed += Time.Delta)
        {
            // The curve shapes only the height; opacity is linear. Halfway, at 0.125 seconds, t is
            // 0.5 and so is the opacity in both directions.
            var t = elapsed / SlideSeconds;
            Place(Maths.Lerp(from, to, _curve.Evaluate(t)), appears ? t : 1 - t);
            yield return Wait.Frame;
        }

        // The loop ends before t reaches 1, so this sets the exact end position and opacity
        // whatever the frame rate.
        Place(to, appears ? 1 : 0);
    }

    private void Place(float height, float opacity) => (_rtfSelf.Offset, _canvasGroup.Alpha) = (new(0, height), opacity);
}
