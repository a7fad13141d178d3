/*
 * Builds small screens and inspects the vertices and commands that a DrawList makes of them, along
 * with box layout and the parsing of colour tags. Most drawing tests follow one path: fill a blank
 * screen, call Draw, then compare the bounds from Extent with a rectangle worked out by hand.
 */
using Linervale.Content;

namespace Linervale.Tests;

public sealed class DrawListTests
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(720, 1280, 1)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_pinned_box_keeps_its_corner_and_scales_with_the_shorter_side(int width, int height, float scale) => Fresh.Run(game =>
    {
        Screen.Resize(width, height);
        var corner = Blank.Screen().AddBox("Corner", Pin.TopRight(200, 100).At(-10, -20));

        var seen = corner.AddBox("Inner", Pin.Fill(left: 100, bottom: 0, right: 0, top: 40)).Require<Box>().ScreenRect;

        // The scale is the shorter side over 720. At 2560 by 1080 it is 1.5, so the inner box, 20
        // + 40 units below the top, ends at (2545, 990) and measures 150 by 90.
        Assert.Equal(new Vector2(width - (10 * scale), height - (60 * scale)), Vector2.Round(seen.Max));
        Assert.Equal(new Vector2(100, 60) * scale, Vector2.Round(seen.Size));
    });

    /// <summary>
    /// The last four numbers are the rectangle left visible of a 200 square. Radial filling runs
    /// clockwise from the top: a quarter is the upper right, a half is the right side.
    /// </summary>
    [Theory]
    [InlineData("Horizontal", 0.25f, 0, 0, 50, 200)]
    [InlineData("Vertical", 0.5f, 0, 0, 200, 100)]
    [InlineData("Radial", 0.25f, 100, 100, 100, 100)]
    [InlineData("Radial", 0.5f, 100, 0, 100, 200)]
    public void A_fill_uncovers_its_share_of_a_picture(string mode, float fill, float x, float y, float width, float height) => Fresh.Run(game =>
    {
        var picture = Blank.Screen().AddPicture(Panels.Disc, Pin.BottomLeft(200, 200));
        (picture.FillMode, picture.Fill) = (Enum.Parse<FillMode>(mode), fill);

        var drawn = Draw().Vertices;

        Assert.Equal(new Rect(x, y, width, height), Extent(drawn));
        // The picture sits at the origin, so texture coordinates times 200 must equal positions.
        // This holds when the picture is cropped, and fails when it is squeezed into the smaller
        // area.
        Assert.All(drawn, vertex => Assert.Equal(0, Vector2.Distance(vertex.Uv * 200, vertex.Position.AsVector2()), 0.01f));
    });

    [Fact]
    public void Masks_cut_groups_fade_and_higher_orders_come_last() => Fresh.Run(game =>
    {
        var window = Blank.Screen(ScreenOrder.Popup).AddBox("Window", Pin.BottomLeft(100, 100));
        window.Add(new Mask { Padding = new(10, 0, 0, 30) });
        window.Add(new CanvasGroup { Alpha = 0.5f });
        // Even when turned, a square of 400 covers the whole window, so its visible bounds are
        // those of the mask: 100 less 10 on the left and 30 at the top. Its alpha is 0.5 times the
        // group's 0.5.
        window.AddPicture(Icons.Star, Pin.Square(400), Color.White.WithAlpha(0.5f)).Node.LocalAngles = new(0, 0, 30);
        // Lies wholly outside the window, so it must yield no command.
        window.AddPicture(Icons.Key, Pin.Square(50).At(300, 0));
        Blank.Screen(ScreenOrder.Hud).AddLabel("Behind", Lettering.Plain(20), Pin.Square(100));

        var list = Draw();

        Assert.Collection(list.Commands, first => Assert.Equal("Behind", first.Text?.Text), last => Assert.Same(Icons.Star, last.Sprite));
        var star = list.Vertices[list.Commands[1].First..];
        Assert.Equal(new Rect(10, 0, 90, 70), Extent(star));
        Assert.All(star, vertex => Assert.Equal(0.25f, vertex.Color.A));
    });

    [Fact]
    public void Drawing_an_unchanged_screen_allocates_nothing() => Fresh.Run(game =>
    {
        Blank.Screen().AddDialog("Title", 400, 300).AddButton("OK", Palette.Money, Pin.Center(200, 60), icon: Icons.Video);
        var list = Draw();
        // An extra fill before measuring, so that buffers which grow on first use are not counted.
        list.FillFromScreen();

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.FillFromScreen();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void Colour_tags_nest_and_anything_else_stays_text()
    {
        // A closing tag returns to the enclosing colour, so d is red again. The third closing tag
        // has nothing left to close and vanishes, while the unknown tag stays as text.
        var spans = RichText.Parse("a<color=#FF0000>b<color=blue>c</color>d</color></color><b>e", Color.White);

        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        Assert.Equal([new("a", Color.White), new("b", red), new("c", blue), new("d", red), new("<b>e", Color.White)], spans);
    }

    private static DrawList Draw()
    {
        var list = new DrawList();
        list.FillFromScreen();
        return list;
    }

    /// <summary>
    /// Rounds to whole pixels before taking the bounds. An empty list throws in Aggregate, so a
    /// drawing without vertices fails the test.
    /// </summary>
    private static Rect Extent(List<DrawVertex> vertices)
    {
        var points = vertices.Select(vertex => Vector2.Round(vertex.Position.AsVector2())).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
