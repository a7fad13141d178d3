namespace Linervale.Game;

/// <summary>A worker whose tasks are a kind and a place: everyone but the housekeepers.</summary>
public abstract class AreaWorker : StaffWorker<HelperTaskStructure>
{
    /// <summary>Seconds at a guest or a machine that takes one item.</summary>
    protected const float HandOverWait = 1.4f;

    /// <summary>Seconds at a rack or a bin, which take item after item.</summary>
    protected const float UnloadWait = 2.5f;

    /// <summary>Seconds at something that cleans itself while the worker stands in it.</summary>
    protected const float CleaningWait = 1.4f;

    /// <summary>The number of items of a kind on the worker's stack.</summary>
    public int ObjectInHand(Pickable_Objects kind) => tray.objectsCountInHand(kind);

    protected bool Carries(Pickable_Objects kind) => tray.TopIndexOf(kind) >= 0;
}
