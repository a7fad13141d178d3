namespace Velmora.Sdk;

/// <summary>A full-screen sample ad. A rewarded one may be left at any time, for nothing; any other only once it has been watched.</summary>
public sealed class AdSheet : Sheet
{
    public const string TemplatePath = "StandIns/AdSheet";

    private int _length;
    private int _framesLeft;

    /// <summary>Raised once the ad has run for its whole length.</summary>
    public event Action? Watched;

    public event Action? Clicked;

    public event Action? Closed;

    public required SampleAds Samples { get; init; }

    /// <summary>Counts the seconds down.</summary>
    public required Label Status { get; init; }

    public required Picture Progress { get; init; }

    /// <summary>What an advertiser would want tapped.</summary>
    public required Button CallToAction { get; init; }

    /// <summary>Comes on in place of the advertiser's page.</summary>
    public required Node Apology { get; init; }

    public bool IsRewarded { get; private set; }

    public bool IsWatched => _framesLeft == 0;

    /// <summary>Null when the build has no such sheet.</summary>
    internal static AdSheet? Play(float seconds, bool isRewarded)
    {
        if (Show<AdSheet>(TemplatePath) is not { } sheet)
            return null;

        sheet.IsRewarded = isRewarded;
        sheet._framesLeft = sheet._length = (int)(seconds * Time.FramesPerSecond);
        sheet.Samples.ShowNext();
        sheet.ShowStatus();
        return sheet;
    }

    protected override void OnCreate()
    {
        CallToAction.Clicked += () =>
        {
            Apology.Active = true;
            Clicked?.Invoke();
        };
        Dismiss.Clicked += () =>
        {
            Close();
            Closed?.Invoke();
        };
    }

    protected override void OnFrame()
    {
        if (IsWatched)
            return;

        _framesLeft--;
        Progress.Fill = 1 - ((float)_framesLeft / _length);
        if (_framesLeft % Time.FramesPerSecond == 0)
            ShowStatus();
        if (IsWatched)
            Watched?.Invoke();
    }

    private void ShowStatus()
    {
        var seconds = _framesLeft / Time.FramesPerSecond;
        Dismiss.Node.Active = IsRewarded || IsWatched;
        Status.Text = (IsRewarded, IsWatched) switch
        {
            (true, false) => $"Reward in {seconds}",
            (true, true) => "Reward earned!",
            (false, false) => $"Close in {seconds}",
            (false, true) => "All done",
        };
    }
}
