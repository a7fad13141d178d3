/*
 * Builds the slide tower and gives the pool area what guests need to ride it. Build places the
 * frame, its walkable and blocking shapes and the stairs, then calls AddSlide once for each
 * course. AddSlide turns a course into a path for the riders, draws a chute along part of it, and
 * adds a start point and the path to the area's lists. Courses are in the tower's own coordinates,
 * with their points in a fixed order that AddSlide reads by index.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The tower at the pool's far end: stairs up from the promenade, and two slides that wind down toward the camera.</summary>
internal static class SlideTower
{
    private const float Height = 3;
    private const float Width = 5.4f;
    private const float Depth = 2.4f;
    private const float StairsLength = 4.6f;
    /// <summary>
    /// Centre of the stairs measured from the tower's centre: half of 5.4 plus half of 4.6 gives 5,
    /// so the stairs begin right at the tower's edge.
    /// </summary>
    private const float StairsX = (Width + StairsLength) / 2;
    private const float ChuteRadius = 0.75f;
    private const float RailHeight = 0.95f;

    private static readonly Vector2 StreamFlow = new(0, -16);

    // Both run from the water up, since guests ride them backwards. Their first span is under water, and is not built.
    private static readonly Vector3[] OuterSlide =
    [
        new(-0.6f, -1, -11.2f), new(-0.9f, -0.15f, -9), new(-1.7f, 0.45f, -7.2f), new(-3.4f, 1.15f, -5.9f), new(-4, 1.85f, -4.1f),
        new(-2.2f, 2.55f, -2.7f), new(-1.5f, Height, -1.2f), new(-1.5f, Height, -0.5f),
    ];

    /// <summary>
    /// Keeps the order of OuterSlide: the second point sets the lowest height that is built, the
    /// last but one is the head of the chute, and the last lies on the deck.
    /// </summary>
    private static readonly Vector3[] InnerSlide =
    [
        new(3.1f, -1, -11.2f), new(3.4f, -0.15f, -9), new(4.2f, 0.45f, -7.3f), new(5.7f, 1.1f, -6), new(5.3f, 1.75f, -4.1f),
        new(2.5f, 2.5f, -2.9f), new(1.5f, Height, -1.2f), new(1.5f, Height, -0.5f),
    ];

    public static void Build(PoolArea area, Vector3 at)
    {
        // Barrier and obstacles run 10 wide from x = -2.7 to 7.3, along tower and stairs together.
        // The solid block spans x = -4.9 to 6.7 and so covers the bends of both slides; widen it
        // if a course swings further out.
        var tower = Frame().On(area.Node, "Slide tower", at)
            .Ground(Width, Depth, new(0, Height, 0))
            .Barrier(Width + StairsLength, Depth, new(StairsLength / 2, 0, 0))
            .Obstacle(Width + StairsLength, 0.1f, new(StairsLength / 2, 0, Depth / 2))
            .Obstacle(Width + StairsLength, 0.1f, new(StairsLength / 2, 0, -Depth / 2))
            .Solid(11.6f, 4.6f, new(0.9f, 0, -3.9f));
        // The steps are turned by 90 degrees to climb along x. Their ground is centred at half the
        // height and rises by all of it, so it meets the deck at 3.
        Props.Steps(Depth, StairsLength, Height, 10, White, Teal).On(tower, "Stairs", new(StairsX, 0, 0), yaw: -90)
            .Ground(Depth, StairsLength, new(0, Height / 2, 0), rise: Height);
        var tube = Pictures.Of(Pickable_Objects.SwimTube);
        tower.AddNameBoard(new(0, Height + 2.3f, (Depth / 2) - 0.15f), "POOL", Blue, width: 4.6f, height: 1.4f, tube);
        AddSlide(area, tower, OuterSlide, Coral);
        AddSlide(area, tower, InnerSlide, Gold);
    }

    private static void AddSlide(PoolArea area, Node tower, Vector3[] course, Color color)
    {
        var slide = tower.Child("Slide");
        var path = slide.Add(new BezierPath(course));
        // Every third sample is enough for the chute. Those below the second point's height or
        // beyond the head are dropped, though the path keeps them, so riders still travel through
        // the water and across the deck.
        Vector3[] bed = [.. path.Samples.ToArray().Where((point, i) => i % 3 == 0 && point.Y >= course[1].Y && point.Z <= course[^2].Z)];
        var model = new Model().Chute(ChuteRadius, color, bed);
        // With eight points this range gives the fourth to the sixth. Each gets a post that ends
        // 0.1 below its point, so 1.05 high for a point at 1.15.
        foreach (var point in course[3..^2])
            model.Lathe(White, (0.3f, 0), (0.13f, 0.2f), (0.13f, point.Y - 0.1f)).At(point.Flat());
        model.Ring(ChuteRadius + 0.15f, 0.12f, color).Striped(White, 6).Arc(180).Turn(-90, 0, 0).Scale(1, 1.7f, 1)
            .At(course[^2] + new Vector3(0, 0.7f, 0))
            .Dress(slide);
        // The water follows the same bed with 0.3 of the radius, raised by 0.03 so that it shows
        // above the chute's floor.
        new Model().Chute(ChuteRadius * 0.3f, Water, bed)
            .On(slide, "Stream", new(0, 0.03f, 0), material: Waters.NewPoolWater(opacity: 0.9f))
            .Add(new Move_Water_Shader { offsetChange = StreamFlow });

        // Guests push off from a step short of their point, which is then the head of the slide.
        area.stairTopPoints.Add(tower.Child("Stair top", course[^1] - (Vector3.UnitX * 0.8f)));
        // Both lists grow by one in each call, which keeps a start point and its path at matching
        // positions.
        area.poolSlides.Add(path);
    }

    private static Model Frame()
    {
        const float X = Width / 2;
        const float Z = Depth / 2;
        const float Rail = Height + RailHeight;
        // Four posts step from x = 7.1 to 2.7 while rising 1 each time, so their tops, from 0.95
        // to 3.95, meet the sloping rod.
        var banister = new Model()
            .Rod(new(X + StairsLength - 0.2f, RailHeight, 0), new(X, Rail, 0), 0.07f, Gold)
            .Box(0.1f, RailHeight, 0.1f, White).At(X + StairsLength - 0.2f, 0, 0).Repeat(4, (0.2f - StairsLength) / 3, Height / 3, 0);
        var mast = new Model()
            .Cylinder(0.07f, 3.9f, White)
            .Plate(0.04f, Coral, (0, 3.2f), (1, 3.55f), (0, 3.9f));
        // Rails close the back and the port side only. The starboard side stays open for the
        // stairs and the front for the slides.
        return new Model()
            .Box(Width - 0.2f, Height - 0.2f, Depth - 0.2f, Blue)
            .Box(Width - 0.1f, 0.4f, Depth - 0.1f, White).At(0, 0.8f, 0).Repeat(2, 0, 0.9f, 0)
            .RoundedBox(Width + 0.1f, 0.24f, Depth + 0.1f, White).At(0, Height - 0.24f, 0)
            .Quad(Width - 0.3f, Depth - 0.3f, Teal).At(0, Height + 0.008f, 0)
            .Add(Props.Lifebuoy()).Scale(1.3f).At(0, 1.7f, -Z - 0.1f)
            .Add(banister).At(0, 0, Z - 0.1f).MirrorZ()
            .Tube(0.07f, Gold, [new(X, Rail, Z - 0.1f), new(0.1f - X, Rail, Z - 0.1f)])
            .Tube(0.07f, Gold, [new(0.1f - X, Rail, Z - 0.1f), new(0.1f - X, Rail, 0.1f - Z)])
            .Box(0.1f, RailHeight, 0.1f, White).At(0.1f - X, Height, 0.1f - Z)
            .Add(mast).At(X - 0.3f, Height, Z - 0.1f).MirrorX();
    }
}
