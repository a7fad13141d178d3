using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The volumes in which things happen on a floor.</summary>
public static class Volumes
{
    private const float GuestScale = 20;

    /// <summary>The trigger through which a component hears its visitors, if its node has one that is enabled.</summary>
    public static Prism? Trigger(this Component component) =>
        component.Node.Components.ToArray().OfType<Collider>().FirstOrDefault(collider => collider is { IsTrigger: true, Enabled: true })?.Shape;

    /// <summary>The trigger of a guest who stands on a point, facing its way.</summary>
    public static Prism OfGuestAt(Node point, TriggerShape shape)
    {
        var guest = new Node("Guest") { LocalPosition = point.Position, LocalRotation = point.Rotation, LocalScale = new(GuestScale) };
        return Prism.Box(guest, shape.Center, shape.Size);
    }

    /// <summary>The volume of a member of staff who has walked to a point.</summary>
    public static Prism BodyAt(this StaffFigure figure, Vector3 point)
    {
        var body = figure.Node.Require<Collider>().Shape;
        var rise = Navigation.HeightAt(point) - figure.Node.Position.Y;
        return body with { Center = point.Plan(), Bottom = body.Bottom + rise, Top = body.Top + rise };
    }

    /// <summary>Whether a card with an offer comes up for a player who stops there.</summary>
    public static bool IsOffer(Component component) =>
        component is PowerUpPickup or Ai_Controller { isVIP: true, is_invited: false, Current_State: 1 };

    /// <summary>The triggers in which a player who merely stands there spends, loses or picks up something.</summary>
    public static List<Prism> Hazards() =>
    [
        .. Scene.FindAll<Component>()
            .Where(component => component is PurchaseMat { IsOnSale: true } or Trash_Can or Supplier or Open_MapFromScene || IsOffer(component))
            .Select(Trigger)
            .OfType<Prism>(),
    ];
}
