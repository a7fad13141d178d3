/*
 * Builds the guide line under the root, switched off, with a view that draws it and a controller
 * that holds that view. The arrowhead texture is painted in code, once, and shared through a
 * static field.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The trail of arrowheads that leads the player to what a hint is about.</summary>
internal static class GuideLine
{
    private const float Width = 0.85f;
    private const float ArrowSpacing = 1.1f;

    private static readonly Texture Arrowhead = new(64, 48, Paint);

    public static LineController Build(Node root)
    {
        var node = root.Child("Guide line").Off();
        var view = node.Add(new LineView
        {
            Points = [Vector3.Zero, new(0, 0, ArrowSpacing)],
            Width = Width,
            Material = new() { Shading = Shading.Unlit, Blends = true, CastsShadow = false, Texture = Arrowhead },
        });
        return node.Add(new LineController { lineRenderer = view });
    }

    private static void Paint(Texture texture)
    {
        const float edge = 0.015f;
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var (along, across) = ((x + 0.5f) / texture.Width, MathF.Abs(((y + 0.5f) / texture.Height) - 0.5f));
                // Negative inside the arrowhead, zero on its outline. The first term bends a band
                // 0.4 long into a chevron pointing along the line: its middle is at 0.66 on the
                // centre line and falls back toward the edges. The second cuts off the tips.
                var outside = MathF.Max(MathF.Abs(along - 0.66f + (across * 0.75f)) - 0.2f, across - 0.46f);
                var color = Color.Lerp(Palette.Lemon, Palette.Navy, Maths.InverseLerp(-0.06f - edge, -0.06f + edge, outside));
                // The limits run from high to low, so alpha is 1 inside, 0.5 on the outline and 0
                // beyond it.
                texture[x, y] = color.WithAlpha(Maths.InverseLerp(edge, -edge, outside));
            }
        }
    }
}
