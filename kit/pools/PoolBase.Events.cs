/*
 * Makes items through the generator and calls the hooks at each step of their life. Get and
 * Prepare both come through TryGenerate, which turns an exception into null, whereas one thrown by
 * a get or return hook reaches the pool's caller.
 */
namespace Velmora.Util;

// An item's life: it is generated, got and returned any number of times, and terminated.
public abstract partial class PoolBase<T>
{
    protected virtual void OnGenerate(T item) { }

    protected virtual void OnGet(T item) { }

    protected virtual void OnReturn(T item) { }

    protected virtual void OnTerminate(T item) { }

    private T? TryGenerate()
    {
        T? item = null;
        try
        {
            item = generator(Origin);
            if (item is not null)
                RaiseGenerate(item);
            return item;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Non-null here means that the generator succeeded and a hook threw. The item is in
            // neither list yet, so nothing else would terminate it.
            if (item is not null)
                RaiseTerminate(item);
            return null;
        }
    }

    private void RaiseGenerate(T item)
    {
        var listener = item as IPoolObject;
        // Set before both hooks, so that they can already reach the pool.
        listener?.OwnPool = this;
        OnGenerate(item);
        listener?.OnGenerate();
    }

    private void RaiseGet(T item)
    {
        OnGet(item);
        (item as IPoolObject)?.OnGet();
    }

    private void RaiseReturn(T item)
    {
        OnReturn(item);
        (item as IPoolObject)?.OnReturn();
    }

    private void RaiseTerminate(T item)
    {
        var listener = item as IPoolObject;
        Log.Guard(() =>
        {
            OnTerminate(item);
            listener?.OnTerminate();
            listener?.OwnPool = null;
        });
        // Guarded apart from the hooks, so that one that throws does not keep the terminator from
        // running.
        Log.Guard(() => terminator(item));
    }
}
