namespace Velmora.Sdk;

/// <summary>A sample banner or medium rectangle. It takes no taps, so that a thumb that lands on it still steers.</summary>
public sealed class AdView : Component
{
    public const string BannerPath = "StandIns/Banner";
    public const string RectanglePath = "StandIns/MediumRectangle";

    public required SampleAds Samples { get; init; }

    /// <summary>The backing of the ad, laid out against the bottom edge.</summary>
    public required Picture Background { get; init; }

    /// <summary>A hidden copy that outlives scenes; null when the build has no such view.</summary>
    internal static AdView? Create(string path, AdViewPosition position)
    {
        if (Resources.Load<Template>(path)?.Build() is not { } copy || copy.Get<AdView>() is not { } view)
            return null;

        if (position is AdViewPosition.TopCenter)
            MirrorToTop(view.Background.Node.Require<Box>());
        view.Samples.ShowNext();
        copy.Active = false;
        Scene.Keep(copy);
        return view;
    }

    private static void MirrorToTop(Box box)
    {
        box.AnchorMin = box.AnchorMax = box.AnchorMin with { Y = 1 };
        box.Offset = box.Offset with { Y = -box.Offset.Y };
    }
}
