namespace Linervale.Game;

/// <summary>A size and place for a guest's trigger box, in the guest's own units (its root has scale 20).</summary>
public readonly record struct TriggerShape(Vector3 Size, Vector3 Center)
{
    /// <summary>Reaches over a counter to whoever stands behind it.</summary>
    public static TriggerShape Reception { get; } = new(new(0.1833308f, 0.1243241f, 0.1158102f), new(-0.004059655f, 0.06171998f, 0.09801376f));

    /// <summary>Reaches round the table in front of a seated guest.</summary>
    public static TriggerShape RestaurantTable { get; } = new(new(0.183542f, 0.09075262f, 0.1834834f), new(0, 0.07752105f, 0.06371479f));

    /// <summary>Covers the length of a sun bed.</summary>
    public static TriggerShape JacuzziBed { get; } = new(new(0.06734138f, 0.125833f, 0.1737155f), new(0.00356966f, 0.05998313f, -0.05357318f));

    public static TriggerShape Of(BoxCollider box) => new(box.Size, box.Center);

    public void ApplyTo(BoxCollider box)
    {
        box.Size = Size;
        box.Center = Center;
    }
}
