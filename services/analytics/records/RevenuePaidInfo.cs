namespace Velmora.Core.AnalyticsV2;

/// <summary>One paid ad impression; the revenue is in US dollars.</summary>
public readonly record struct RevenuePaidInfo(string? NetworkName, string? AdUnitId, string? Placement, string? NetworkPlacement, double Revenue);
