/*
 * Turns a node to face a point by working out one end rotation and passing it to the rotation
 * tweens and loops. The direction is fixed when the call is made, so later movement of either the
 * node or the point does not change it.
 */
namespace Velmora.Util;

// Turns to face a point. The local forms read it in the parent's space.
public static partial class TweenUtil
{
    /// <summary>
    /// Here from is the point to face, not a start. With the node at (0, 0, 2) and the point at (0,
    /// 0, 5), the direction is (0, 0, 3).
    /// </summary>
    public static Token TweenLookAt(Node to, Vector3 from, Params args, Action<int>? doneCallback = null) =>
        TweenRotation(to, Rotations.Look(from - Present(to).Position), args, doneCallback);

    public static Token TweenLookAt(Node to, Vector3 from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLookAt(to, from, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopLookAt(Node to, Vector3 from, Params args) => LoopRotation(to, Rotations.Look(from - Present(to).Position), args);

    public static Token LoopLookAt(Node to, Vector3 from, bool isYoyo, double secDuration) => LoopLookAt(to, from, Now(isYoyo, secDuration));

    /// <summary>
    /// The other node gives only its present position. The target is checked first, so its
    /// exception wins when both are gone.
    /// </summary>
    public static Token TweenLookAt(Node to, Node from, Params args, Action<int>? doneCallback = null) =>
        TweenLookAt(Present(to), PositionOf(from), args, doneCallback);

    public static Token TweenLookAt(Node to, Node from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLookAt(to, from, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopLookAt(Node to, Node from, Params args) => LoopLookAt(Present(to), PositionOf(from), args);

    public static Token LoopLookAt(Node to, Node from, bool isYoyo, double secDuration) => LoopLookAt(to, from, Now(isYoyo, secDuration));

    /// <summary>
    /// Subtracts LocalPosition, so a world point has to be converted to the parent's space by the
    /// caller.
    /// </summary>
    public static Token TweenLocalLookAt(Node to, Vector3 from, Params args, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, Rotations.Look(from - Present(to).LocalPosition), args, doneCallback);

    public static Token TweenLocalLookAt(Node to, Vector3 from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalLookAt(to, from, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalLookAt(Node to, Vector3 from, Params args) =>
        LoopLocalRotation(to, Rotations.Look(from - Present(to).LocalPosition), args);

    public static Token LoopLocalLookAt(Node to, Vector3 from, bool isYoyo, double secDuration) =>
        LoopLocalLookAt(to, from, Now(isYoyo, secDuration));
}
