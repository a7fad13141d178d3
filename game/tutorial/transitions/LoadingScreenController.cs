/*
 * Runs a load routine beside a caption and a bar that move by the clock alone. The routine waits
 * until the loader is done, then one second more, and loads the selected floor without looking at
 * the bar.
 */
using Velmora.Core;

namespace Linervale.Game;

/// <summary>The screen between the start-up logos and the floor that was played last.</summary>
public sealed class LoadingScreenController : Component
{
    /// <summary>
    /// Fill per second: an empty bar needs 1 / 0.15, about 6.7 seconds, whatever the load is doing.
    /// </summary>
    private const float FillSpeed = 0.15f;

    private static readonly string[] Captions = ["Loading", "Loading.", "Loading..", "Loading..."];

    private float lastUpdateTime;
    private int dotCount;

    public required Label loadingText { get; init; }

    public required Picture fillerImage { get; init; }

    /// <summary>Seconds between changes of the dots.</summary>
    public float animationSpeed { get; init; } = 0.2f;

    protected override void OnStart()
    {
        lastUpdateTime = Time.Now;
        loadingText.Text = Captions[0];
        fillerImage.Fill = 0;
        Run(Load());
    }

    protected override void OnFrame()
    {
        if (Time.Now - lastUpdateTime >= animationSpeed)
        {
            // The remainder wraps the index: 3 is followed by (3 + 1) % 4 = 0.
            dotCount = (dotCount + 1) % Captions.Length;
            loadingText.Text = Captions[dotCount];
            lastUpdateTime = Time.Now;
        }

        fillerImage.Fill = Maths.MoveTowards(fillerImage.Fill, 1, FillSpeed * Time.Delta);
    }

    private static Steps Load()
    {
        while (!Loader.IsDone)
            yield return Wait.Frame;

        yield return Wait.Seconds(1);
        FloorLoading.LoadSelectedFloor();
    }
}
