/*
 * Starts tweens and loops of a node's world rotation, with the ends given as Euler angles or as
 * quaternions. Either kind of pair goes into a WorldRotationJob, which TweenManual or LoopManual
 * then drives. Overloads without a start read the node's present rotation at the call, and those
 * without Params begin at once on the scaled clock.
 */
namespace Velmora.Util;

// Turns in the world. Vectors are Euler degrees, and may ask for more than a full turn.
public static partial class TweenUtil
{
    public static Token TweenRotation(Node to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new WorldRotationJob(Present(to), new(start, end)), args, doneCallback);

    public static Token TweenRotation(Node to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, start, end, Now(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Without isYoyo each period begins again at start, so a seamless spin needs ends that look
    /// alike, such as 0 and 360 degrees about one axis.
    /// </summary>
    public static Token LoopRotation(Node to, Vector3 start, Vector3 end, Params args) =>
        LoopManual(new WorldRotationJob(Present(to), new(start, end)), args);

    public static Token LoopRotation(Node to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopRotation(to, start, end, Now(isYoyo, secDuration));

    /// <summary>
    /// ToEuler works the angles out from the present orientation, which keeps no count of earlier
    /// full turns. The distance turned is therefore end minus those angles, axis by axis, and not
    /// end itself: from 30 to 90 is a turn of 60.
    /// </summary>
    public static Token TweenRotation(Node to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenRotation(to, Present(to).Rotation.ToEuler(), end, args, doneCallback);

    public static Token TweenRotation(Node to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopRotation(Node to, Vector3 end, Params args) => LoopRotation(to, Present(to).Rotation.ToEuler(), end, args);

    public static Token LoopRotation(Node to, Vector3 end, bool isYoyo, double secDuration) => LoopRotation(to, end, Now(isYoyo, secDuration));

    /// <summary>
    /// A quaternion names an orientation and not a number of turns: 10 and 370 degrees about an
    /// axis look the same here. Use the Euler overloads to ask for whole turns.
    /// </summary>
    public static Token TweenRotation(Node to, Quaternion start, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new WorldRotationJob(Present(to), new(start, end)), args, doneCallback);

    public static Token TweenRotation(Node to, Quaternion start, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, start, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopRotation(Node to, Quaternion start, Quaternion end, Params args) =>
        LoopManual(new WorldRotationJob(Present(to), new(start, end)), args);

    public static Token LoopRotation(Node to, Quaternion start, Quaternion end, bool isYoyo, double secDuration) =>
        LoopRotation(to, start, end, Now(isYoyo, secDuration));

    public static Token TweenRotation(Node to, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        TweenRotation(to, Present(to).Rotation, end, args, doneCallback);

    public static Token TweenRotation(Node to, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopRotation(Node to, Quaternion end, Params args) => LoopRotation(to, Present(to).Rotation, end, args);

    public static Token LoopRotation(Node to, Quaternion end, bool isYoyo, double secDuration) => LoopRotation(to, end, Now(isYoyo, secDuration));
}
