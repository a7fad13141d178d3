namespace Velmora.Engine;

/// <summary>An upright volume on a node. A trigger reports contacts; a solid one stops character movers.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The middle of the volume, in the node's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>When set, the collider touches only nodes with this tag, so that a heap of pick-ups costs nothing.</summary>
    public string? OnlyTouches { get; init; }

    /// <summary>The tag of the collider's node.</summary>
    public string Tag => Node.Tag;

    /// <summary>Where the volume stands now, whether the collider is on or not.</summary>
    public abstract Prism Shape { get; }

    /// <summary>The shape as of the last physics step.</summary>
    internal Prism SettledShape { get; set; }

    /// <summary>Null until the collider first comes on.</summary>
    internal Body? Body { get; private set; }

    internal bool MayTouch(Collider other) => OnlyTouches is null || OnlyTouches == other.Tag;

    protected override void OnEnable() => (Body ??= Body.Of(Node) ?? new(Node)).Add(this);

    protected override void OnDisable() => Body!.Remove(this);

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        Body?.MarkChanged();
    }
}
