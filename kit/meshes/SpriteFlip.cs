namespace Velmora.UIv2;

/// <summary>Mirrors a graphic within its rectangle, or lays it on its side.</summary>
public sealed class SpriteFlip : MeshEffect
{
    /// <summary>A quarter turn anticlockwise, stretched to fill the same rectangle. It comes before the mirroring.</summary>
    public bool IsLay { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public void Set(bool horizontal, bool vertical) => (Horizontal, Vertical) = (horizontal, vertical);

    public void Set(bool horizontal, bool vertical, bool isLay) => (Horizontal, Vertical, IsLay) = (horizontal, vertical, isLay);

    public override void Modify(UiMesh mesh, Graphic graphic, Rect rect)
    {
        if (rect.IsEmpty || !(IsLay || Horizontal || Vertical))
            return;

        var mirror = new Vector2(Horizontal ? -1 : 1, Vertical ? -1 : 1);
        for (var i = 0; i < mesh.Vertices.Count; i++)
        {
            var offset = mesh.Vertices[i].Position - rect.Center;
            if (IsLay)
                offset = new(-offset.Y * rect.Width / rect.Height, offset.X * rect.Height / rect.Width);
            mesh.Vertices[i] = mesh.Vertices[i] with { Position = rect.Center + (offset * mirror) };
        }

        // One mirror turns the triangles over; two turn them back.
        if (Horizontal != Vertical)
            mesh.Indices.Reverse();
    }
}
