/*
 * Starts tweens and loops of a node's LocalScale by wrapping both ends in a ScaleJob for
 * TweenManual or LoopManual. Overloads without a start read the present scale at the call, and
 * those without Params take theirs from Now.
 */
namespace Velmora.Util;

// Changes of the local scale.
public static partial class TweenUtil
{
    public static Token TweenScale(Node to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new ScaleJob(Present(to), start, end), args, doneCallback);

    public static Token TweenScale(Node to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenScale(to, start, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopScale(Node to, Vector3 start, Vector3 end, Params args) => LoopManual(new ScaleJob(Present(to), start, end), args);

    public static Token LoopScale(Node to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopScale(to, start, end, Now(isYoyo, secDuration));

    /// <summary>
    /// The end is a scale and not a factor: from a LocalScale of 2, an end of 3 gives 3 and not 6.
    /// Called halfway through another tween, it starts from the scale reached so far.
    /// </summary>
    public static Token TweenScale(Node to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenScale(to, Present(to).LocalScale, end, args, doneCallback);

    public static Token TweenScale(Node to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenScale(to, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopScale(Node to, Vector3 end, Params args) => LoopScale(to, Present(to).LocalScale, end, args);

    public static Token LoopScale(Node to, Vector3 end, bool isYoyo, double secDuration) => LoopScale(to, end, Now(isYoyo, secDuration));
}
