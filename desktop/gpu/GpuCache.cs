/*
 * Stamps each entry with the number of the picture that last asked for it, and disposes entries
 * whose stamp has grown too old. The cache owns its values from Add on, so callers must not
 * dispose them or hold them across pictures without asking again.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Linervale.Desktop;

/// <summary>Keeps what is costly to make for as long as it is drawn, and frees it once it has gone unused for a number of pictures.</summary>
internal sealed class GpuCache<TKey, TValue>(int idlePictures)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private const int PicturesBetweenSweeps = 8;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> _entries = [];
    private long _picture;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        // The reference points into the dictionary, so the new stamp is stored without a second
        // lookup.
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = null;
            return false;
        }

        entry.LastUsed = _picture;
        value = entry.Value;
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, (value, _picture));
        return value;
    }

    public void EndPicture()
    {
        // With 90 idle pictures, the sweep at picture 96 frees what was last used before picture
        // 6.
        if (++_picture % PicturesBetweenSweeps == 0)
            FreeUnusedSince(_picture - idlePictures);
    }

    public void Clear() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long picture)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed >= picture)
                continue;
            entry.Value.Dispose();
            _entries.Remove(key);
        }
    }
}
