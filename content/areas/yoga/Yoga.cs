using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The yoga garden, to port: two rows of mats on a lawn, before the teacher's platform.</summary>
public sealed class Yoga
{
    public const float Length = 16;

    private const int MatsPerRow = 3;
    private const float MatPitch = 2.9f;
    private const float RowsX = -7.9f;

    /// <summary>At a mat's head, once it is turned: the broom then floats clear of a guest who waits on it.</summary>
    private static readonly Vector3 MessPlace = new(0, 0, -1.2f);

    private readonly YogaArea _area;

    public Yoga(Floor floor, float z, Prices prices)
    {
        var lot = new Lot(floor, "Yoga", ShipSide.Port, z, Length, Pictures.Of(YogaModels.Lotus)) { Doorstep = new(-4.4f, 0, 6) }
            .Pave(YogaModels.Grass, Shading.Lit, Straw)
            .BackWall(Straw, Forest);
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(-14, 0, 11.5f));
        _area = inside.Add(new YogaArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure });
        inside.AddCashPile(floor, new(-14.4f, 0, 4.3f), gangway);
        YogaModels.Lawn.Lay(inside, "Lawn", new(-Lot.Middle, 0, Length / 2));
        YogaModels.AddPlatform(inside, new(-7.6f, 0, 13.9f));
        YogaModels.Pond.On(inside, "Pond", new(-14.2f, 0, 1.4f)).Solid(2.8f, 1.8f);
        floor.AddOfferPlace(inside, new(0, 0, 4));

        var frontRow = AddRow("Front mats", 8.8f, [Violet, Coral, Teal]);
        AddFlowerBed(frontRow, new(0, 0, 1.95f), MatsPerRow * MatPitch, yaw: 0);
        var backRow = AddRow("Back mats", 3.2f, [Orange, Blue, Pink]);
        var attendant = inside.AddStaff("Yoga attendant", Uniforms.Attendant, new(-6.4f, 0, 6), agent =>
            new YogaHelper { Agent = agent, yogaArea = _area });
        _area.yogaHelper = attendant.Worker;

        Attendant = new Offer(attendant.Group, "Yoga attendant hire", "ATTENDANT", Pictures.Of(Uniforms.Attendant), new(-14.2f, 0, 8))
            .Hires(attendant, prices.Attendant);
        Mats = new Offer(inside, "Yoga mats", "MATS", Pictures.Of(YogaModels.MatIcon), backRow.LocalPosition)
            .Sells(backRow, prices.Mats).LeadsTo(Attendant);
        Entrance = lot.Sell(prices.Entrance).LeadsTo(Mats);
    }

    public Mat Entrance { get; }

    public Mat Mats { get; }

    /// <summary>The garden's last purchase.</summary>
    public Mat Attendant { get; }

    private static Node AddMat(Node row, Vector3 at, Color color)
    {
        var spot = CleaningSpot.Add(row, "Mat", at, at + MessPlace, YogaModels.MatWidth, YogaModels.MatLength);

        // Lying down, a guest has its head behind its seat: toward the teacher, and the right way up for the camera.
        spot.Node.LocalRotation = Rotations.Yaw(180);
        spot.Node.Add(new Yoga_Mat_Controller
        {
            goToPos = spot.Node,
            mainImage = spot.Hint,
            fillerImage = spot.Ring,
            clean_Effect = spot.Sparkles,
            mat_Animation = YogaModels.AddMat(spot.Node, color),
        });
        return spot.Node;
    }

    private Node AddRow(string name, float z, Color[] colors)
    {
        var group = _area.Node.AddSeatGroup(name, new(RowsX, 0, z), Area.Yoga, YogaModels.MatWidth, YogaModels.MatLength);
        foreach (var (place, color) in Shelving.Grid(Vector3.Zero, MatsPerRow, 1, MatPitch).Zip(colors))
            group.seats.Add(_area.Seats.AddLocked(AddMat(group.Node, place, color)));
        foreach (var place in Shelving.Grid(Vector3.Zero, MatsPerRow + 1, 1, MatPitch))
            AddFlowerBed(group.Node, place, YogaModels.MatLength, yaw: 90);
        return group.Node;
    }

    /// <summary>Guests walk round the flowers, and so do not tread on one another. The player steps over them.</summary>
    private static void AddFlowerBed(Node row, Vector3 at, float length, float yaw) =>
        YogaModels.Flowers(length).On(row, "Flowers", at, yaw).Obstacle(length, 0.1f);

    public sealed record Prices(int Entrance, int Mats, int Attendant);
}
