/*
 * Looks up attribution event tokens by what happened in the game. The asset supplies three lists,
 * which Init indexes into dictionaries so that each TryGet method is a single lookup. The
 * dictionaries stay empty until Init has run, so callers must go through Instance and not build
 * the object themselves. Null entries and those with an Unknown style are left out, and so can
 * never be found.
 */
using System.Text.Json.Serialization;

namespace Velmora.Core.AnalyticsV2;

/// <summary>This build's attribution event tokens. Of two entries for one event the later counts.</summary>
public sealed class AdjustEventSettings
{
    public const string RESOURCE_PATH = "Velmora/AdjustEventSettings";

    /// <summary>
    /// Assigned only after Init has returned, so a load that throws leaves it null and the next use
    /// of Instance tries again.
    /// </summary>
    private static AdjustEventSettings? _instance;

    private readonly Dictionary<EFirstOpenStyle, FirstOpenEventInfo> _firstOpenEventInfoSet = [];
    private readonly Dictionary<string, SpecificValueEventInfo> _specificValueEventInfoSet = [];
    private readonly Dictionary<EIapActionStyle, IapEventInfo> _iapEventInfoSet = [];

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
        /// <summary>
        /// A style of its own, not a wildcard: a lookup for Start does not find an entry listed
        /// under Allways.
        /// </summary>
        Allways = 3,
    }

    public enum EIapActionStyle
    {
        Unknown = 0,
        NoAds = 1,
    }

    /// <summary>The packaged asset; a build without one has no tokens.</summary>
    public static AdjustEventSettings Instance => _instance ??= (Resources.Settings<AdjustEventSettings>(RESOURCE_PATH) ?? new()).Init();

    [JsonPropertyName("_firstOpenEventInfos")]
    public List<FirstOpenEventInfo?> FirstOpenEventInfos { get; init; } = [];

    [JsonPropertyName("_specificValueEventInfos")]
    public List<SpecificValueEventInfo?> SpecificValueEventInfos { get; init; } = [];

    [JsonPropertyName("_iapEventInfos")]
    public List<IapEventInfo?> IapEventInfos { get; init; } = [];

    public bool TryGetFirstOpenEventToken(EFirstOpenStyle style, out string token) =>
        Found(_firstOpenEventInfoSet.GetValueOrDefault(style)?.EventToken, out token);

    /// <summary>
    /// The value must match exactly: an entry for 10 is not found at 9 or 11.
    /// </summary>
    public bool TryGetSpecificEventToken(ESpecificValueStyle valueStyle, ESpecificActionStyle actionStyle, int value, out string token) =>
        Found(_specificValueEventInfoSet.GetValueOrDefault(KeyOf(valueStyle, actionStyle, value))?.EventToken, out token);

    public bool TryGetIapEventToken(EIapActionStyle style, out string token) =>
        Found(_iapEventInfoSet.GetValueOrDefault(style)?.EventToken, out token);

    /// <summary>
    /// Level, Start and value 5 give 10_1_5. Init and the lookup must both build their keys here,
    /// or entries would not be found.
    /// </summary>
    private static string KeyOf(ESpecificValueStyle valueStyle, ESpecificActionStyle actionStyle, int value) =>
        $"{valueStyle:D}_{actionStyle:D}_{value}";

    private static bool Found(string? entryToken, out string token)
    {
        // A miss gives an empty token, not null; the return value tells a missing entry from one
        // whose token is empty.
        token = entryToken ?? "";
        return entryToken is not null;
    }

    private AdjustEventSettings Init()
    {
        foreach (var info in FirstOpenEventInfos)
        {
            if (info is { FirstOpenStyleEnum: not EFirstOpenStyle.Unknown })
                _firstOpenEventInfoSet[info.FirstOpenStyleEnum] = info;
        }

        foreach (var info in SpecificValueEventInfos)
        {
            if (info is { ValueStyleEnum: not ESpecificValueStyle.Unknown, ActionStyleEnum: not ESpecificActionStyle.Unknown })
                _specificValueEventInfoSet[KeyOf(info.ValueStyleEnum, info.ActionStyleEnum, info.Value)] = info;
        }

        foreach (var info in IapEventInfos)
        {
            // An entry with an empty token is refused here, so it cannot replace an earlier usable
            // one. The two loops above keep such entries, so their lookups can return true with an
            // empty token and callers must check for that.
            if (info is { ActionStyleEnum: not EIapActionStyle.Unknown, EventToken.Length: > 0 })
                _iapEventInfoSet[info.ActionStyleEnum] = info;
        }

        return this;
    }

    /// <summary>The token for the first opening of the app or of a shop.</summary>
    public sealed record FirstOpenEventInfo(EFirstOpenStyle FirstOpenStyleEnum, string EventToken = "");

    /// <summary>The token for reaching a level or a number of ads.</summary>
    public sealed record SpecificValueEventInfo(
        ESpecificValueStyle ValueStyleEnum, ESpecificActionStyle ActionStyleEnum, int Value, string EventToken = "");

    /// <summary>The token for a purchase.</summary>
    public sealed record IapEventInfo(EIapActionStyle ActionStyleEnum, string EventToken = "");
}
