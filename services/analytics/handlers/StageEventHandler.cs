/*
 * Turns the overloads for starting, completing and failing a stage into a StageAddress and hands
 * it to OnStart, OnComplete or OnFail. A subclass must implement the first two; failures are
 * dropped unless it overrides OnFail. Parts the caller omitted stay null in the address, so a
 * subclass can tell them from given ones, or fill in the type names with WorldTypeOf and
 * StageTypeOf.
 */
namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Folds the six ways to name a stage into one <see cref="StageAddress"/>.</summary>
public abstract class StageEventHandler : IStageEventHandler
{
    /// <summary>The build's settings, or those of a new asset when it has none.</summary>
    protected static AnalyticsV2Settings Settings => AnalyticsSender.Settings ?? new();

    public void StartStage(int stageId) => OnStart(new(null, null, null, stageId));

    /// <summary>
    /// Two integers mean world and stage here, whereas CompleteStage with two integers takes stage
    /// and score.
    /// </summary>
    public void StartStage(int worldId, int stageId) => OnStart(new(null, worldId, null, stageId));

    public void StartStage(int worldId, int stageId, string stateName) => OnStart(new(null, worldId, null, stageId, stateName));

    public void StartStage(string stageType, int stageId) => OnStart(new(null, null, stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId) => OnStart(new(worldType, worldId, stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        OnStart(new(worldType, worldId, stageType, stageId, stateName));

    /// <summary>
    /// CompleteStage(3, 500) is stage 3 with score 500 and WorldId null; CompleteStage(2, 3, 500)
    /// is the same stage and score in world 2. Score is always the last argument.
    /// </summary>
    public void CompleteStage(int stageId, int score) => OnComplete(new(null, null, null, stageId), score);

    public void CompleteStage(int worldId, int stageId, int score) => OnComplete(new(null, worldId, null, stageId), score);

    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        OnComplete(new(null, worldId, null, stageId, stateName), score);

    public void CompleteStage(string stageType, int stageId, int score) => OnComplete(new(null, null, stageType, stageId), score);

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        OnComplete(new(worldType, worldId, stageType, stageId), score);

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score) =>
        OnComplete(new(worldType, worldId, stageType, stageId, stateName), score);

    public void FailStage(int stageId) => OnFail(new(null, null, null, stageId));

    public void FailStage(int worldId, int stageId) => OnFail(new(null, worldId, null, stageId));

    public void FailStage(int worldId, int stageId, string stateName) => OnFail(new(null, worldId, null, stageId, stateName));

    public void FailStage(string stageType, int stageId) => OnFail(new(null, null, stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId) => OnFail(new(worldType, worldId, stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        OnFail(new(worldType, worldId, stageType, stageId, stateName));

    /// <summary>
    /// Falls back to the configured prefix on null alone; an empty string from the caller is kept.
    /// </summary>
    protected static string WorldTypeOf(StageAddress stage) => stage.WorldType ?? Settings.StageSettings.Prefix_World;

    protected static string StageTypeOf(StageAddress stage) => stage.StageType ?? Settings.StageSettings.Prefix_Stage;

    protected abstract void OnStart(StageAddress stage);

    protected abstract void OnComplete(StageAddress stage, int score);

    /// <summary>
    /// Empty rather than abstract, so a handler whose service takes no failures can leave it out.
    /// </summary>
    protected virtual void OnFail(StageAddress stage)
    {
    }
}
