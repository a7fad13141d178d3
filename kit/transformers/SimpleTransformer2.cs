/*
 * Places a given node on a marker at once, or eases it there over time. The timed methods check
 * their input with FaultOf, choose a routine with Co_Pick and start it with Run, and the chosen
 * routines all lead to Co_Change. That loop blends two Placement values and writes only the
 * channels in the option. A refused request goes through Refuse, which logs, calls back and
 * returns null in place of a routine.
 */
namespace Velmora.Util.SimpleTF;

/// <summary>
/// Moves other objects between the markers laid out in the scene. Moves do not stop each other.
/// One that cannot start logs why and calls back at once, so whoever waits for it goes on.
/// </summary>
public sealed partial class SimpleTransformer2 : PresetTransformer
{
    private const string NoTarget = "타겟을 찾을 수 없습니다.";
    /// <summary>
    /// The role names are put in front of the fault messages, to tell which of the keys was wrong.
    /// </summary>
    private const string BeginRole = "시작";
    private const string MiddleRole = "중간";
    private const string EndRole = "끝";
    private const string CurveRole = "커브";

    /// <summary>
    /// One bit per channel, so that they combine with | and can be tested one by one in
    /// Placement.Apply.
    /// </summary>
    [Flags]
    public enum EOption { Position = 1, Rotation = 2, Scale = 4, All = Position | Rotation | Scale }

    /// <summary>
    /// Needs no curve and has no callback, so it makes its own checks instead of using FaultOf. An
    /// option with none of the three bits passes them and writes nothing.
    /// </summary>
    public void ChangeImmediate(Node? target, EOption option, string? endKey)
    {
        if (!target.Exists())
            Refuse(nameof(ChangeImmediate), NoTarget);
        else if (string.IsNullOrEmpty(endKey))
            Refuse(nameof(ChangeImmediate), "변경할 정보의 키가 없습니다.");
        else if (GetTransform(endKey) is not { } end)
            Refuse(nameof(ChangeImmediate), $"해당 키의 정보를 찾을 수 없습니다. key: {endKey}");
        else
            Placement.Of(end).Apply(target, option);
    }

    /// <summary>From where the target is to a marker, which is followed if it moves.</summary>
    public Routine? Change(Node? target, EOption option, float duration, string? endKey, string? curveKey, Action? doneCallback, bool isClamped)
    {
        // The option is checked only when the target and keys are in order, so one fault is
        // reported at a time.
        if ((FaultOf(target, curveKey, (EndRole, endKey)) ?? FaultOf(option)) is { } fault)
            return Refuse(nameof(Change), fault, doneCallback);

        // The target serves as its own beginning. This works because Co_Change copies the
        // beginning before its first write.
        return Run(Co_Pick(option)(target!, duration, target!, GetTransform(endKey)!, GetCurve(curveKey)!, doneCallback, isClamped));
    }

    /// <summary>From one marker to another.</summary>
    public Routine? Change(
        Node? target, EOption option, float duration, string? beginKey, string? endKey, string? curveKey, Action? doneCallback, bool isClamped)
    {
        if ((FaultOf(target, curveKey, (BeginRole, beginKey), (EndRole, endKey)) ?? FaultOf(option)) is { } fault)
            return Refuse(nameof(Change), fault, doneCallback);

        // FaultOf has already found both markers, so neither lookup is expected to give null here.
        var (begin, end) = (GetTransform(beginKey)!, GetTransform(endKey)!);
        return Run(Co_Pick(option)(target!, duration, begin, end, GetCurve(curveKey)!, doneCallback, isClamped));
    }

    // One routine for each set of channels; bits beyond the three are ignored.
    private static Func<Node, float, Node, Node, Curve, Action?, bool, Steps> Co_Pick(EOption option) => (option & EOption.All) switch
    {
        EOption.All => Co_ChangeAll,
        EOption.Position | EOption.Rotation => Co_ChangePositionAndRotation,
        EOption.Position | EOption.Scale => Co_ChangePositionAndScale,
        EOption.Position => Co_ChangePosition,
        EOption.Rotation | EOption.Scale => Co_ChangeRotationAndScale,
        EOption.Rotation => Co_ChangeRotation,
        _ => Co_ChangeScale,
    };

    /// <summary>
    /// This and the six routines below only fix the option, giving them the one signature that
    /// Co_Pick returns. A new channel would need its combinations both here and in that switch.
    /// </summary>
    private static Steps Co_ChangeAll(Node target, float duration, Node begin, Node end, Curve curve, Action? doneCallback, bool isClamped) =>
        Co_Change(target, EOption.All, duration, begin, end, curve, doneCallback, isClamped);

    private static Steps Co_ChangePositionAndRotation(
        Node target, float duration, Node begin, Node end, Curve curve, Action? doneCallback, bool isClamped) =>
        Co_Change(target, EOption.Position | EOption.Rotation, duration, begin, end, curve, doneCallback, isClamped);

