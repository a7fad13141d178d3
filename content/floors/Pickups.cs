/*
 * Defines two templates that share one Build method and differ in model, scale, height and
 * behaviour. The root holds the trigger and the pickup behaviour, while a child carries the model
 * and sways.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The money bag and the hoverboard as they lie on the deck: floating over a bright ring, under a video sign.</summary>
public static class Pickups
{
    private const float Radius = 1.15f;

    private static readonly Material Glowing = new() { Shading = Shading.Unlit, CastsShadow = false };

    /// <summary>
    /// The ring's hole and the disc share the radius 1.03, so the two lie at one height without
    /// overlapping.
    /// </summary>
    private static readonly Model Pad = new Model()
        .Disc(Radius, Palette.White, hole: Radius - 0.12f).At(0, 0.06f, 0)
        .Disc(Radius - 0.12f, Palette.Water).At(0, 0.06f, 0);

    public static Template MoneyBag { get; } =
        new(() => Build("Money bag", Goods.MoneyBag, 1.9f, 0.35f, bag => new moneyBagController { Visual = bag }));

    public static Template Hoverboard { get; } =
        new(() => Build("Hoverboard", Goods.Hoverboard, 1, 0.95f, board => new HoverBoardUnlocker { Visual = board }));

    private static Node Build(string name, Model model, float scale, float height, Func<Node, PowerUpPickup> behaviour)
    {
        // The side is 1.61, so contact begins about 0.8 from the centre, inside the drawn ring.
        var root = new Node(name).Trigger(Radius * 1.4f, Radius * 1.4f);
        // Scale and sway sit on this child, so that the pad, the sign and the trigger stay still
        // and unscaled.
        var floating = root.Child("Float", new(0, height, 0));
        floating.LocalScale = new(scale);
        floating.Add(new Sway { Travel = new(0, 0.15f, 0), Period = 1.8f });
        root.Add(behaviour(model.On(floating)));

        Pad.On(root, "Pad", material: Glowing);
        root.AddEffect(Effects.Sparkles, Vector3.UnitY, playsOnEnable: true);
        var sign = root.AddBillboard("Sign", new(0, 3.1f, 0)).AddPicture(Panels.Raised(Palette.Money, 14), Pin.Center(60, 52)).Node;
        sign.AddPicture(Icons.Video, Pin.Square(38).At(0, 3));
        return root;
    }
}
