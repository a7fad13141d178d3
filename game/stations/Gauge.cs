namespace Linervale.Game;

/// <summary>Time that runs out while something is in use, shown on a ring: a disk's play time, a battery's charge.</summary>
internal struct Gauge
{
    private float _used;

    /// <summary>Uses up one frame. False when nothing was left; the gauge is then full again for the next disk or battery.</summary>
    public bool Drain(Picture ring, float duration)
    {
        if (_used > duration)
        {
            _used = 0;
            return false;
        }

        ring.Fill = 1 - _used / duration;
        _used += Time.Delta;
        return true;
    }
}
