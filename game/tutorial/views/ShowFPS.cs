/*
 * Takes samples of the frame rate on one timer and writes the figures to the labels on another,
 * about every tenth of a second. Despite its name, avgFramerate holds the latest sample, not a
 * mean.
 */
using System.Globalization;

namespace Linervale.Game;

/// <summary>Shows the latest, lowest and highest frame rate.</summary>
public sealed class ShowFPS : Component
{
    private const float NoMinimumYet = 2147483648f;
    private const float TextSeconds = 0.1f;

    private float timer;
    private float updateTextTimer;

    /// <summary>Seconds between samples; 0 samples every frame.</summary>
    public float refresh { get; init; }

    public required Label avg_fps_Text { get; init; }

    public required Label min_fps_text { get; init; }

    public required Label max_fps_text { get; init; }

    public float avgFramerate { get; private set; }

    public float minFramerate { get; private set; } = NoMinimumYet;

    public float maxFramerate { get; private set; }

    protected override void OnFrame()
    {
        var frameTime = Time.Delta;
        // Reloads one frame after running out, so a positive refresh also delays the first sample.
        timer = timer > 0 ? timer - frameTime : refresh;
        // The added 0.001 keeps a small rounding error from costing a whole frame: 59.9995 gives
        // 60, not 59.
        if (timer <= 0 && frameTime > 0)
            Sample(MathF.Floor(1 / Screen.PictureSeconds + 0.001f));

        if (updateTextTimer < TextSeconds)
        {
            updateTextTimer += frameTime;
            return;
        }

        updateTextTimer = 0;
        avg_fps_Text.Text = avgFramerate.ToString(CultureInfo.InvariantCulture);
        min_fps_text.Text = minFramerate.ToString(CultureInfo.InvariantCulture);
        max_fps_text.Text = maxFramerate.ToString(CultureInfo.InvariantCulture);
    }

    private void Sample(float rate)
    {
        avgFramerate = rate;
        maxFramerate = MathF.Max(maxFramerate, rate);
        // The first minimum needs a rate other than 0, in a frame that does not rewrite the
        // labels; after that, any sample can lower it.
        if (minFramerate != NoMinimumYet || (rate != 0 && updateTextTimer < TextSeconds))
            minFramerate = MathF.Min(minFramerate, rate);
    }
}
