namespace Velmora.Util.SimpleFSM;

/// <summary>Switches between keyed states. Its owner forwards each frame to <see cref="Update"/> and ends it with <see cref="Release"/>.</summary>
public class SimpleStateMachine<TKey> where TKey : notnull
{
    private Dictionary<TKey, SimpleState<TKey>?>? _stateSet;
    private SimpleState<TKey>? _currentState;

    public bool IsInited { get; private set; }

    public virtual SimpleState<TKey>? CurrentState => _currentState;

    public virtual TKey? CurrentStateKey => _currentState is null ? default : _currentState.StateKey;

    /// <summary>Takes over the map itself, not a copy. No state runs before the first <see cref="ChangeState"/>.</summary>
    public virtual void Init(Dictionary<TKey, SimpleState<TKey>?>? stateSet, Component? coroutineOwner, object? initParam = null)
    {
        // Releasing empties the map that is held, which may be the very one given.
        var given = stateSet?.ToArray() ?? [];
        Release();
        foreach (var (key, state) in given)
            stateSet![key] = state;

        if (stateSet is null)
        {
            LogError(nameof(Init), "사용할 상태가 하나도 없습니다.");
        }
        else if (!coroutineOwner.Exists())
        {
            LogError(nameof(Init), "coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다.");
        }
        else
        {
            (_stateSet, IsInited) = (stateSet, true);
            foreach (var state in stateSet.Values)
                state?.Init(coroutineOwner, ChangeState, initParam);
        }
    }

    public virtual void Update() => _currentState?.Update();

    /// <summary>Releases every state and empties the map. The running state is not finished first.</summary>
    public virtual void Release()
    {
        (IsInited, _currentState) = (false, null);
        if (_stateSet is null)
            return;

        foreach (var state in _stateSet.Values)
            state?.Release();
        _stateSet.Clear();
        _stateSet = null;
    }

    /// <summary>Finishes the running state and starts another, or the same one again.</summary>
    public virtual void ChangeState(TKey key, object? param = null)
    {
        if (_stateSet is null)
            LogError(nameof(ChangeState), "사용할 상태가 하나도 없습니다.");
        else if (!_stateSet.TryGetValue(key, out var next))
            LogError(nameof(ChangeState), $"변경할 상태를 찾을 수 없습니다. 변경할 상태: {key}");
        else if (next is null)
            LogError(nameof(ChangeState), $"변경할 상태가 정상이 아닙니다. 변경할 상태: {key}");
        else
            SwitchTo(next, param);
    }

    private static void LogError(string operation, string text) => Log.Error($"[SimpleFSM.SimpleStateMachine.{operation}] {text}");

    private void SwitchTo(SimpleState<TKey> next, object? param)
    {
        var previousKey = CurrentStateKey;
        _currentState?.Finish(next.StateKey);
        _currentState = next;
        next.Start(previousKey, param);
    }
}
