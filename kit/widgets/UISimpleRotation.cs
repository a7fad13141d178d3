namespace Velmora.UIv2;

/// <summary>Spins a piece of the interface at a steady speed.</summary>
public sealed class UISimpleRotation : Component
{
    private float _rotationSpeed;
    private float _rot;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float RotationSpeed
    {
        get => _rotationSpeed;
        set => _rotationSpeed = value;
    }

    protected override void OnFrame()
    {
        _rot = Maths.Repeat(_rot + (Time.Delta * _rotationSpeed), Maths.DegreesPerTurn);
        Node.LocalAngles = new(0, 0, _rot);
    }
}
