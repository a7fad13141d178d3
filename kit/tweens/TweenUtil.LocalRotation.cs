/*
 * Starts tweens and loops of a node's local rotation, from Euler vectors or from quaternions.
 * Short overloads fill in Params or the present rotation and pass on to the full one, which wraps
 * both ends in a Turn and gives a LocalRotationJob to TweenManual or LoopManual. The type of the
 * ends decides how the Turn measures the degrees between them.
 */
namespace Velmora.Util;

// Turns within the parent. Vectors are Euler degrees, and may ask for more than a full turn.
public static partial class TweenUtil
{
    /// <summary>
    /// The vector Turn subtracts the angles as given, so 0 to 720 on one axis goes round twice.
    /// </summary>
    public static Token TweenLocalRotation(Node to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new LocalRotationJob(Present(to), new(start, end)), args, doneCallback);

    public static Token TweenLocalRotation(Node to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, start, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalRotation(Node to, Vector3 start, Vector3 end, Params args) =>
        LoopManual(new LocalRotationJob(Present(to), new(start, end)), args);

    public static Token LoopLocalRotation(Node to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, start, end, Now(isYoyo, secDuration));

    /// <summary>
    /// The start is whatever ToEuler reads. If it reads 350 on an axis and the end is 10, the gap
    /// is -340 and the node goes the long way.
    /// </summary>
    public static Token TweenLocalRotation(Node to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, Present(to).LocalRotation.ToEuler(), end, args, doneCallback);

    public static Token TweenLocalRotation(Node to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalRotation(Node to, Vector3 end, Params args) => LoopLocalRotation(to, Present(to).LocalRotation.ToEuler(), end, args);

    public static Token LoopLocalRotation(Node to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, end, Now(isYoyo, secDuration));

    /// <summary>
    /// The quaternion Turn takes its gap from the Euler readings of both ends. A quaternion keeps
    /// no count of turns, so extra rounds need the vector overloads.
    /// </summary>
    public static Token TweenLocalRotation(Node to, Quaternion start, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new LocalRotationJob(Present(to), new(start, end)), args, doneCallback);

    public static Token TweenLocalRotation(
        Node to, Quaternion start, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, start, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalRotation(Node to, Quaternion start, Quaternion end, Params args) =>
        LoopManual(new LocalRotationJob(Present(to), new(start, end)), args);

    public static Token LoopLocalRotation(Node to, Quaternion start, Quaternion end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, start, end, Now(isYoyo, secDuration));

    /// <summary>
    /// The present rotation stays a quaternion here, so the Turn keeps it exactly as its start.
    /// </summary>
    public static Token TweenLocalRotation(Node to, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, Present(to).LocalRotation, end, args, doneCallback);

    public static Token TweenLocalRotation(Node to, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, end, Now(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The start is read once, before the loop begins.
    /// </summary>
    public static Token LoopLocalRotation(Node to, Quaternion end, Params args) => LoopLocalRotation(to, Present(to).LocalRotation, end, args);

    public static Token LoopLocalRotation(Node to, Quaternion end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, end, Now(isYoyo, secDuration));
}
