using System.Text.Json.Serialization;

namespace Velmora.Core.AnalyticsV2;

/// <summary>This build's attribution event tokens. Of two entries for one event the later counts.</summary>
public sealed class AdjustEventSettings
{
    public const string RESOURCE_PATH = "Velmora/AdjustEventSettings";

    private static AdjustEventSettings? _instance;

    public enum EFirstOpenStyle
    {
        Unknown = 0,
        App = 1,
        Shop = 2,
        Shop_RewardedVideo = 3,
    }

    public enum ESpecificValueStyle
    {
        Unknown = 0,
        Level = 10,
        AdImpression_All = 20,
        AdImpression_Interstitial = 21,
        AdImpression_RewardedVideo = 22,
        AdImpression_Banner = 23,
    }

    public enum ESpecificActionStyle
    {
        Unknown = 0,
        Start = 1,
        End = 2,
        Allways = 3,
    }

    public enum EIapActionStyle
    {
        Unknown = 0,
        NoAds = 1,
    }

    /// <summary>The packaged asset; a build without one has no tokens.</summary>
    public static AdjustEventSettings Instance => _instance ??= Resources.Settings<AdjustEventSettings>(RESOURCE_PATH) ?? new();

    [JsonPropertyName("_firstOpenEventInfos")]
    public List<FirstOpenEventInfo?> FirstOpenEventInfos { get; init; } = [];

    [JsonPropertyName("_specificValueEventInfos")]
    public List<SpecificValueEventInfo?> SpecificValueEventInfos { get; init; } = [];

    [JsonPropertyName("_iapEventInfos")]
    public List<IapEventInfo?> IapEventInfos { get; init; } = [];

    public bool TryGetFirstOpenEventToken(EFirstOpenStyle style, out string token)
    {
        var entry = FirstOpenEventInfos.FindLast(info => info?.FirstOpenStyleEnum == style);
        return Found(style is EFirstOpenStyle.Unknown ? null : entry?.EventToken, out token);
    }

    public bool TryGetSpecificEventToken(ESpecificValueStyle valueStyle, ESpecificActionStyle actionStyle, int value, out string token)
    {
        var entry = SpecificValueEventInfos.FindLast(
            info => info?.ValueStyleEnum == valueStyle && info.ActionStyleEnum == actionStyle && info.Value == value);
        var isUnknown = valueStyle is ESpecificValueStyle.Unknown || actionStyle is ESpecificActionStyle.Unknown;
        return Found(isUnknown ? null : entry?.EventToken, out token);
    }

    public bool TryGetIapEventToken(EIapActionStyle style, out string token)
    {
        var entry = IapEventInfos.FindLast(info => info?.ActionStyleEnum == style && !string.IsNullOrEmpty(info.EventToken));
        return Found(style is EIapActionStyle.Unknown ? null : entry?.EventToken, out token);
    }

    private static bool Found(string? entryToken, out string token)
    {
        token = entryToken ?? "";
        return entryToken is not null;
    }

    /// <summary>The token for the first opening of the app or of a shop.</summary>
    public sealed record FirstOpenEventInfo(EFirstOpenStyle FirstOpenStyleEnum, string EventToken = "");

    /// <summary>The token for reaching a level or a number of ads.</summary>
    public sealed record SpecificValueEventInfo(
        ESpecificValueStyle ValueStyleEnum, ESpecificActionStyle ActionStyleEnum, int Value, string EventToken = "");

    /// <summary>The token for a purchase.</summary>
    public sealed record IapEventInfo(EIapActionStyle ActionStyleEnum, string EventToken = "");
}
