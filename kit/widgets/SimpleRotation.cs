/*
 * Adds speed times frame time to a stored set of local angles and writes them to the node each
 * frame. OnStart must see the axes and speeds already set, since it decides there whether the
 * object turns at all.
 */
namespace Velmora.UIv2;

/// <summary>Spins an object about the chosen axes, in degrees a second. One that starts with nothing to do never turns.</summary>
public sealed class SimpleRotation : Component
{
    private bool _x;
    private bool _y;
    private bool _z;
    private float _speedX;
    private float _speedY;
    private float _speedZ;
    private bool _enableRot;
    private Vector3 _rot;

    public bool EnableX
    {
        get => _x;
        set => _x = value;
    }

    public bool EnableY
    {
        get => _y;
        set => _y = value;
    }

    public bool EnableZ
    {
        get => _z;
        set => _z = value;
    }

    public float SpeedX
    {
        get => _speedX;
        set => _speedX = value;
    }

    public float SpeedY
    {
        get => _speedY;
        set => _speedY = value;
    }

    public float SpeedZ
    {
        get => _speedZ;
        set => _speedZ = value;
    }

    protected override void OnStart()
    {
        _rot = Node.LocalAngles;
        _enableRot = (_x || _y || _z) && (_speedX != 0 || _speedY != 0 || _speedZ != 0);
    }

    protected override void OnFrame()
    {
        if (!_enableRot)
            return;

        // The sum builds on _rot and not on the node, so angles that other code writes to the node
        // are overwritten. At 90 degrees a second, a frame of 0.02 s adds 1.8.
        _rot += new Vector3(_x ? _speedX : 0, _y ? _speedY : 0, _z ? _speedZ : 0) * Time.Delta;
        Node.LocalAngles = _rot;
    }
}
