namespace Linervale.Game;

/// <summary>
/// Brings back what was bought when a floor is loaded. Each restored purchase uncovers the next mats, and those that were
/// bought too join the same sweep, in the order of their purchase. So a whole floor is back in one frame.
/// </summary>
internal static class Restoration
{
    /// <summary>Lets the floor start before anything in it is switched.</summary>
    private const float Delay = 0.02f;

    private static readonly Queue<(Component Owner, Action Restore)> Waiting = new();
    private static bool _isSweeping;

    public static void Request(Component owner, Action restore)
    {
        if (_isSweeping)
            Waiting.Enqueue((owner, restore));
        else
            owner.After(Delay, () => Sweep(owner, restore));
    }

    private static void Sweep(Component owner, Action restore)
    {
        _isSweeping = true;
        Waiting.Enqueue((owner, restore));
        while (Waiting.TryDequeue(out var next))
            Log.Guard(next.Restore, next.Owner);
        _isSweeping = false;
    }
}
