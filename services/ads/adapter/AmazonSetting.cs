namespace Velmora.Ads;

/// <summary>The header-bidding identifiers. An empty application id switches bidding off; an empty slot id does so for one format.</summary>
public sealed class AmazonSetting
{
    public const string ResourcePath = "Velmora/AmazonSetting";

    public static AmazonSetting Instance => field ??=
        Resources.Settings<AmazonSetting>(ResourcePath) ?? throw new InvalidOperationException($"The build has no resource {ResourcePath}.");

    public PlatformInfo Android { get; init; } = new();

    public PlatformInfo IOS { get; init; } = new();

    public string AppId => Current.Id;

    public string BannerSlotId => Current.SlotIds.Banner;

    public string InterstitialSlotId => Current.SlotIds.Interstitial;

    public string RewardedVideoSlotId => Current.SlotIds.RewardedVideo;

    private PlatformInfo Current => OperatingSystem.IsAndroid() ? Android : IOS;

    /// <summary>One platform's application id and slots.</summary>
    public sealed class PlatformInfo
    {
        public string Id { get; init; } = "";

        public Slots SlotIds { get; init; } = new();
    }

    /// <summary>A slot id for each format.</summary>
    public sealed record Slots(string Banner = "", string Interstitial = "", string RewardedVideo = "");
}
