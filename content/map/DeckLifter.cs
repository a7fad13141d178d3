namespace Linervale.Content;

/// <summary>Parts a ship's layers while its close-up is shown, so that every floor can be seen and tapped.</summary>
public sealed class DeckLifter : Component
{
    private const float Seconds = 0.7f;

    private float _parted;

    /// <summary>An object that is on exactly during the close-up.</summary>
    public required Node CloseUp { get; init; }

    /// <summary>From the hull up.</summary>
    public required List<Node> Layers { get; init; }

    public required float Lift { get; init; }

    protected override void OnFrame()
    {
        _parted = Maths.MoveTowards(_parted, CloseUp.IsOn ? 1 : 0, Time.Delta / Seconds);
        var pitch = Liners.StoreyHeight + (Lift * Maths.Smooth(_parted));
        for (var i = 0; i < Layers.Count; i++)
            Layers[i].LocalPosition = Layers[i].LocalPosition with { Y = Liners.HullHeight + (i * pitch) };
    }
}
