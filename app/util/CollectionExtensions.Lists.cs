/*
 * Adds lookups that create missing dictionary entries, index checks that accept a missing list,
 * and add and remove operations that return a new collection. IsWithinRange holds the one range
 * test, and IsOutOfRange, TryGetValue and GetValueOrDefault all rest on it. The add and remove
 * methods leave their source unchanged, so a caller has to use the result.
 */
using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Velmora.Util;

public static partial class CollectionExtensions
{
    public static TValue GetOrNew<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) where TValue : new()
    {
        // The new value is stored before it is returned, so changes to a returned object stay in
        // the map. For a struct the caller gets a copy and must store it back.
        if (!map.TryGetValue(key, out var value))
            map[key] = value = new TValue();
        return value;
    }

    /// <summary>
    /// The length matters only when the key is missing; an array already stored is returned
    /// whatever its length.
    /// </summary>
    public static TValue[] GetOrNewArray<TKey, TValue>(this IDictionary<TKey, TValue[]> map, TKey key, int length)
    {
        if (!map.TryGetValue(key, out var array))
            map[key] = array = new TValue[length];
        return array;
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) => items is null || items.Count == 0;

    public static bool IsWithinRange<T>([NotNullWhen(true)] this IReadOnlyList<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count;

    public static bool IsOutOfRange<T>([NotNullWhen(false)] this IReadOnlyList<T>? list, int index) => !list.IsWithinRange(index);

    /// <summary>
    /// The result tells a stored default from a missing entry: for a list holding only 0, index 0
    /// gives true and 0, index 1 gives false and 0.
    /// </summary>
    public static bool TryGetValue<T>(this IReadOnlyList<T>? list, int index, out T? value)
    {
        value = list.GetValueOrDefault(index);
        return list.IsWithinRange(index);
    }

    /// <summary>
    /// The fallback also covers a null list and a negative index.
    /// </summary>
    public static T? GetValueOrDefault<T>(this IReadOnlyList<T>? list, int index, T? fallback = default) =>
        list.IsWithinRange(index) ? list[index] : fallback;

    public static T[] AddFirst<T>(this T[] array, T item) => [item, .. array];

    public static T[] AddLast<T>(this T[] array, T item) => [.. array, item];

    /// <summary>
    /// An empty array gives an empty array, because Skip passes over no more than there is; the
    /// other remove methods behave alike.
    /// </summary>
    public static T[] RemoveFirst<T>(this T[] array) => [.. array.Skip(1)];

    public static T[] RemoveLast<T>(this T[] array) => [.. array.SkipLast(1)];

    public static ReadOnlyCollection<T> AddFirst<T>(this ReadOnlyCollection<T> items, T item) => items.Prepend(item).ToReadOnly();

    public static ReadOnlyCollection<T> AddLast<T>(this ReadOnlyCollection<T> items, T item) => items.Append(item).ToReadOnly();

    public static ReadOnlyCollection<T> RemoveFirst<T>(this ReadOnlyCollection<T> items) => items.Skip(1).ToReadOnly();

    public static ReadOnlyCollection<T> RemoveLast<T>(this ReadOnlyCollection<T> items) => items.SkipLast(1).ToReadOnly();

    /// <summary>
    /// Copies the items before wrapping them, so later changes to the source do not show in the
    /// result.
    /// </summary>
    public static ReadOnlyCollection<T> ToReadOnly<T>(this IEnumerable<T> items) => new([.. items]);

    /// <summary>Two missing lists are equal; a missing list equals no other.</summary>
    public static bool SequenceEqual<T>(this IList<T>? list, IList<T>? other) =>
        list is null || other is null ? ReferenceEquals(list, other) : Enumerable.SequenceEqual(list, other);

    public static StringBuilder ToStringBuilder<T>(this IEnumerable<T> items, string separator = ", ") =>
        new StringBuilder().AppendJoin(separator, items);

    public static string ToString<T>(this IEnumerable<T> items, string separator) => string.Join(separator, items);
}
