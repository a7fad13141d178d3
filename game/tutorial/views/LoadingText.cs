/*
 * Blanks the label at each enabling and schedules the caption; only after that do frames add dots.
 */
namespace Linervale.Game;

/// <summary>A label that says "Loading", with moving dots, once it has been on for a second.</summary>
public sealed class LoadingText : Component
{
    private const string Caption = "Loading";
    private const float DotSeconds = 0.5f;
    private const int MostDots = 2;

    private bool loadingEnabled;
    private int dots;
    private float timer;

    public required Label loadingText { get; init; }

    protected override void OnEnable()
    {
        loadingEnabled = false;
        loadingText.Text = "";
        After(1, delay);
    }

    protected override void OnFrame()
    {
        if (!loadingEnabled)
            return;

        // The frame that brings the timer to half a second only adds its time; the dots change on
        // the next one.
        if (timer < DotSeconds)
        {
            timer += Time.Delta;
            return;
        }

        timer = 0;
        dots = dots < MostDots ? dots + 1 : 0;
        // At 0 the plain caption replaces the text, which drops the dots gathered so far.
        loadingText.Text = dots == 0 ? Caption : loadingText.Text + ".";
    }

    private void delay()
    {
        loadingText.Text = Caption;
        loadingEnabled = true;
    }
}
