namespace Linervale.Content;

/// <summary>The joints of a figure, in the order that its animator lists them. Each right limb is followed by the left.</summary>
internal enum Joint
{
    Hips,
    Torso,
    Head,
    Eyes,
    RightArm,
    LeftArm,
    RightForearm,
    LeftForearm,
    RightThigh,
    LeftThigh,
    RightShin,
    LeftShin,
    Grip,
}
