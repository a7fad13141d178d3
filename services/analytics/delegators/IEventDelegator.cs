namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>What the hub needs of a delegator.</summary>
public interface IEventDelegator
{
    void Init();

    void Release();
}
