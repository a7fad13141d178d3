namespace Linervale.Content;

/// <summary>One shape of a model: how to draw it, where it is and its colour. A round shape is drawn for <c>Sweep</c> degrees.</summary>
internal readonly record struct Piece(Action<Surface> Draw, Color Color, Matrix4x4 Place)
{
    public float Sweep { get; init; } = 360;

    /// <summary>The number of sides of a round shape; 0 lets its size decide.</summary>
    public int Sides { get; init; }

    /// <summary>A colour that alternates with the piece's own around a round shape, in <see cref="Stripes"/> bands.</summary>
    public Color StripeColor { get; init; }

    public int Stripes { get; init; }

    public Piece Moved(Matrix4x4 by) => this with { Place = Place * by };
}
