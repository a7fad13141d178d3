namespace Velmora.Engine;

/// <summary>A picture of packed colours, row by row from the top. One with a painter is painted when first looked at.</summary>
public sealed class Texture(int width, int height, Action<Texture>? paint = null)
{
    private uint[]? _pixels;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    /// <summary>Goes up with every <see cref="Apply"/>, so a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public uint[] Pixels
    {
        get
        {
            if (_pixels is null)
            {
                _pixels = new uint[Width * Height];
                paint?.Invoke(this);
            }

            return _pixels;
        }
    }

    public Color this[int x, int y]
    {
        get => Color.Unpack(Pixels[(y * Width) + x]);
        set => Pixels[(y * Width) + x] = value.Packed;
    }

    /// <summary>The pixels of one row, counted up from the bottom one.</summary>
    public Span<uint> RowFromBottom(int row) => Pixels.AsSpan((Height - 1 - row) * Width, Width);

    /// <summary>Gives the texture another size and blank pixels.</summary>
    public void Resize(int width, int height)
    {
        (Width, Height, _pixels) = (width, height, new uint[width * height]);
        Apply();
    }

    /// <summary>Says that the pixels have changed.</summary>
    public void Apply() => Version++;
}
