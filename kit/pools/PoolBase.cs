namespace Velmora.Util;

/// <summary>Reusable items up to a capacity. It starts full of idle items, and hands out the one returned last.</summary>
public abstract partial class PoolBase<T> : IPoolBase where T : class
{
    public const int Limit = UpdateService.ArrayLimit;

    private readonly HashSet<T> actives = new(ReferenceEqualityComparer.Instance);
    private readonly List<T> inactives = [];
    private readonly Func<T?, T?> generator;
    private readonly Action<T> terminator;

    protected PoolBase(T? origin, Func<T?, T?>? generator, Action<T>? terminator, int capacity)
    {
        Origin = origin;
        this.generator = generator ?? throw new ArgumentException("PoolBase : generator is null");
        this.terminator = terminator ?? throw new ArgumentException("PoolBase : terminator is null");
        Resize(capacity);
        Prepare(capacity, increaseCapacity: true);
    }

    /// <summary>What the generator is handed.</summary>
    public T? Origin { get; }

    public int Capacity { get; private set; }

    public int Count => ActiveCount + InactiveCount;

    public int ActiveCount => actives.Count;

    public int InactiveCount => inactives.Count;

    public int AvailableCount => Capacity - ActiveCount;

    public int EmptyCount => Capacity - Count;

    public static int GetOptimalCapacity(int count) => UpdateService.GetOptimalCapacity(count);

    /// <summary>Null when every item is out and the pool may not grow, or when none could be made.</summary>
    public T? Get(bool increaseCapacity = false)
    {
        if (increaseCapacity && AvailableCount <= 0)
            Resize(Capacity + 1);
        if ((PopIdle() ?? (EmptyCount > 0 ? TryGenerate() : null)) is not { } item)
            return null;

        actives.Add(item);
        RaiseGet(item);
        return item;
    }

    public bool Contains(T? item) => item is not null && (actives.Contains(item) || IdleIndexOf(item) >= 0);

    public void Return(T? item)
    {
        if (item is not null && actives.Remove(item))
            Shelve(item);
    }

    public void ReturnAll()
    {
        foreach (var item in CloneActives())
            Return(item);
    }

    public void Terminate(T? item)
    {
        if (!Contains(item))
            return;

        if (actives.Remove(item!))
            RaiseReturn(item!);
        else
            inactives.RemoveAt(IdleIndexOf(item!));
        RaiseTerminate(item!);
    }

    /// <summary>Terminates every item. The capacity stays.</summary>
    public virtual void Clear(bool trimExcess = false)
    {
        foreach (var item in CloneActives())
            Terminate(item);
        TerminateIdleFrom(0);
        if (trimExcess)
            TrimExcess();
    }

    /// <summary>Makes idle items in advance: all of them, or none when they do not fit.</summary>
    public void Prepare(int count, bool increaseCapacity = false)
    {
        if (increaseCapacity && EmptyCount < count)
            Resize(int.CreateSaturating((long)Capacity + count));
        if (count <= 0 || EmptyCount < count)
            return;

        if (inactives.Capacity < InactiveCount + count)
            inactives.Capacity = GetOptimalCapacity(InactiveCount + count);
        for (var attempt = 0; attempt < count; attempt++)
        {
            if (TryGenerate() is { } item)
                Shelve(item);
        }
    }

    /// <summary>Shrinking terminates the idle items that no longer fit, and never goes below what is handed out.</summary>
    public virtual void Resize(int capacity, bool trimExcess = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > Limit)
            Log.Info($"{nameof(Resize)} : {nameof(capacity)} greater than {nameof(Limit)}({capacity}/{Limit})");
        if (capacity > Limit || capacity < ActiveCount)
            return;

        var shrinks = capacity < Capacity;
        Capacity = capacity;
        if (Count > capacity)
            TerminateIdleFrom(AvailableCount);
        if (shrinks && trimExcess)
            TrimExcess();
    }

    public void TrimExcess()
    {
        actives.TrimExcess();
        inactives.Capacity = GetOptimalCapacity(InactiveCount);
    }

    /// <summary>The item sorted last is handed out next.</summary>
    public void SortInactives(Comparison<T> comparison) => inactives.Sort(comparison);

    /// <summary>Not a copy: the pool must not change meanwhile.</summary>
    public IEnumerable<T> GetActives() => actives;

    /// <inheritdoc cref="GetActives"/>
    public IEnumerable<T> GetInactives() => inactives;

    public T[] CloneActives() => [.. actives];

    public T[] CloneInactives() => [.. inactives];

    bool IPoolBase.Contains(object? item) => Contains(item as T);

    void IPoolBase.Return(object? item) => Return(item as T);

    void IPoolBase.Terminate(object? item) => Terminate(item as T);

    private int IdleIndexOf(T item) => inactives.FindIndex(idle => ReferenceEquals(idle, item));

    private T? PopIdle()
    {
        if (inactives is not [.., var top])
            return null;

        inactives.RemoveAt(InactiveCount - 1);
        return top;
    }

    private void Shelve(T item)
    {
        RaiseReturn(item);
        inactives.Add(item);
    }

    private void TerminateIdleFrom(int index)
    {
        var leaving = inactives[index..];
        inactives.RemoveRange(index, leaving.Count);
        leaving.ForEach(RaiseTerminate);
    }
}
