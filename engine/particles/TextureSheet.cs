namespace Velmora.Engine;

/// <summary>A texture cut into tiles, counted row by row from the top left, which a particle runs through as it ages.</summary>
public sealed record TextureSheet(int Columns, int Rows)
{
    /// <summary>The one row to run through; without one, the whole sheet.</summary>
    public int? Row { get; init; }

    /// <summary>The share of the tiles that have been shown at each share of a life.</summary>
    public Curve FrameOverTime { get; init; } = Curve.Linear;

    /// <summary>The share of the tiles that are skipped at the start.</summary>
    public float StartFrame { get; init; }

    /// <summary>The texture coordinates of the tile shown at a share of a particle's life.</summary>
    public Rect TileAt(float life)
    {
        var frame = Maths.Repeat(FrameOverTime.Evaluate(life) + StartFrame, 1);
        var index = Row is { } only ? (only * Columns) + (int)(frame * Columns) : (int)(frame * Columns * Rows);
        var (row, column) = Math.DivRem(index % (Columns * Rows), Columns);
        return new((float)column / Columns, 1 - ((row + 1f) / Rows), 1f / Columns, 1f / Rows);
    }
}
