/*
 * Adds curved and shaking moves to the transformer. The Bezier methods check their keys, fix three
 * points when called, and pass them to Co_ChangePositionBezier, so markers that move later have no
 * effect on the arc. Shake needs no marker: Co_Shake remembers where the target stood, swings
 * around that point and returns to it. Both routines write only the world position.
 */
namespace Velmora.Util.SimpleTF;

// The moves that do not go straight: arcs and shakes.
public sealed partial class SimpleTransformer2
{
    public enum EUpdateOption { Frame, PhysicsStep }

    public static Vector3 LerpBezier(Vector3 start, Vector3 middle, Vector3 end, float delta) => MathUtil.Calc_Bezier(start, middle, end, delta);

    /// <summary>The range multiplied by the ratio so many times.</summary>
    public static float CalcShakeToLargeRange(float range, float ratio, int count)
    {
        // A range of 8 with ratio 0.5 and count 3 gives 1. A count of zero or less returns the
        // range unchanged.
        for (var i = 0; i < count; i++)
            range *= ratio;
        return range;
    }

    public Routine? ChangePositionBezier(
        Node? target, EUpdateOption updateOption, float duration, string? middleKey, string? endKey, string? curveKey, Action? doneCallback) =>
        ChangeRangePositionBezier(target, updateOption, duration, middleKey, Vector3.Zero, endKey, Vector3.Zero, curveKey, doneCallback);

    /// <summary>An arc whose middle and end are drawn at random from boxes of those sizes around the markers.</summary>
    public Routine? ChangeRangePositionBezier(
        Node? target, EUpdateOption updateOption, float duration, string? middleKey, Vector3 middleRange, string? endKey, Vector3 endRange,
        string? curveKey, Action? doneCallback)
    {
        // Once this finds no fault, the target, both markers and the curve are known to exist,
        // which the null-forgiving marks below rely on.
        if (FaultOf(target, curveKey, (MiddleRole, middleKey), (EndRole, endKey)) is { } fault)
            return Refuse("ChangeBezier", fault, doneCallback);

        var start = Scatter(target!.Position, Vector3.Zero);
        var middle = Scatter(GetPosition(middleKey), middleRange);
        var end = Scatter(GetPosition(endKey), endRange);
        return Run(Co_ChangePositionBezier(target, updateOption, duration, start, middle, end, GetCurve(curveKey)!, doneCallback));
    }

    /// <summary>Swings level with the ground, from the largest range down or up towards it, and ends where it began.</summary>
    public void Shake(Node? target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
    {
        // A count of zero is turned away because Co_Shake divides the duration by it. Nothing is
        // logged here.
        if (shakingCount > 0 && target.Exists())
            Run(Co_Shake(target, duration, shakingCount, maxRange, rangeRatio, toSmall));
    }

    /// <summary>
    /// Taking 0.5 from each draw centres the box on the point: with a range of 2, a draw of 0.75
    /// shifts that axis by 0.5.
    /// </summary>
    private static Vector3 Scatter(Vector3 point, Vector3 range) =>
        point + (range * (new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f)));

    private static Steps Co_ChangePositionBezier(
        Node target, EUpdateOption updateOption, float duration, Vector3 start, Vector3 middle, Vector3 end, Curve curve, Action? doneCallback)
    {
        // The timer's step has to match the wait in the loop, or the arc would run faster or
        // slower than its duration.
        var withPhysics = updateOption == EUpdateOption.PhysicsStep;
        for (var timer = 0f; timer < duration; timer += withPhysics ? Time.PhysicsStepLength : Time.Delta)
        {
            target.Position = LerpBezier(start, middle, end, curve.Evaluate(timer / duration));
            yield return withPhysics ? Wait.PhysicsStep : Wait.Frame;
        }

        // The last curve reading falls short of the full duration, so the end is written outright
        // before the callback runs.
        target.Position = end;
        doneCallback?.Invoke();
    }

    private static Steps Co_Shake(Node target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
    {
        var (interval, origin) = (duration / shakingCount, target.Position);
        // Growing swings start from the reduced range and divide their way up: 8 with ratio 0.5
        // and count 3 gives 1, 2, 4. Shrinking ones give 8, 4, 2.
        var range = toSmall ? maxRange : CalcShakeToLargeRange(maxRange, rangeRatio, shakingCount);
        for (var swing = 0; swing <= shakingCount; swing++)
        {
            var from = target.Position;
            // The pass numbered shakingCount aims at the origin, which brings the target home
            // smoothly. The others turn a sideways offset by a random yaw, so the height stays
            // that of the origin.
            var to = swing == shakingCount ? origin : origin + Vector3.Transform(Vector3.UnitX * range, Rotations.Yaw(Dice.Range(0f, 360f)));
            for (var timer = 0f; timer < interval; timer += Time.Delta)
            {
                target.Position = Maths.Lerp(from, to, timer / interval);
                yield return Wait.Frame;
            }

            range = toSmall ? range * rangeRatio : range / rangeRatio;
        }

        target.Position = origin;
    }
}
