/*
 * Starts tweens and loops that move a node, in world space or in its parent's. The shorter
 * overloads fill in what the caller leaves out, the start from the node and the Params from Now,
 * and call the longer ones. Those wrap the node and both ends in a job for TweenManual or
 * LoopManual, which do the timing. Keep the Token of a loop to stop it, since time alone never
 * ends one.
 */
namespace Velmora.Util;

// Moves. Another object given as the goal is read once, at the call.
public static partial class TweenUtil
{
    public static Token TweenPosition(Node to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new WorldPositionJob(Present(to), start, end), args, doneCallback);

    public static Token TweenPosition(Node to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenPosition(to, start, end, Now(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Without isYoyo the ratio falls from nearly 1 to 0 at each new period, so the node jumps back
    /// to start; with isYoyo it travels back within the same period.
    /// </summary>
    public static Token LoopPosition(Node to, Vector3 start, Vector3 end, Params args) =>
        LoopManual(new WorldPositionJob(Present(to), start, end), args);

    public static Token LoopPosition(Node to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopPosition(to, start, end, Now(isYoyo, secDuration));

    /// <summary>
    /// Position is read at this call and not when args.secBegin comes, so a delayed move still
    /// starts from where the node is now. During another move, that is the point reached so far.
    /// </summary>
    public static Token TweenPosition(Node to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenPosition(to, Present(to).Position, end, args, doneCallback);

    public static Token TweenPosition(Node to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenPosition(to, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopPosition(Node to, Vector3 end, Params args) => LoopPosition(to, Present(to).Position, end, args);

    public static Token LoopPosition(Node to, Vector3 end, bool isYoyo, double secDuration) => LoopPosition(to, end, Now(isYoyo, secDuration));

    /// <summary>
    /// The node called to is the one that moves, and from supplies the end: with to at x 0 and from
    /// at x 4, the move goes from 0 to 4.
    /// </summary>
    public static Token TweenPosition(Node to, Node from, Params args, Action<int>? doneCallback = null) =>
        TweenPosition(Present(to), PositionOf(from), args, doneCallback);

    public static Token TweenPosition(Node to, Node from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenPosition(to, from, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopPosition(Node to, Node from, Params args) => LoopPosition(Present(to), PositionOf(from), args);

    public static Token LoopPosition(Node to, Node from, bool isYoyo, double secDuration) => LoopPosition(to, from, Now(isYoyo, secDuration));

    public static Token TweenLocalPosition(Node to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new LocalPositionJob(Present(to), start, end), args, doneCallback);

    public static Token TweenLocalPosition(Node to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalPosition(to, start, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalPosition(Node to, Vector3 start, Vector3 end, Params args) =>
        LoopManual(new LocalPositionJob(Present(to), start, end), args);

    public static Token LoopLocalPosition(Node to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalPosition(to, start, end, Now(isYoyo, secDuration));

    /// <summary>
    /// The start must come from LocalPosition, because end is in the parent's space too. A world
    /// position here would make the node jump at the first step under a displaced parent.
    /// </summary>
    public static Token TweenLocalPosition(Node to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenLocalPosition(to, Present(to).LocalPosition, end, args, doneCallback);

    public static Token TweenLocalPosition(Node to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalPosition(to, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalPosition(Node to, Vector3 end, Params args) => LoopLocalPosition(to, Present(to).LocalPosition, end, args);

    public static Token LoopLocalPosition(Node to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalPosition(to, end, Now(isYoyo, secDuration));
}
