/*
 * Checks the order in which a pool hands out items, its capacity rules and the callbacks an item
 * receives. NewPool builds a pool of Item components, which write each callback to the diary they
 * were given, so that a test can compare the whole life of an item with a list.
 */
using Velmora.Util;

namespace Linervale.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_hands_out_the_last_returned_and_grows_only_when_allowed() => Fresh.Run(game =>
    {
        var pool = NewPool(2, []);
        var (a, b) = (pool.Get()!, pool.Get()!);
        Assert.Null(pool.Get());
        Assert.NotNull(pool.Get(increaseCapacity: true));
        pool.Return(a);
        b.OwnPool!.Return(b);
        pool.Return(a);
        // The second return of a is ignored; otherwise a, not b, would be on top.
        Assert.Same(b, pool.Get());
        // Of three items, b and the extra one are out and a is idle. Get leaves the node switched
        // off, so the caller has to turn it on.
        Assert.Equal((3, 2, 1, false), (pool.Capacity, pool.ActiveCount, pool.InactiveCount, b.Node.Active));

        pool.Prepare(2);
        Assert.Equal(3, pool.Count);
        pool.Prepare(2, increaseCapacity: true);
        Assert.Equal((5, 5), (pool.Capacity, pool.Count));

        pool.Clear();
        game.Frames();
        Assert.Equal((5, 0, false, null), (pool.Capacity, pool.Count, a.IsAlive, b.OwnPool));
    });

    /// <summary>
    /// Three of ten items are out. Capacity 5 leaves room for two idle ones and 3 for none; 2 is
    /// below the number in use and int.MaxValue above the present capacity, so both change nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 2)]
    [InlineData(3, 3, 0)]
    [InlineData(2, 10, 7)]
    [InlineData(int.MaxValue, 10, 7)]
    public void Shrinking_drops_idle_items_from_the_top(int asked, int capacity, int idle) => Fresh.Run(_ =>
    {
        var pool = NewPool(10, []);
        for (var i = 0; i < 3; i++)
            pool.Get();
        var before = pool.CloneInactives();
        pool.Resize(asked, trimExcess: true);
        Assert.Equal(capacity, pool.Capacity);
        Assert.Equal(before[..idle], pool.GetInactives());
    });

    [Fact]
    public void An_item_hears_its_whole_life_and_is_destroyed_even_if_it_objects() => Fresh.Run(game =>
    {
        game.ExpectError("objection");
        var diary = new List<string>();
        var pool = NewPool(1, diary);
        var item = pool.Get()!;
        item.Objects = true;
        pool.Terminate(item);
        game.Frames();
        // The first return comes from filling the pool, the second from terminating an item still
        // in use.
        Assert.Equal(["generate", "return", "get", "return", "terminate"], diary);
        Assert.False(item.IsAlive || pool.Contains(item));
        // A factory that throws makes Get give null instead of passing the exception on.
        Assert.Null(new ObjectPool<Item>(null, _ => throw new InvalidOperationException("objection"), 2).Get());
    });

    /// <summary>
    /// Four is the least. Past 2^30 the next power no longer fits an int, so the longest array
    /// length in .NET is used.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(8, 8)]
    [InlineData(9, 16)]
    [InlineData((1 << 30) + 1, 2147483591)]
    public void Room_is_reserved_in_powers_of_two(int count, int room) => Assert.Equal(room, PoolBase<object>.GetOptimalCapacity(count));

    private static ObjectPool<Item> NewPool(int capacity, List<string> diary) =>
        new(Prefab<Item>.Of(new(() => new Node("Item").Add(new Item(diary)).Node))!, Scene.Add(new("Shelf")), capacity);

    private sealed class Item(List<string> diary) : Component, IPoolObject
    {
        public IPoolBase? OwnPool { get; set; }

        public bool Objects { get; set; }

        public void OnGenerate() => diary.Add("generate");

        public void OnGet() => diary.Add("get");

        public void OnReturn() => diary.Add("return");

        public void OnTerminate()
        {
            diary.Add("terminate");
            if (Objects)
                throw new InvalidOperationException("objection");
        }
    }
}
