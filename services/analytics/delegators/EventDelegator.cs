using Velmora.Core.AnalyticsV2.Handlers;

namespace Velmora.Core.AnalyticsV2.Delegator;

/// <summary>The entry point for one kind of event: passes each call to one handler per service, in the order of the hooks.</summary>
public abstract class EventDelegator<T> : IEventDelegator where T : IEventHandler
{
    private List<T>? _handlers;

    public virtual void Init()
    {
        if (_handlers is not null)
            return;

        _handlers = [];
        TryAddDummyHandler();
        TryAddGameAnalyticsHandler();
        TryAddFirebaseHandler();
        TryAddAdjust();
        TryAddFunnel();
        TryAddByteBrew();
    }

    public virtual void Release() => _handlers = null;

    protected virtual void TryAddDummyHandler()
    {
    }

    protected virtual void TryAddGameAnalyticsHandler()
    {
    }

    protected virtual void TryAddFirebaseHandler()
    {
    }

    protected virtual void TryAddAdjust()
    {
    }

    protected virtual void TryAddFunnel()
    {
    }

    protected virtual void TryAddByteBrew()
    {
    }

    protected void Add(T handler) => _handlers?.Add(handler);

    /// <summary>A handler that throws is logged; it must stop neither the other services nor the game.</summary>
    protected void Dispatch(Action<T> send)
    {
        foreach (var handler in _handlers ?? [])
        {
            try
            {
                send(handler);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
