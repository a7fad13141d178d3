namespace Linervale.Game;

/// <summary>A label that floats over something, flat to the screen.</summary>
public abstract class FloatingLabel : Canvas_lookat
{
    public required Node Target_obj { get; set; }

    /// <summary>The height above the target.</summary>
    public float yOffest { get; init; }

    /// <summary>The face of another label in the same place, which is hidden while this one shows.</summary>
    public Node? maxChild { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        maxChild?.Active = false;
    }

    protected override void OnDisable() => maxChild?.Active = true;

    protected override void Place()
    {
        Node.Position = Target_obj.Position + (Vector3.UnitY * yOffest);
        base.Place();
    }
}
