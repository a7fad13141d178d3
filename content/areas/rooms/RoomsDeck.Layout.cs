/*
 * Holds the floor plans of the cabin deck and dresses the space around the cabins. Three fixed
 * RowPlans give the cabins' places, the housekeepers' mats and any gaps to fill with terraces,
 * measured from the promenade's half width and the cabin's size. Dress takes one of these plans
 * and lays carpets, floors, lobby furniture, terraces and the arch to match it. It places no
 * cabins itself, so the plan it gets must be the one the cabins are built from.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

// Where the cabins stand, and the carpets and dressing between them.
public sealed partial class RoomsDeck
{
    private const int CabinsInOneRow = 4;
    private const float LiftDoors = 8.8f;
    private const float ExitDoors = 10;
    private const float LobbyLength = 15;
    private const float FirstRow = 23.3f;
    private const float SecondRow = 36.6f;
    /// <summary>
    /// Cabins stand wall to wall from the promenade outward. With a half promenade of 3 and a width
    /// of 6, say, Inner is 6 and Outer 12.
    /// </summary>
    private const float Inner = Hull.HalfPromenade + (CabinPlan.Width / 2);
    private const float Outer = Inner + CabinPlan.Width;
    /// <summary>
    /// Equals the wall shared by the inner and outer cabin, 9 in that example, so a mat here lies
    /// between their two doors.
    /// </summary>
    private const float BetweenDoors = (Inner + Outer) / 2;

    /// <summary>From the middle of a cabin to the middle of the corridor before it.</summary>
    internal const float ToCorridor = (CabinPlan.Depth / 2) + 1.9f;

    /// <summary>
    /// The number beside a cabin is an index into Housekeepers. Here it splits the row by side: 0
    /// cleans the left, 1 the right, and each one's mat lies on her own side.
    /// </summary>
    private static readonly RowPlan OneRow = new(
        Cabins: [(At(-Inner, FirstRow), 0), (At(Inner, FirstRow), 1), (At(-Outer, FirstRow), 0), (At(Outer, FirstRow), 1)],
        Housekeepers: [At(-BetweenDoors, FirstRow - ToCorridor), At(BetweenDoors, FirstRow - ToCorridor)],
        Terraces: []);

    /// <summary>
    /// With two rows the housekeepers split by row, and both mats lie on the left. The outer right
    /// place in each row has no cabin and gets a terrace.
    /// </summary>
    private static readonly RowPlan TwoRows = new(
        Cabins:
        [
            (At(-Inner, FirstRow), 0), (At(Inner, FirstRow), 0), (At(-Outer, FirstRow), 0),
            (At(-Inner, SecondRow), 1), (At(Inner, SecondRow), 1), (At(-Outer, SecondRow), 1),
        ],
        Housekeepers: [At(-BetweenDoors, FirstRow - ToCorridor), At(-BetweenDoors, SecondRow - ToCorridor)],
        Terraces: [At(Outer, FirstRow), At(Outer, SecondRow)]);

    /// <summary>
    /// The outer places are empty here too, but Terraces stays empty because DressGrandly puts
    /// pools and gardens there; listing them would build both on one spot.
    /// </summary>
    private static readonly RowPlan WithVerandas = new(
        Cabins: [(At(-Inner, FirstRow), 0), (At(Inner, FirstRow), 0), (At(-Inner, SecondRow), 1), (At(Inner, SecondRow), 1)],
        Housekeepers: [At(-BetweenDoors, FirstRow - ToCorridor), At(-BetweenDoors, SecondRow - ToCorridor)],
        Terraces: []);

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private void Dress(RowPlan plan, bool hasSecondRow)
    {
        var carpets = new Model().Add(LobbyModels.Runner(_floor.Livery)).At(0, 0, FirstRow - ToCorridor).MirrorX();
        // Repeat changes the model in place, so its result is not needed. The second pair of
        // runners lies 36.6 - 23.3 = 13.3 further on, in the corridor before the second row.
        if (hasSecondRow)
            carpets.Repeat(2, 0, 0, SecondRow - FirstRow);
        carpets.On(_root, "Carpets", material: new() { Shading = Shading.Carpet, CastsShadow = false });
        LobbyModels.Paving(_decor, LobbyLength).On(_root, "Lobby floor", material: new() { Shading = Shading.Tiles, CastsShadow = false });

        // Works because plan is the static instance itself. Records compare their arrays by
        // reference, so a new RowPlan with the same contents would not be equal and would get the
        // plain lobby.
        if (plan == WithVerandas)
            DressGrandly();
        else
            FurnishLobby();
        foreach (var terrace in plan.Terraces)
            LobbyModels.Terrace(_decor).On(_root, "Terrace", terrace).Solid(CabinPlan.Width - 0.6f, 4, new(0, 0, 1.6f));
        LobbyModels.Compass(_decor).On(_root, "Compass", At(6, 8.4f), material: new() { CastsShadow = false });
        LobbyModels.Parquet(_decor).On(_root, "Parquet", At(7.7f, 12.6f), material: new() { Shading = Shading.Planks, CastsShadow = false });
        // The arch stands in line with the fronts of the first row, half a cabin's depth before
        // its middle.
        AddArch(_root.Child("Arch", At(0, FirstRow - (CabinPlan.Depth / 2))));

        _floor.AddOfferPlace(_root, At(0, 11));
        _floor.AddOfferPlace(_root, At(0, FirstRow - ToCorridor));
    }

    private void FurnishLobby()
    {
        LobbyModels.WaitingCorner(_decor).On(_root, "Waiting corner", At(-12, 1.4f)).Solid(7, 1.5f);
        LobbyModels.TeaTable(_decor).On(_root, "Tea table", At(9.7f, 1.7f)).Solid(7.4f, 1.3f, At(2, 0));
        LobbyModels.Rugs(_decor, _floor.Livery).Lay(_root, "Rugs", At(0, 2.6f), Shading.Carpet);
    }

    private void DressGrandly()
    {
        GrandLobby.Dress(_root, LobbyLength);
        // Fills both outer places of both rows, the pool in the first and the garden in the
        // second. This fits only a plan that leaves those four places free.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Verandas.AddPool(_root, At(side * Outer, FirstRow), _decor.Double);
            Verandas.AddGarden(_root, At(side * Outer, SecondRow), Pink);
        }
    }

    /// <summary>The arch over the way to the cabins gives way to the view as the player walks through it.</summary>
    private void AddArch(Node arch)
    {
        const float Height = 3.9f;
        // The posts are a node of their own because only the top and the board are given to the
        // blur controller; the posts stay as they are.
        new Model().Lathe(White, (0.24f, 0), (0.15f, 0.4f), (0.13f, Height)).At(Hull.HalfPromenade, 0, 0).MirrorX().On(arch, "Posts");
        var top = LobbyModels.Bunting(Hull.HalfPromenade, _decor).On(arch, "Top", new(0, Height, 0));
        var board = arch.AddNameBoard(new(0, Height + 0.35f, -0.2f), "CABINS", _decor.Lobby, width: 3.8f, height: 1, Icons.Bed);
        // The trigger is 3 deep and centred 1.8 before the arch, so it spans 3.3 to 0.3 in front
        // of it and acts before the player is underneath.
        arch.Trigger(2 * Hull.HalfPromenade, 3, new(0, 0, -1.8f))
            .Add(new Wall_Blur_Controller { Parent_Obj = top, threshold_Distance = 1.5f, objectsToBeSetInactive = [board] });
    }

    /// <param name="Cabins">Each cabin's middle and the housekeeper who cleans it.</param>
    /// <param name="Housekeepers">Where each one's mat lies.</param>
    /// <param name="Terraces">Places in the rows that hold no cabin.</param>
    private sealed record RowPlan((Vector3 At, int Housekeeper)[] Cabins, Vector3[] Housekeepers, Vector3[] Terraces);
}
