namespace Linervale.Game;

/// <summary>Spins its object about its own axes, each at a multiple of the usual pace.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = -55f;

    public float x { get; init; }
    public float y { get; init; }
    public float z { get; init; }

    protected override void OnFrame()
    {
        var degrees = DegreesPerSecond * Time.Delta;
        Node.Turn(x * degrees, 0, 0);
        Node.Turn(0, y * degrees, 0);
        Node.Turn(0, 0, z * degrees);
    }
}
