namespace Velmora.Core;

/// <summary>Words that several services must spell alike.</summary>
public static class AnalyticsString
{
    public const string COIN = "coin";

    /// <summary>Ad placements, sent as their names.</summary>
    public enum FB_Placement
    {
        flag = 0,
        shopcoin = 1,
        shopopen_cool_ = 2,
        levelend = 3,
        unlock_cool_ = 4,
        levelend_ad3x = 5,
        skinshop = 6,
        levelend_play = 7,
        skinshop_cute = 8,
        random_unlock = 9,
        app_start = 10,
    }

    /// <summary>For a product's own ad placements; this one names none.</summary>
    public enum AD_Placement;

    /// <summary>For the kinds of goods in a product's resource events; this one names none.</summary>
    public enum ItemType;

    /// <summary>For the goods themselves.</summary>
    public enum ItemID;
}
