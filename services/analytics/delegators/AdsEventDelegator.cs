/*
 * Gives the ad formats a shared set of life-cycle calls, each sent through Dispatch to the
 * handlers that a subclass adds in its hooks. Init must run first, because until then, and again
 * after Release, there are no handlers and a call does nothing. Failures come in two forms, and
 * the one with separate error parts ends in the one with an ErrorInfo.
 */
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on the life of the ads of one format.</summary>
public abstract class AdsEventDelegator : EventDelegator<IAdsEventHandler>
{
    public virtual void Prompt(string? placement) => Dispatch(handler => handler.Prompt(placement));

    public virtual void Load(string? placement) => Dispatch(handler => handler.Load(placement));

    public virtual void FailedToLoad(string? placement, ErrorInfo errorInfo) => Dispatch(handler => handler.FailedToLoad(placement, errorInfo));

    /// <summary>
    /// Packs the parts into an ErrorInfo and calls the virtual overload above, so an override of
    /// that overload sees both forms. The other failure pairs work the same way.
    /// </summary>
    public virtual void FailedToLoad(string? placement, EErrorFromType fromType, int errorCode, string? errorStr) =>
        FailedToLoad(placement, new ErrorInfo(fromType, errorCode, errorStr));

    public virtual void Loaded(string? placement) => Dispatch(handler => handler.Loaded(placement));

    public virtual void Start(string? placement) => Dispatch(handler => handler.Start(placement));

    public virtual void FailedToStart(string? placement, ErrorInfo errorInfo) => Dispatch(handler => handler.FailedToStart(placement, errorInfo));

    /// <summary>
    /// Takes no error text, unlike its siblings, so the ErrorInfo is built with null in that place.
    /// </summary>
    public virtual void FailedToStart(string? placement, EErrorFromType fromType, int errorCode) =>
        FailedToStart(placement, new ErrorInfo(fromType, errorCode, null));

    public virtual void Show(string? placement) => Dispatch(handler => handler.Show(placement));

    public virtual void FailedToShow(string? placement, ErrorInfo errorInfo) => Dispatch(handler => handler.FailedToShow(placement, errorInfo));

    public virtual void FailedToShow(string? placement, EErrorFromType fromType, int errorCode, string? errorStr) =>
        FailedToShow(placement, new ErrorInfo(fromType, errorCode, errorStr));

    public virtual void Complete(string? placement) => Dispatch(handler => handler.Complete(placement));

    public virtual void FailedToComplete(string? placement, ErrorInfo errorInfo) =>
        Dispatch(handler => handler.FailedToComplete(placement, errorInfo));

    public virtual void FailedToComplete(string? placement, EErrorFromType fromType, int errorCode, string? errorStr) =>
        FailedToComplete(placement, new ErrorInfo(fromType, errorCode, errorStr));

    /// <summary>
    /// This call and RevenuePaid identify the ad by its unit id, not by placement as the calls
    /// above do.
    /// </summary>
    public virtual void Click(string? adUnitId) => Dispatch(handler => handler.Click(adUnitId));

    public virtual void RevenuePaid(string? adUnitId, RevenuePaidInfo info) => Dispatch(handler => handler.RevenuePaid(adUnitId, info));
}
