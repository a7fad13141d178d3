/*
 * Lays out one block of outside toilets in deck coordinates and wires it into the shared
 * RoomsArea. Build furnishes the block, then for each stall calls AddToilet, which calls
 * AddCurtain, and enters the result in the deck's toilet group and in the Seat_Parent's list. The
 * block itself is what the returned mat sells; the attendant and the building site hang under the
 * deck's node instead, with positions offset from the block's. Attendants are appended to the
 * deck's list while toilets store their block's index, so RoomsDeck's order, block 0 before block
 * 1, keeps the two in step.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>A block of outside toilets on one side of the promenade, with its queue, paper store, cash pile and attendant.</summary>
internal static class ToiletBlock
{
    private const int Stalls = 3;

    /// <summary>Builds block 0, to port, or block 1, and returns its mat.</summary>
    public static Mat Build(Floor floor, RoomsArea deck, int index, float z, Node bin, RoomsDeck.AmenityPrices prices)
    {
        // The side multiplies the X offsets below, so one layout serves both blocks as mirror
        // images. Index must be 0 or 1: another value would take the starboard side but set
        // neither flag of the Seat_Parent.
        var (side, name, color) = index == 0 ? (-1, "Port toilets", Palette.Blue) : (1, "Starboard toilets", Palette.Pink);
        var at = new Vector3(side * Lot.Middle, 0, z);
        var block = deck.Node.Child(name, at);
        block.Add(new Toilet_Parent());
        var group = block.Child("Stalls");
        var seats = group.Add(new Seat_Parent { area = Area.Rooms, isOutsideToilet1 = index == 0, isOutsideToilet2 = index == 1 }).seats;
        AmenityModels.WashroomFloor(color).Lay(group, "Floor");
        AmenityModels.Washbasin(color).On(group, "Washbasin", new(side * 2.4f, 0, CabinPlan.Back - 0.55f)).Solid(1.8f, 1);
        AmenityModels.WashroomWall(color).On(group, "Wall", new(0, 0, CabinPlan.Back)).Solid(Lot.Width, 0.3f);
        group.AddNameBoard(
            new(-side * 2.4f, 3.1f, CabinPlan.Back - 0.25f), "TOILETS", color, width: 4.4f, height: 1, Pictures.Of(Pickable_Objects.ToiletPaper));
        group.AddCashPile(floor, new(side * 4.8f, 0, -2.4f), wayOut: null);

        var toilets = deck.ToiletGroup(index);
        var stall = AmenityModels.Stall(color);
        for (var i = 0; i < Stalls; i++)
        {
            // For block 1 the stalls stand at X = -5, -2.5 and 0 within the group; for block 0 at
            // 5, 2.5 and 0. The step is the stall's width, so neighbours share a wall line.
            var toilet = AddToilet(stall.On(group, "Stall", new(side * ((i * AmenityModels.StallWidth) - 5), 0, 0.6f)), color, index);
            toilets.Add(toilet, toilet.Toilet_Pos);
            // This node is the hatch in front of the curtain, where AddToilet puts the controller,
            // and not the seat, which is Toilet_Pos.
            seats.Add(toilet.Node);
            toilets.Queue.Add(group.Child("Queue place", new(side * ((i * 1.6f) - 5.7f), 0, -3.2f), yaw: i < Stalls - 1 ? side * 90 : 0));
        }

        var store = group.AddStore(Pickable_Objects.ToiletPaperBundle, new(side * 4.8f, 0, 2.7f), color).Node;
        var attendant = deck.Node.AddStaff($"{name} attendant", Uniforms.Attendant, at + new Vector3(side * 2.2f, 0, -1.2f), agent =>
            new OutSideToiletHelper { Agent = agent, roomsArea = deck, ToiletPaperCollector = store, trashPos = bin });
        deck.toiletHelper.Add(attendant.Worker);

        var corridor = at - (Vector3.UnitZ * RoomsDeck.ToCorridor);
        var hire = new Offer(attendant.Group, $"{name} attendant hire", "ATTENDANT", Pictures.Of(Uniforms.Attendant), corridor)
            .Hires(attendant, prices.Attendant);
        var site = new Model().Add(LobbyModels.CabinSite(floor.Livery)).At(CabinPlan.Width / 2, 0, 0).MirrorX()
            .On(deck.Node, $"{name} site", at).Solid(Lot.Width - 0.6f, CabinPlan.Depth - 0.6f);
        return new Offer(deck.Node, name, "TOILETS", Pictures.Of(Pickable_Objects.ToiletPaper), corridor - new Vector3(side * 4, 0, 0))
            .Sells(block, prices.Purchase)
            .Hides(site)
            .LeadsTo(hire);
    }

    /// <summary>The stall's origin is the middle of its curtain. It is refilled from outside, clear of the curtain's trigger.</summary>
    private static OutSideToiletController AddToilet(Node stall, Color color, int helperIndex)
    {
        const float Half = AmenityModels.StallWidth / 2;
        const float Depth = AmenityModels.StallDepth;
        stall.Solid(0.12f, Depth, new(-Half, 0, Depth / 2)).Solid(0.12f, Depth, new(Half, 0, Depth / 2))
            .Barrier(2 * Half, Depth, new(0, 0, Depth / 2));
        // The query is lazy: the rolls are placed when Slots spreads it, and enumerating it again
        // would place four more. They stand at X = -0.63, -0.21, 0.21 and 0.63 on the shelf of the
        // stall's model, whose top is at 1.79 + 0.06 = 1.85, and start switched off.
        var rolls = Enumerable.Range(0, 4)
            .Select(i => AmenityModels.ShelfRoll.On(stall, "Roll", new((i - 1.5f) * 0.42f, 1.85f, Depth - 0.35f)).Off());
        var hatch = stall.Child("Toilet", new(0, 0, -1.5f)).Trigger(1.5f, 1.5f);
        hatch.AddStandingMark(Vector3.Zero, 0.75f, Pictures.Of(Pickable_Objects.ToiletPaper));
        return hatch.Add(new OutSideToiletController
        {
            Item = Items.Of(Pickable_Objects.ToiletPaper),
            Slots = [.. rolls],
            canvas = stall.AddPictureSign(new(0, 1.3f, -0.2f), Pictures.Of(Pickable_Objects.ToiletPaperBundle), Palette.Coral),
            helperIndex = helperIndex,
            Toilet_Pos = stall.Child("Seat", new(0, 0, AmenityModels.StallSeat), yaw: 180),
            toilet_Curtain_Controller = AddCurtain(stall.Child("Curtain").Trigger(2, 1.6f, new(0, 0, -0.1f)), color),
        });
    }

    private static Toilet_Curtain_Controller AddCurtain(Node curtain, Color color)
    {
        var cloth = AmenityModels.StallCurtain(color).On(curtain, "Cloth", new(0.1f - (AmenityModels.StallWidth / 2), 0, 0));
        // The cloth is about 2.2 long and hangs along +X from X = -1.15, so scaling X gathers it
        // toward that end: 1.08 at t = 0 spans the stall, 0.64 at t = 0.5, and 0.2 at t = 1 leaves
        // it bunched.
        var gather =
            new Clip("open") { Rate = static _ => 0, Drive = static (drape, t) => drape.Node.LocalScale = new(float.Lerp(1.08f, 0.2f, t), 1, 1) };
        // The animator sits on the cloth and not on its parent, so that scaling the cloth leaves
        // the curtain's trigger at full size.
        cloth.Add(new Animator(new AnimationGraph(gather)));
        return curtain.Add(new Toilet_Curtain_Controller());
    }
}