    private static Steps Co_ChangePositionAndScale(
        Node target, float duration, Node begin, Node end, Curve curve, Action? doneCallback, bool isClamped) =>
        Co_Change(target, EOption.Position | EOption.Scale, duration, begin, end, curve, doneCallback, isClamped);

    private static Steps Co_ChangePosition(Node target, float duration, Node begin, Node end, Curve curve, Action? doneCallback, bool isClamped) =>
        Co_Change(target, EOption.Position, duration, begin, end, curve, doneCallback, isClamped);

    private static Steps Co_ChangeRotationAndScale(
        Node target, float duration, Node begin, Node end, Curve curve, Action? doneCallback, bool isClamped) =>
        Co_Change(target, EOption.Rotation | EOption.Scale, duration, begin, end, curve, doneCallback, isClamped);

    private static Steps Co_ChangeRotation(Node target, float duration, Node begin, Node end, Curve curve, Action? doneCallback, bool isClamped) =>
        Co_Change(target, EOption.Rotation, duration, begin, end, curve, doneCallback, isClamped);

    private static Steps Co_ChangeScale(Node target, float duration, Node begin, Node end, Curve curve, Action? doneCallback, bool isClamped) =>
        Co_Change(target, EOption.Scale, duration, begin, end, curve, doneCallback, isClamped);

    /// <summary>
    /// Runs until the timer reaches the duration, then writes the exact end and calls back. With a
    /// duration of zero or less the loop is skipped and the target is placed at once.
    /// </summary>
    private static Steps Co_Change(
        Node target, EOption option, float duration, Node begin, Node end, Curve curve, Action? doneCallback, bool isClamped)
    {
        // A copy taken once. When the beginning is the target itself, reading it again on each
        // pass would blend from the value just written and distort the curve.
        var from = Placement.Of(begin);
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            var amount = curve.Evaluate(timer / duration);
            // The end is read afresh on each pass, which is how a moving marker is followed.
            // Clamping turns a curve value of 1.1 into 1; without it the target passes the marker
            // by a tenth of the way.
            from.Towards(Placement.Of(end), isClamped ? Maths.Clamp01(amount) : amount).Apply(target, option);
            yield return Wait.Frame;
        }

        // The end has to be in place before the callback, so that whoever is called finds the
        // target on the marker.
        Placement.Of(end).Apply(target, option);
        doneCallback?.Invoke();
    }

    /// <summary>
    /// Returning null lets callers refuse in a single return statement. The callback runs before
    /// that return, so it may fire before the caller has any result.
    /// </summary>
    private static Routine? Refuse(string operation, string fault, Action? doneCallback = null)
    {
        Log.Error($"[{nameof(SimpleTransformer2)}.{operation}] {fault}");
        doneCallback?.Invoke();
        return null;
    }

    /// <summary>
    /// An option of 8 has none of the three bits and is refused, while 9 passes as Position alone.
    /// This check leaves Scale as the only case for the last arm of Co_Pick.
    /// </summary>
    private static string? FaultOf(EOption option) => (option & EOption.All) == 0 ? $"해당 옵션을 실행할 수 없습니다. option: {(int)option}" : null;

    // Any empty key is reported before any unknown one.
    private string? FaultOf(Node? target, string? curveKey, params (string Role, string? Key)[] markers)
    {
        // Must come first, as the keys do not matter without a target. The null result at the end
        // of this method means that no fault was found.
        if (!target.Exists())
            return NoTarget;

        (string Role, string? Key, bool IsKnown)[] keys =
        [
            .. markers.Select(marker => (marker.Role, marker.Key, GetTransform(marker.Key) is not null)),
            (CurveRole, curveKey, GetCurve(curveKey) is not null),
        ];
        // Markers are listed in the order passed and the curve comes last, so of several faults of
        // one kind the earliest marker is named.
        return keys.Where(key => string.IsNullOrEmpty(key.Key)).Select(key => $"{key.Role} 정보의 키가 없습니다.").FirstOrDefault()
            ?? keys.Where(key => !key.IsKnown).Select(key => $"{key.Role} 정보를 찾을 수 없습니다. key: {key.Key}").FirstOrDefault();
    }

    /// <summary>
    /// A snapshot by value: later changes to the node do not reach it. Position and rotation are in
    /// world space, but scale is local, so reading and writing must keep to the same mix.
    /// </summary>
    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Node node) => new(node.Position, node.Rotation, node.LocalScale);

        /// <summary>
        /// Blends all three channels whatever the option; Apply drops the unwanted ones. Amounts
        /// outside 0 to 1 carry on past either end.
        /// </summary>
        public Placement Towards(Placement end, float amount) => new(
            Vector3.Lerp(Position, end.Position, amount),
            Quaternion.Lerp(Rotation, end.Rotation, amount),
            Vector3.Lerp(Scale, end.Scale, amount));

        public void Apply(Node target, EOption option)
        {
            if ((option & EOption.Position) != 0)
                target.Position = Position;
            if ((option & EOption.Rotation) != 0)
                target.Rotation = Rotation;
            if ((option & EOption.Scale) != 0)
                target.LocalScale = Scale;
        }
    }
}
