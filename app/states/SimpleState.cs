/*
 * Base for states that a machine drives through Init, Start, Update, Finish and Release, each of
 * which forwards to an overridable hook with an underscore. Between Init and Release the state
 * holds the component that runs its routines and the callback that switches states. Outside that
 * span ChangeState does nothing and starting a routine logs an error.
 */
namespace Velmora.Util.SimpleFSM;

/// <summary>One state of a <see cref="SimpleStateMachine{TKey}"/>. Its routines run on the component that owns the machine.</summary>
public abstract class SimpleState<TKey>
{
    private Component? _coroutineOwner;
    private Action<TKey, object?>? _onChangeState;

    public abstract TKey StateKey { get; }

    public void Init(Component coroutineOwner, Action<TKey, object?> onChangeState, object? initParam)
    {
        // Clears any earlier setup, so _Release also runs before the very first _Init and must
        // cope with a state that was never set up.
        Release();
        (_coroutineOwner, _onChangeState) = (coroutineOwner, onChangeState);
        _Init(initParam);
    }

    public void Release()
    {
        (_coroutineOwner, _onChangeState) = (null, null);
        // The owner and the callback are already null here, so a _Release override can neither
        // switch states nor start routines.
        _Release();
    }

    public void Start(TKey? previousKey, object? param) => _Start(previousKey, param);

    public void Finish(TKey nextKey) => _Finish(nextKey);

    public void Update() => _Update();

    /// <summary>Asks the machine to switch, which it does at once.</summary>
    public void ChangeState(TKey key, object? param = null) => _onChangeState?.Invoke(key, param);

    public Routine? StartCoroutine(Steps steps) => OwnerFor(nameof(StartCoroutine))?.Run(steps);

    /// <summary>
    /// Without a live owner the caller's routine variable is left as it was.
    /// </summary>
    public void SwapCoroutine(ref Routine? routine, Steps? steps) => OwnerFor(nameof(SwapCoroutine))?.SwapCoroutine(ref routine, steps);

    public void StopCoroutine(Routine? routine)
    {
        if (_coroutineOwner.Exists())
            routine?.Stop();
    }

    public void ReleaseCoroutine(ref Routine? routine)
    {
        StopCoroutine(routine);
        // Cleared even if the owner is gone and Stop was skipped.
        routine = null;
    }

    protected virtual void _Init(object? initParam) { }

    protected virtual void _Release() { }

    protected virtual void _Start(TKey? previousKey, object? param) { }

    protected virtual void _Finish(TKey nextKey) { }

    protected virtual void _Update() { }

    private Component? OwnerFor(string operation)
    {
        if (_coroutineOwner.Exists())
            return _coroutineOwner;

        Log.Error($"[SimpleFSM.SimpleState.{operation}] 코루틴을 사용할 수 있는 상태가 아닙니다.");
        return null;
    }
}
