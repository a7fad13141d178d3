/*
 * Gives the handlers of ad events a common base. The public calls pass their arguments on with the
 * matching AdStep: progress goes to OnStep, failures to OnFailure, and RevenuePaid is left to the
 * subclass. A subclass therefore implements OnStep and RevenuePaid, and overrides OnFailure if
 * failures matter to it, since the base version drops them. The Describe and Trace helpers build
 * the log text.
 */
namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>The operations of <see cref="IAdsEventHandler"/>, by the names that traces and services show.</summary>
public enum AdStep
{
    /// <summary>
    /// Member names leave the program through step.ToString(), as trace labels and as the ByteBrew
    /// "action" value, so renaming one changes the data sent.
    /// </summary>
    Load,
    FailedToLoad,
    Loaded,
    Prompt,
    Start,
    FailedToStart,
    Show,
    FailedToShow,
    Complete,
    FailedToComplete,
    Click,
    /// <summary>
    /// EFirebaseAction takes its values from the members above but has none for this one; cast to
    /// it, RevenuePaid would print as "11".
    /// </summary>
    RevenuePaid,
}

/// <summary>Folds the twelve ad operations into steps, failures and revenue.</summary>
public abstract class AdsEventHandler : IAdsEventHandler
{
    public void Load(string? placement) => OnStep(AdStep.Load, placement);

    public void FailedToLoad(string? placement, ErrorInfo errorInfo) => OnFailure(AdStep.FailedToLoad, placement, errorInfo);

    public void Loaded(string? placement) => OnStep(AdStep.Loaded, placement);

    public void Prompt(string? placement) => OnStep(AdStep.Prompt, placement);

    public void Start(string? placement) => OnStep(AdStep.Start, placement);

    public void FailedToStart(string? placement, ErrorInfo errorInfo) => OnFailure(AdStep.FailedToStart, placement, errorInfo);

    public void Show(string? placement) => OnStep(AdStep.Show, placement);

    public void FailedToShow(string? placement, ErrorInfo errorInfo) => OnFailure(AdStep.FailedToShow, placement, errorInfo);

    public void Complete(string? placement) => OnStep(AdStep.Complete, placement);

    public void FailedToComplete(string? placement, ErrorInfo errorInfo) => OnFailure(AdStep.FailedToComplete, placement, errorInfo);

    public void Click(string? adUnitId) => OnStep(AdStep.Click, adUnitId);

    public abstract void RevenuePaid(string? adUnitId, RevenuePaidInfo info);

    /// <summary>A click has no placement: its ad unit stands in that place.</summary>
    protected abstract void OnStep(AdStep step, string? placement);

    protected virtual void OnFailure(AdStep step, string? placement, ErrorInfo error)
    {
    }

    protected static string Describe(AdStep step, string? placement) => step is AdStep.Click ? $"adUnitId: {placement}" : $"placement: {placement}";

    protected static string Describe(string? placement, ErrorInfo error) =>
        $"placement: {placement},  {error.ErrorCode}:{error.ErrorFromType}:{error.ErrorStr}";

    protected static string Describe(string? adUnitId, RevenuePaidInfo info) =>
        $"adUnitId: {adUnitId},  revenue: {info.Revenue},  networkName: {info.NetworkName},  adUnitId: {info.AdUnitId},  placement: {info.Placement}";

    /// <summary>
    /// GetType() yields the concrete handler, so a trace made here carries the subclass's name.
    /// </summary>
    protected void Trace(AdStep step, string text) => DebugLogger.Log(GetType().Name, step.ToString(), text);

    /// <summary>The native-ad handlers' trace, which has a form of its own and is written in every build.</summary>
    protected void TraceNative(AdStep step, string? placement, ErrorInfo? error = null)
    {
        // The error's text, ErrorStr, is not written here, unlike in the Describe overload for
        // failures.
        var failure = error is { } info ? $",  errorFrom: {info.ErrorFromType},  errorCode: {info.ErrorCode}" : "";
        Log.Info($"[AnalyticsV2.{GetType().Name}.{step}] {Describe(step, placement)}{failure}");
    }
}
