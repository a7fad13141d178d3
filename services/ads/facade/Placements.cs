namespace Velmora.Quayrun.Ads;

/// <summary>What a rewarded video is watched for. Analytics is sent the names.</summary>
public enum ERewardedPlacement
{
    Unknown = 0,
    HoverBoard = 1,
    MoneyBag = 2,
}

/// <summary>Where in the game an interstitial comes.</summary>
public enum EInterstitialPlacement
{
    Unknown = 0,
}

/// <summary>The edge of the screen that the banner stands at.</summary>
public enum EBannerPosition
{
    Top = 0,
    Bottom = 1,
}
