using System.Runtime.InteropServices;

namespace Linervale.Desktop;

/// <summary>Draws the canvases, in the world and on the screen.</summary>
internal sealed class InterfacePass(GpuStore store, FlatPainter painter)
{
    private const int QuadVertices = 6;

    /// <summary>World canvases come nearer than their usual distance, and a spare half keeps them crisp when they do.</summary>
    private const float WorldSharpness = 1.5f;

    private readonly DrawList _list = new();

    public void CollectWorld(Camera camera) => _list.FillFromWorld(camera);

    /// <summary>Draws the collected world canvases that things can hide, or those that are over everything.</summary>
    public void DrawWorld(in Viewpoint viewpoint, bool onTop)
    {
        Gpu.SetDepthTest(!onTop);
        painter.Begin(_list.Vertices, viewpoint.ToClip);
        foreach (var command in _list.Commands)
        {
            if (command.OnTop == onTop)
                painter.Draw(command.First, command.Count, PictureOf(command, command.Density * WorldSharpness));
        }
    }

    public void DrawScreen()
    {
        _list.FillFromScreen();
        foreach (var command in _list.Commands)
        {
            if (command.Count == QuadVertices && PictureOf(command, command.Density) is { } picture)
                SnapToPixels(VerticesOf(command), new Vector2(picture.Width, picture.Height));
        }

        Gpu.SetBlending(true);
        Gpu.SetDepthTest(false);
        painter.Begin(_list.Vertices, Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1));
        foreach (var command in _list.Commands)
            painter.Draw(command.First, command.Count, PictureOf(command, command.Density));
    }

    /// <summary>A picture shown at its own size is sharp only when its pixels fall on the screen's.</summary>
    private static void SnapToPixels(Span<DrawVertex> quad, Vector2 size)
    {
        var corner = quad[0].Position.AsVector2() - (quad[0].Uv * size);
        foreach (var vertex in quad)
        {
            if (Vector2.Distance(vertex.Position.AsVector2(), corner + (vertex.Uv * size)) > 1)
                return;
        }

        foreach (ref var vertex in quad)
            vertex = vertex with { Position = new(Vector2.Round(corner) + (vertex.Uv * size), 0) };
    }

    private Span<DrawVertex> VerticesOf(in DrawCommand command) => CollectionsMarshal.AsSpan(_list.Vertices).Slice(command.First, command.Count);

    private GpuTexture? PictureOf(in DrawCommand command, float density) => command switch
    {
        { Text: { } text } => store.Of(text, density),
        { Sprite.Drawing: { } drawing } => store.Of(drawing, density),
        { Sprite.Texture: { } texture } => store.Of(texture, Repeats(command)),
        _ => null,
    };

    /// <summary>Only a picture that is really tiled may wrap round, or each edge would show a trace of the opposite one.</summary>
    private bool Repeats(in DrawCommand command)
    {
        foreach (var vertex in VerticesOf(command))
        {
            if (Vector2.GreaterThanAny(Vector2.Abs(vertex.Uv - new Vector2(0.5f)), new Vector2(0.501f)))
                return true;
        }

        return false;
    }
}
