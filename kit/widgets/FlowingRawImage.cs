namespace Velmora.UIv2;

/// <summary>Lets a repeating texture drift across its picture. Speeds are in widths and heights of the texture a second.</summary>
public sealed class FlowingRawImage : Component
{
    private Rect _uvRect;

    public Picture? _rawImage { get; init; }

    public float _flowingSpeed_X { get; init; } = -0.1f;

    public float _flowingSpeed_Y { get; init; } = 0.1f;

    protected override void OnStart() => _uvRect = _rawImage?.UvRect ?? default;

    protected override void OnFrame()
    {
        _uvRect = _uvRect with { X = _uvRect.X + (_flowingSpeed_X * Time.Delta), Y = _uvRect.Y + (_flowingSpeed_Y * Time.Delta) };
        _rawImage?.UvRect = _uvRect;
    }
}
