namespace Velmora.UIv2;

/// <summary>Spins an object about the chosen axes, in degrees a second. One that starts with nothing to do never turns.</summary>
public sealed class SimpleRotation : Component
{
    private bool _enableRot;
    private Vector3 _rot;

    public bool EnableX { get; set; }

    public bool EnableY { get; set; }

    public bool EnableZ { get; set; }

    public float SpeedX { get; set; }

    public float SpeedY { get; set; }

    public float SpeedZ { get; set; }

    protected override void OnStart()
    {
        _rot = Node.LocalAngles;
        _enableRot = (EnableX || EnableY || EnableZ) && (SpeedX != 0 || SpeedY != 0 || SpeedZ != 0);
    }

    protected override void OnFrame()
    {
        if (!_enableRot)
            return;

        _rot += new Vector3(EnableX ? SpeedX : 0, EnableY ? SpeedY : 0, EnableZ ? SpeedZ : 0) * Time.Delta;
        Node.LocalAngles = _rot;
    }
}
