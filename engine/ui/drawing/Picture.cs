/*
 * Turns a sprite, text or plain colour into triangles for the rectangle it is given. Populate
 * first settles what the mesh shows and the final rectangle, then takes one of three paths: a fan
 * for a partial radial fill, nine slices for a sprite with a border, or a single quad. The slices
 * and the quad both end in AddCropped, which cuts them to the area that Uncovered allows for the
 * current fill.
 */
namespace Velmora.Engine;

/// <summary>How a picture shows a fill below 1.</summary>
public enum FillMode
{
    /// <summary>Uncovered from the left.</summary>
    Horizontal,

    /// <summary>Uncovered from the bottom.</summary>
    Vertical,

    /// <summary>Uncovered clockwise from the top.</summary>
    Radial,

    /// <summary>Stretched from the left, so that a sliced bar keeps its round end.</summary>
    Stretch,
}

/// <summary>Shows a sprite, or a plain rectangle without one.</summary>
public sealed class Picture : Graphic
{
    private const int RadialSectors = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        // Math.Clamp passes NaN through, and NaN would also slip past the Fill <= 0 test in
        // Populate, so it becomes 0 here.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Fits an unsliced sprite into the rectangle rather than stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The part of an unsliced sprite that is shown. A texture repeats outside 0 to 1.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public void SetNativeSize()
    {
        if (Sprite is null || Node.Get<Box>() is not { } box)
            return;
        // Box.Size is added to the span between the anchors, so they must meet in one point for it
        // to be the real size.
        box.AnchorMax = box.AnchorMin;
        box.Size = Sprite.Size;
    }

    protected override void Populate(UiMesh mesh, Rect rect)
    {
        if (Fill <= 0 || rect.IsEmpty)
            return;
        (mesh.Sprite, mesh.Text) = Sprite?.Text is { } text ? (null, text) : (Sprite, default(TextBlock));
        if (Sprite is { Border: 0 })
        {
            var stretch = rect.Size / Sprite.Size;
            // A 100 by 50 sprite in a 200 by 200 rectangle has ratios 2 and 4: keeping the aspect
            // takes 2 and shrinks the rectangle to 200 by 100, stretching takes 4.
            mesh.Magnification = KeepAspect ? MathF.Min(stretch.X, stretch.Y) : MathF.Max(stretch.X, stretch.Y);
            if (KeepAspect)
                rect = Rect.Around(rect.Center, Sprite.Size * mesh.Magnification);
        }
        // The width never drops below the height unless the bar itself is narrower: a 200 by 20
        // bar at 0.05 stays 20 wide, not 10.
        if (FillMode == FillMode.Stretch)
            rect = rect with { Width = MathF.Max(rect.Width * Fill, MathF.Min(rect.Width, rect.Height)) };

        if (FillMode == FillMode.Radial && Fill < 1)
            AddFan(mesh, rect);
        else if (Sprite is { Border: > 0 })
            AddSlices(mesh, Rect.Around(rect.Center, rect.Size + new Vector2(Sprite.Bleed * 2)), Sprite);
        else
            AddCropped(mesh, rect, UvRect, Uncovered(rect));
    }

    private Rect Uncovered(Rect rect) => FillMode switch
    {
        FillMode.Horizontal => rect with { Width = rect.Width * Fill },
        FillMode.Vertical => rect with { Height = rect.Height * Fill },
        _ => rect,
    };

    private void AddSlices(UiMesh mesh, Rect rect, Sprite sprite)
    {
        // Halving the size keeps opposite edges from crossing: a border of 20 in a width of 30
        // becomes 15, and the empty middle column is skipped by AddCropped.
        var edge = Vector2.Min(new Vector2(sprite.Border), rect.Size / 2);
        var uvEdge = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + edge, rect.Max - edge, rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvEdge, Vector2.One - uvEdge, Vector2.One];
        var uncovered = Uncovered(rect);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddCropped(mesh, Cell(cuts, column, row), Cell(uvCuts, column, row), uncovered);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void AddCropped(UiMesh mesh, Rect rect, Rect uv, Rect uncovered)
    {
        var shown = rect.Intersect(uncovered);
        // The texture is cut in the same proportion as the rectangle, counted from the minimum
        // corner, where every fill starts: 10 of 40 units shows a quarter of the uv.
        if (!shown.IsEmpty)
            mesh.AddQuad(shown, Rect.Between(uv.Min, uv.Min + uv.Size * shown.Size / rect.Size), Color);
    }

    private void AddFan(UiMesh mesh, Rect rect)
    {
        // A fill of 0.3 gives 2.4 sectors: two whole triangles and a last one that stops at 2.4.
        var sectors = Fill * RadialSectors;
        for (var sector = 0; sector < sectors; sector++)
            mesh.AddTriangle(At(Vector2.Zero), At(Rim(sector)), At(Rim(MathF.Min(sector + 1, sectors))));

        UiVertex At(Vector2 fromCentre) => new(rect.Center + fromCentre * rect.Size, UvRect.Center + fromCentre * UvRect.Size, Color);

        static Vector2 Rim(float sector)
        {
            // Sine goes to x and cosine to y, so sector 0 points up and the angle runs clockwise.
            // Dividing by the larger part pushes the point out to a unit square, so sector 1 lands
            // on the corner (0.5, 0.5).
            var (x, y) = MathF.SinCos(sector / RadialSectors * MathF.Tau);
            return new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
