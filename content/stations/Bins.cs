using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>Where unwanted goods go.</summary>
public static class Bins
{
    private const float Girth = 1.2f;
    private const float Rim = 1.24f;

    private static readonly Model Body = Props.Bin();
    private static readonly Model Lid = new Model().Dome(0.56f, 0.2f, Teal).At(0, 0, -Girth / 2).Ball(0.1f, White).At(0, 0.22f, -Girth / 2);

    private static readonly AnimationGraph Flapping = new(
        new Clip("Shut"),
        new Clip("Dustbin_Animation", 0.5f) { Pose = static (lid, t, _) => lid[0].Turn = Vector3.UnitX * Motion.Keys(t, 40, 85, 75, 0) });

    /// <summary>A bin at <paramref name="at"/>. The result's node is its stand, 1.7 in front: a worker's <c>trashPos</c>.</summary>
    public static Trash_Can AddBin(this Node parent, Vector3 at, float yaw = 0)
    {
        var bin = parent.Child("Bin", at, yaw);
        var body = Body.On(bin, "Body").Solid(Girth, Girth);
        body.Add(new Animator(Flapping) { Joints = [Lid.On(body, "Lid", new(0, Rim, Girth / 2))] });
        return bin.AddStand("Bin stand", new(0, 0, -Girth / 2 - Stands.Gap), Icons.Bin).Add(new Trash_Can
        {
            GoToPos = bin.Child("Opening", new(0, Rim, 0)),
            Trash_Effect = bin.AddEffect(Effects.Poof, new(0, Rim, 0)),
        });
    }

    /// <summary>Keeps an area's own goods in it: the player who walks out of the lot's side loses them.</summary>
    public static void KeepsGoodsIn(this Lot lot, ShipSide side, params Pickable_Objects[] goods) => lot.Inside
        .Child("Bounds", new(side is ShipSide.Port ? -Lot.Middle : Lot.Middle, 0, lot.Length / 2))
        .Trigger(Lot.Width, lot.Length)
        .Add(new ClearTrayController { objectsToRemove = [.. goods] });
}
