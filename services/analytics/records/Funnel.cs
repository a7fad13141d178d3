namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Which funnel a step belongs to.</summary>
public enum EFunnelCategory
{
    Tutorial = 0,
    Normal = 1,
}

/// <summary>What happened at a funnel step.</summary>
public enum EFunnelAction
{
    Start = 0,
    End = 1,
    Open = 2,
}

/// <summary>The words of the funnel steps that are made from stages.</summary>
public enum EFunnelEventKey
{
    FirstOpen = 0,
    World = 1,
    Level = 2,
}
