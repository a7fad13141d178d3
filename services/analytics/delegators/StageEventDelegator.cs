/*
 * Reports stage starts, completions and failures to GameAnalytics, Firebase, Adjust, an optional
 * funnel handler and ByteBrew, in that order. Each of the three calls has overloads for a bare
 * stage, a stage within a world, and typed stages or worlds, with an optional state name. An
 * overload calls the handler overload with the same parameters, so the handlers decide how the
 * parts are combined.
 */
using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>Passes on the start and end of stages.</summary>
public sealed class StageEventDelegator : EventDelegator<IStageEventHandler>
{
    public void StartStage(int stageId) => Dispatch(handler => handler.StartStage(stageId));

    /// <summary>
    /// With two integers the world comes first, so StartStage(3, 5) means world 3, stage 5.
    /// FailStage follows the same order.
    /// </summary>
    public void StartStage(int worldId, int stageId) => Dispatch(handler => handler.StartStage(worldId, stageId));

    public void StartStage(int worldId, int stageId, string stateName) => Dispatch(handler => handler.StartStage(worldId, stageId, stateName));

    public void StartStage(string stageType, int stageId) => Dispatch(handler => handler.StartStage(stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId) =>
        Dispatch(handler => handler.StartStage(worldType, worldId, stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Dispatch(handler => handler.StartStage(worldType, worldId, stageType, stageId, stateName));

    /// <summary>
    /// Here the second integer is the score, so CompleteStage(3, 500) means stage 3 with 500
    /// points, unlike the two-integer forms of StartStage and FailStage.
    /// </summary>
    public void CompleteStage(int stageId, int score) => Dispatch(handler => handler.CompleteStage(stageId, score));

    /// <summary>
    /// The score stays last in all forms, so CompleteStage(1, 2, 300) is world 1, stage 2, 300
    /// points.
    /// </summary>
    public void CompleteStage(int worldId, int stageId, int score) => Dispatch(handler => handler.CompleteStage(worldId, stageId, score));

    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        Dispatch(handler => handler.CompleteStage(worldId, stageId, stateName, score));

    public void CompleteStage(string stageType, int stageId, int score) => Dispatch(handler => handler.CompleteStage(stageType, stageId, score));

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        Dispatch(handler => handler.CompleteStage(worldType, worldId, stageType, stageId, score));

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score) =>
        Dispatch(handler => handler.CompleteStage(worldType, worldId, stageType, stageId, stateName, score));

    public void FailStage(int stageId) => Dispatch(handler => handler.FailStage(stageId));

    public void FailStage(int worldId, int stageId) => Dispatch(handler => handler.FailStage(worldId, stageId));

    public void FailStage(int worldId, int stageId, string stateName) => Dispatch(handler => handler.FailStage(worldId, stageId, stateName));

    public void FailStage(string stageType, int stageId) => Dispatch(handler => handler.FailStage(stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId) =>
        Dispatch(handler => handler.FailStage(worldType, worldId, stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Dispatch(handler => handler.FailStage(worldType, worldId, stageType, stageId, stateName));

    protected override void TryAddGameAnalyticsHandler() => Add(new StageEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new StageEventHandler_Firebase());

    protected override void TryAddAdjust() => Add(new StageEventHandler_Adjust());

    protected override void TryAddFunnel()
    {
        // Null settings do not match the pattern, so the funnel handler is then left out. The flag
        // is read only while Init builds the handler list, so a later change needs Release and
        // another Init to take effect.
        if (AnalyticsSender.Settings is { UseStageAutoFunnel: true })
            Add(new StageEventHandler_Funnel());
    }

    protected override void TryAddByteBrew() => Add(new StageEventHandler_ByteBrew());
}
