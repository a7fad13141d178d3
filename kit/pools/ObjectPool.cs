/*
 * Clones a prefab's template under a given parent, leaving the tracking of idle and active items
 * to the base pool. The base constructor fills the pool through the generator and shelves each
 * copy by way of OnReturn, which switches its node off.
 */
namespace Velmora.Util;

/// <summary>A pool of scene objects, known by one of their components. Whoever gets one switches it on.</summary>
public sealed class ObjectPool<T>(T? origin, Func<T?, T?>? generator, int capacity) : PoolBase<T>(origin, generator, Terminator, capacity)
    where T : Component
{
    public ObjectPool(Prefab<T> origin, Node? initParent, int capacity)
        : this(origin, initParent, null, capacity)
    {
    }

    public ObjectPool(Prefab<T> origin, Node? initParent, Action<T>? initializer, int capacity)
        : this(origin.Sample, _ => Copy(origin, initParent, initializer), capacity)
    {
    }

    /// <summary>Switches returned objects off.</summary>
    public bool InactiveObject { get; set; } = true;

    public static void Terminator(T item) => ObjectUtil.SafeDestroy(item);

    protected override void OnReturn(T item)
    {
        // Already true while the base constructor fills the pool, since property initializers run
        // before it. An item destroyed elsewhere may still be returned, and its node is then left
        // alone.
        if (InactiveObject && item.IsAlive)
            item.Node.Active = false;
    }

    private static T Copy(Prefab<T> origin, Node? parent, Action<T>? initializer)
    {
        var copy = origin.Template.Create(parent).Require<T>();
        initializer?.Invoke(copy);
        return copy;
    }
}
