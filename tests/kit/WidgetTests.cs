/*
 * Checks widgets that lay themselves out, idle animations, and effects that rewrite the mesh of a
 * graphic. Layout tests put a component on a box, let a frame pass and read the anchors or scale
 * it wrote. Mesh tests skip drawing and call MeshOf, which has the graphic build its vertices on
 * request. Expected numbers follow from the box sizes chosen in each test, so changing a size
 * means working them out again.
 */
using Linervale.Content;
using Velmora.UIv2;
using static Velmora.UIv2.SafeAreaFitter;

namespace Linervale.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// On a 500 by 1000 screen the insets come to 50 / 500 = 0.1 on the left, 20 / 1000 = 0.02 at
    /// the bottom and 0.96 as the upper limit. An outer fitter covers the strip that an inner one
    /// leaves free.
    /// </summary>
    [Theory]
    [InlineData(false, AreaType.Top, 0, 0, 1, 0.96f)]
    [InlineData(true, AreaType.Top, 0, 0.96f, 1, 1)]
    [InlineData(false, AreaType.Left | AreaType.Vertical, 0.1f, 0.02f, 1, 0.96f)]
    [InlineData(true, AreaType.Left | AreaType.Vertical, 0, 0.02f, 0.1f, 0.96f)]
    public void A_fitter_follows_a_change_of_the_safe_area(
        bool outer, AreaType edges, float left, float bottom, float right, float top) => Fresh.Run(game =>
    {
        var box = Blank.Box(Pin.Fill()).Add(new SafeAreaFitter { isOuter = outer, type = edges }).Node.Require<Box>();
        game.Frames();
        // The screen changes only after the fitter has run for a frame, so a fitter that computed
        // its anchors just once would fail.
        Screen.Resize(500, 1000);
        Screen.SafeInsets = new(50, 20, 0, 40);
        game.Frames();
        Assert.Equal((new(left, bottom), new(right, top)), (box.AnchorMin, box.AnchorMax));
    });

    /// <summary>
    /// Expand takes the smaller factor: 1080 / 1200 = 0.9 against 1920 / 1800. Height alone gives
    /// 1920 / 960 = 2. A width of zero cannot be divided by and leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(UISimpleRectMatchScaler.EMatchMode.Expand, 1200, 1800, 0.9f)]
    [InlineData(UISimpleRectMatchScaler.EMatchMode.Expand, 1200, 2400, 0.8f)]
    [InlineData(UISimpleRectMatchScaler.EMatchMode.Height, 1200, 960, 2)]
    [InlineData(UISimpleRectMatchScaler.EMatchMode.Width, 0, 960, 1)]
    public void A_box_is_scaled_to_its_parent(UISimpleRectMatchScaler.EMatchMode mode, float width, float height, float scale) => Fresh.Run(game =>
    {
        var node = Blank.Box(Pin.Center(1080, 1920)).AddBox("Own", Pin.Center(width, height));
        node.Add(new UISimpleRectMatchScaler { _matchMode = mode });
        game.Frames();
        Assert.Equal(new(scale), node.LocalScale);
    });

    [Fact]
    public void Idle_animations_keep_their_pace() => Fresh.Run(game =>
    {
        var (steady, pausing, spinning) = (Blank.Box(default), Blank.Box(default), Blank.Box(default));
        steady.LocalScale = new(2);
        steady.Add(new UISimpleScaler { _scaleCurve = Curve.Linear, MinScale = 1, MaxScale = 3 });
        pausing.Add(new UISimpleScalerWithInterval { _scaleCurve = Curve.Linear, _intervalMin = 1, _intervalMax = 1 });
        spinning.Add(new SimpleRotation { EnableY = true, SpeedY = 20, SpeedX = 50 });
        game.Seconds(1.5f);
        // The animated factor multiplies the scale the box had at the start: 2 * 2 = 4.
        Assert.Equal(4, steady.LocalScale.X, 0.1f);
        // The curve takes one second and the pause another. At 1.5 s the box is waiting at full
        // size, and at 2.5 s it is halfway through its second run.
        Assert.Equal(1, pausing.LocalScale.X, 0.05f);
        // Y turns 20 * 1.5 = 30 degrees. The X speed has no effect because its axis is not
        // enabled.
        Assert.Equal(0, Vector3.Distance(new(0, 30, 0), spinning.LocalAngles), 0.1f);
        game.Seconds(1);
        Assert.Equal(0.5f, pausing.LocalScale.X, 0.06f);
    });

    // The corners come as bottom left, top left, top right, bottom right.
    [Theory]
    [InlineData(0, 0, new[] { 0, 255, 255, 0 })]
    [InlineData(450, 0, new[] { 0, 0, 255, 255 })]
    [InlineData(0, 0.4f, new[] { 102, 255, 255, 102 })]
    public void A_gradient_runs_across_a_picture_and_a_text(float angle, float pivot, int[] reds) => Fresh.Run(_ =>
    {
        foreach (var graphic in (Graphic[])[new Picture(), new Label { Text = "A" }])
        {
            var node = Blank.Box(Pin.Center(200, 100)).Add(graphic).Node;
            // An uneven pivot shifts the vertices away from the origin, so the gradient has to be
            // measured from the mesh's own bounds. 450 degrees must act like 90, and a pivot of
            // 0.4 starts red at 0.4 * 255 = 102.
            node.Require<Box>().Pivot = new(0.2f, 1);
            node.Add(new UIGradient { Color1 = new(1, 0, 0), Color2 = new(0, 0, 1), Angle = angle, Pivot = pivot });
            Assert.Equal(reds, MeshOf(graphic).Vertices.Select(vertex => (int)(vertex.Color.Packed & 0xFF)));
        }
    });

    [Fact]
    public void Each_glyph_of_a_text_gets_the_whole_gradient() => Fresh.Run(_ =>
    {
        FrameLoop.Stop();
        // The host now supplies glyph cells, which the gradient needs to split the text. Plain
        // text is one quad; with the gradient each visible glyph becomes a quad, and the space
        // adds none.
        FrameLoop.Start(Application.Host with { FindGlyphs = Desktop.GlyphCells.Of });
        var label = Blank.Box(Pin.Center(400, 300)).Add(new Label { Text = "A b" });
        Assert.Equal(4, MeshOf(label).Vertices.Count);
        label.Node.Add(new UIGradient { Color1 = new(1, 0, 0), Color2 = new(0, 0, 1), Angle = 90 });
        Assert.Equal([0, 0, 1, 1, 0, 0, 1, 1], MeshOf(label).Vertices.Select(vertex => vertex.Color.R));
        label.Text = "A";
        Assert.Equal(4, MeshOf(label).Vertices.Count);
    });

    /// <summary>
    /// One mirroring turns the triangles over, so the index order has to be reversed to keep them
    /// facing the same way. Two mirrorings cancel out, and lay alone keeps the order as well.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 200, 0, true)]
    [InlineData(true, true, false, 200, 100, false)]
    [InlineData(false, false, true, 200, 0, false)]
    [InlineData(false, true, true, 200, 100, true)]
    public void A_flip_moves_the_bottom_left_corner(bool horizontal, bool vertical, bool lay, float x, float y, bool reverses) => Fresh.Run(_ =>
    {
        var picture = Blank.Box(Pin.Center(200, 100)).Add(new Picture());
        picture.Node.Require<Box>().Pivot = Vector2.Zero;
        var indices = MeshOf(picture).Indices;
        picture.Node.Add(new SpriteFlip()).Set(horizontal, vertical, lay);
        Assert.Equal(new(x, y), MeshOf(picture).Vertices[0].Position);
        Assert.Equal(reverses ? indices.AsEnumerable().Reverse() : indices, MeshOf(picture).Indices);
    });

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, -30)]
    public void Particles_become_quads_that_go_with_their_object_or_stay_behind(bool carried, float x) => Fresh.Run(game =>
    {
        var node = Blank.Box(default);
        var style = new ParticleStyle
        {
            Mesh = Effects.Dust.Mesh,
            Burst = 1,
            Tilt = 0,
            Speed = 10,
            Size = 10,
            Proportions = new(1, 2, 1),
            Sheet = new(4, 2),
        };
        var emitter = node.Add(new ParticleEmitter(style) { Space = carried ? node : null, UsesRealTime = true });
        var particles = node.Add(new UIParticle());
        // Game time stands still, so only an emitter on real time can move its particle.
        Time.Scale = 0;
        particles.Replay();
        game.Seconds(0.5f);
        node.LocalPosition = new(30, 0, 0);

        var corners = MeshOf(particles).Vertices.Select(vertex => (vertex.Position, vertex.Uv)).ToList();
        // After 0.5 s at speed 10 the centre is 5 up, and the quad is 10 wide and 20 high. A
        // particle left behind appears at -30 once the node has moved by 30. One cell of a 4 by 2
        // sheet spans 0.25 by 0.5.
        Assert.Equal([(new(x - 5, -5), new(0, 0)), (new(x + 5, 15), new(0.25f, 0.5f))], [corners[0], corners[2]]);
        Assert.False(emitter.IsDrawnInWorld);
        game.Seconds(1);
        Assert.Empty(MeshOf(particles).Vertices);
    });

    private static UiMesh MeshOf(Graphic graphic)
    {
        // A new mesh for each call keeps earlier results intact, which lets a test compare the
        // indices from before and after a change.
        var mesh = new UiMesh();
        graphic.Build(mesh);
        return mesh;
    }
}
