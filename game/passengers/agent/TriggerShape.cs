namespace Linervale.Game;

/// <summary>A size and place for a guest's trigger box, in the guest's own units (its root has scale 20).</summary>
public readonly record struct TriggerShape(Vector3 Size, Vector3 Center)
{
    private static readonly Vector3 receptionColliderSize = new(0.1833308f, 0.1243241f, 0.1158102f);
    private static readonly Vector3 receptionColliderCenter = new(-0.004059655f, 0.06171998f, 0.09801376f);
    private static readonly Vector3 restaurantTableColliderSize = new(0.183542f, 0.09075262f, 0.1834834f);
    private static readonly Vector3 restaurantTableColliderCenter = new(0, 0.07752105f, 0.06371479f);
    private static readonly Vector3 jacuzziBedColliderSize = new(0.06734138f, 0.125833f, 0.1737155f);
    private static readonly Vector3 jacuzziBedColliderCenter = new(0.00356966f, 0.05998313f, -0.05357318f);

    /// <summary>Reaches over a counter to whoever stands behind it.</summary>
    public static TriggerShape Reception => new(receptionColliderSize, receptionColliderCenter);

    /// <summary>Reaches round the table in front of a seated guest.</summary>
    public static TriggerShape RestaurantTable => new(restaurantTableColliderSize, restaurantTableColliderCenter);

    /// <summary>Covers the length of a sun bed.</summary>
    public static TriggerShape JacuzziBed => new(jacuzziBedColliderSize, jacuzziBedColliderCenter);

    public void ApplyTo(BoxCollider box) => (box.Size, box.Center) = (Size, Center);
}
