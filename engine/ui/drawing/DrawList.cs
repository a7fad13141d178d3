namespace Velmora.Engine;

/// <summary>
/// The interface flattened into textured triangles, back to front, already masked and faded. A renderer keeps one list,
/// has it filled for each picture and draws the commands in order, alpha-blended and from both sides.
/// </summary>
public sealed class DrawList
{
    /// <summary>Three to a triangle.</summary>
    public List<DrawVertex> Vertices { get; } = [];

    public List<DrawCommand> Commands { get; } = [];

    /// <summary>Replaces the contents with the screen canvases. Positions are pixels from the bottom left corner of the window.</summary>
    public void FillFromScreen()
    {
        Clear();
        CanvasPainter.PaintScreen(this);
    }

    /// <summary>Replaces the contents with the world canvases as the camera sees them. Positions are in world space.</summary>
    public void FillFromWorld(Camera camera)
    {
        Clear();
        CanvasPainter.PaintWorld(this, camera);
    }

    private void Clear()
    {
        Vertices.Clear();
        Commands.Clear();
    }
}

/// <summary>A corner of a triangle. Texture coordinates run from (0, 0) at the picture's bottom left to (1, 1) at its top right.</summary>
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Triangles that show one picture times their vertex colours: a sprite, a text, or plain white when both are null.</summary>
/// <param name="First">Index of the first vertex.</param>
/// <param name="Count">Number of vertices.</param>
/// <param name="Sprite">The sprite shown, if any.</param>
/// <param name="Text">The text shown, if any.</param>
/// <param name="Density">Pixels to give each unit of a drawing or a text for it to look sharp. Animated scales do not change it.</param>
/// <param name="OnTop">In the world: drawn over everything. Otherwise hidden by what stands in front. Depth is never written.</param>
public readonly record struct DrawCommand(int First, int Count, Sprite? Sprite, TextBlock? Text, float Density, bool OnTop);
