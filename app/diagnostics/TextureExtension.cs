namespace Velmora.Util;

/// <summary>Draws a camera's view into a texture, and copies between textures. Positions are pixels from the bottom left corner.</summary>
public static class TextureExtension
{
    /// <summary>With a mask, only those layers are drawn; the camera keeps its own.</summary>
    public static void Capture(this Texture renderTexture, Camera camera, int? cullingMask = null)
    {
        var own = camera.CullingMask;
        camera.CullingMask = cullingMask ?? own;
        camera.Render(renderTexture);
        camera.CullingMask = own;
    }

    /// <summary>Copies all of a texture, or a rectangle of it, to a position in this one. What falls outside either is left out.</summary>
    public static void Picture(this Texture texture, Texture renderTexture, Rect? area = null, int x = 0, int y = 0)
    {
        var whole = new Rect(0, 0, renderTexture.Width, renderTexture.Height);
        var asked = area ?? whole;
        var (shiftX, shiftY) = (x - (int)asked.X, y - (int)asked.Y);
        var copied = asked.Intersect(whole).Intersect(new(-shiftX, -shiftY, texture.Width, texture.Height));
        if (copied.IsEmpty)
            return;

        var (left, width) = ((int)copied.X, (int)copied.Width);
        for (var row = (int)copied.Y; row < (int)copied.Max.Y; row++)
            renderTexture.RowFromBottom(row).Slice(left, width).CopyTo(texture.RowFromBottom(row + shiftY)[(left + shiftX)..]);
        texture.Apply();
    }
}
