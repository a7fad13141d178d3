using System.Text.Json.Serialization;

namespace Velmora.Core.AnalyticsV2;

/// <summary>How this build names its stages, and how many of them count as the tutorial funnel.</summary>
public sealed class AnalyticsV2Settings
{
    [JsonPropertyName("_useLog")]
    public bool UseLog { get; init; } = true;

    [JsonPropertyName("_useStageAutoFunnel")]
    public bool UseStageAutoFunnel { get; init; } = true;

    [JsonPropertyName("_autoFunnelLastStage")]
    public int AutoFunnelLastStage { get; init; } = 5;

    [JsonPropertyName("_stageSetting")]
    public _StageSettings StageSettings { get; init; } = new();

    /// <summary>The words for worlds and stages that are given by number alone, and the ones that attribution counts.</summary>
    public sealed class _StageSettings
    {
        [JsonPropertyName("_prefix_world")]
        public string Prefix_World { get; init; } = "world";

        [JsonPropertyName("_prefix_stage")]
        public string Prefix_Stage { get; init; } = "stage";

        [JsonPropertyName("_adjust_world")]
        public string AdjustKey_World { get; init; } = "world";

        [JsonPropertyName("_adjust_stage")]
        public string AdjustKey_Stage { get; init; } = "stage";
    }
}
