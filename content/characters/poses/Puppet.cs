namespace Linervale.Content;

/// <summary>Poses a figure at a moment, from 0 to 1, of a movement.</summary>
internal delegate void Move(Puppet body, float t);

internal enum Side { Right, Left }

/// <summary>A figure's joints in the words that poses are written in. Angles are degrees; each call replaces what its joints had.</summary>
internal readonly ref struct Puppet(Span<JointPose> joints)
{
    private const float EyesShut = 0.15f;

    private readonly Span<JointPose> _joints = joints;

    private ref JointPose this[Joint joint] => ref _joints[(int)joint];

    /// <summary>Puts the hips at a height above the root.</summary>
    public Puppet Hips(float height, float forward = 0, float right = 0)
    {
        this[Joint.Hips].Offset = new Vector3(right, height - Anatomy.HipHeight, forward);
        return this;
    }

    /// <summary>Tips the whole body about the hips: 90 is face down, -90 on its back.</summary>
    public Puppet Tip(float forward, float turn = 0, float roll = 0) => Turn(Joint.Hips, forward, turn, roll);

    public Puppet Lean(float forward, float twist = 0, float roll = 0) => Turn(Joint.Torso, forward, twist, roll);

    public Puppet Head(float nod, float turn = 0, float tilt = 0) => Turn(Joint.Head, nod, turn, tilt);

    public Puppet CloseEyes(bool closed = true)
    {
        this[Joint.Eyes].Scale = new Vector3(1, closed ? EyesShut : 1, 1);
        return this;
    }

    /// <summary>Lifts an arm sideways, then swings it forward, then across the body; the elbow bends forward.</summary>
    public Puppet Arm(Side side, float forward, float elbow = 0, float aside = 0, float across = 0)
    {
        if (side is Side.Right)
            Turn(Joint.Grip, forward + elbow, 0, 0);
        return Turn(Joint.RightArm + (int)side, -forward, -across * Sign(side), aside * Sign(side))
            .Turn(Joint.RightForearm + (int)side, -elbow, 0, 0);
    }

    public Puppet Arms(float forward, float elbow = 0, float aside = 0, float across = 0) =>
        Arm(Side.Right, forward, elbow, aside, across).Arm(Side.Left, forward, elbow, aside, across);

    /// <summary>Holds an arm out to the side, with the forearm bent further up.</summary>
    public Puppet Raise(Side side, float aside, float elbow = 0) =>
        Arm(side, 0, 0, aside, across: 18).Turn(Joint.RightForearm + (int)side, 0, 0, elbow * Sign(side));

    public Puppet RaiseBoth(float aside, float elbow = 0) => Raise(Side.Right, aside, elbow).Raise(Side.Left, aside, elbow);

    /// <summary>Tips what the right hand holds toward the mouth. Call it after posing the arm.</summary>
    public Puppet Sip(float degrees)
    {
        this[Joint.Grip].Turn -= Vector3.UnitX * degrees;
        return this;
    }

    public Puppet Leg(Side side, float forward, float knee = 0, float aside = 0) =>
        Turn(Joint.RightThigh + (int)side, -forward, 0, aside * Sign(side)).Turn(Joint.RightShin + (int)side, knee, 0, 0);

    public Puppet Legs(float forward, float knee = 0, float aside = 0) => Leg(Side.Right, forward, knee, aside).Leg(Side.Left, forward, knee, aside);

    /// <summary>Bends a leg so that its sole is at a point measured from the root, or as near as it reaches. Place the hips first.</summary>
    public Puppet Foot(Side side, float forward, float height = 0)
    {
        var hips = this[Joint.Hips].Offset;
        var reach = new Vector2(forward - hips.Z, Anatomy.HipHeight + hips.Y - height);
        var length = Math.Clamp(reach.Length(), Anatomy.Shin / 2, Anatomy.HipHeight);
        var toFoot = float.RadiansToDegrees(MathF.Atan2(reach.X, reach.Y));
        return Leg(side, toFoot + Angle(Anatomy.Thigh, length, Anatomy.Shin), 180 - Angle(Anatomy.Thigh, Anatomy.Shin, length));
    }

    /// <summary>Stands with the hips lowered by bending the knees, or jumps when the dip is negative.</summary>
    public Puppet Crouch(float dip, float right = 0) => Hips(Anatomy.HipHeight - dip, 0, right).Foot(Side.Right, 0).Foot(Side.Left, 0);

    private static int Sign(Side side) => side is Side.Right ? 1 : -1;

    /// <summary>The angle between two sides of a triangle.</summary>
    private static float Angle(float a, float b, float opposite) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)));

    private Puppet Turn(Joint joint, float x, float y, float z)
    {
        this[joint].Turn = new Vector3(x, y, z);
        return this;
    }
}
