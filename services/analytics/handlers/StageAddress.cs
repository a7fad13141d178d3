namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>A stage as its caller named it; what the caller left out is null.</summary>
public readonly record struct StageAddress(string? WorldType, int? WorldId, string? StageType, int StageId, string? StateName = null);
