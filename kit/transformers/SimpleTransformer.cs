/*
 * Moves one node towards keyed markers, channel by channel. Set and Move both rely on JobFor,
 * which pairs the target's present value with the marker's. Set applies that job's end at once,
 * while Move puts Co_Move in the channel's slot of _moves to step the job frame by frame. Both
 * look up the marker before touching the slot, so an unknown key leaves a running move alone.
 */
namespace Velmora.Util.SimpleTF;

/// <summary>Moves one target to markers. Each channel runs one move at a time: a new one stops the one before.</summary>
public sealed class SimpleTransformer : PresetTransformer
{
    /// <summary>
    /// Indexed by the channel's number, so EChannel has to count up from 0 without gaps.
    /// </summary>
    private readonly Routine?[] _moves = new Routine?[Enum.GetValues<EChannel>().Length];

    public enum EChannel { Position, LocalPosition, Rotation, LocalRotation, Scale }

    public required Node Target { get; init; }

    /// <summary>Takes one channel from the marker at once.</summary>
    public void Set(EChannel channel, string? key)
    {
        if (GetTransform(key) is not { } marker)
        {
            Log.Error($"[SimpleTransformer.Set] No marker has the key \"{key}\".");
            return;
        }

        // The running move has to stop first, or its next frame would overwrite the value set
        // here.
        this.ReleaseCoroutine(ref _moves[(int)channel]);
        JobFor(channel, marker).SetEnd();
    }

    /// <summary>Starts, once the delay is over, from wherever the target is by then.</summary>
    public void Move(EChannel channel, string? key, string? curveKey, float duration, float delay = 0)
    {
        if (GetTransform(key) is { } marker && GetCurve(curveKey) is { } curve)
            this.SwapCoroutine(ref _moves[(int)channel], Co_Move(channel, marker, curve, duration, delay));
        else
            Log.Error($"[SimpleTransformer.Move] There is no marker \"{key}\" or no curve \"{curveKey}\".");
    }

    private Steps Co_Move(EChannel channel, Node marker, Curve curve, float duration, float delay)
    {
        yield return Wait.For(CoroutineUtil.WaitForSeconds(delay));
        // Built after the wait, so both ends are read now. The marker's later movements are not
        // followed.
        var job = JobFor(channel, marker);
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            job.Set(curve.Evaluate(timer / duration));
            yield return Wait.Frame;
        }

        job.SetEnd();
    }

    private TweenUtil.ITweenJob JobFor(EChannel channel, Node marker) => channel switch
    {
        EChannel.Position => new TweenUtil.WorldPositionJob(Target, Target.Position, marker.Position),
        EChannel.LocalPosition => new TweenUtil.LocalPositionJob(Target, Target.LocalPosition, marker.LocalPosition),
        EChannel.Rotation => ShortestTurn(Target.Rotation, marker.Rotation, rotation => Target.Rotation = rotation),
        EChannel.LocalRotation => ShortestTurn(Target.LocalRotation, marker.LocalRotation, rotation => Target.LocalRotation = rotation),
        _ => new TweenUtil.ScaleJob(Target, Target.LocalScale, marker.LocalScale),
    };

    /// <summary>
    /// Quaternion.Lerp goes the shorter way round, unlike the rotation jobs that turn by Euler
    /// degrees.
    /// </summary>
    private TweenUtil.ManualJob<Node> ShortestTurn(Quaternion from, Quaternion to, Action<Quaternion> write) =>
        new(Target, (_, amount) => write(Quaternion.Lerp(from, to, amount)));
}
