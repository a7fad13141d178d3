namespace Velmora.Util;

public static partial class TweenUtil
{
    // In the order of TimeType.
    private static readonly Func<double>[] TIME =
        [() => Time.Elapsed, () => Time.RealElapsed, () => Time.PhysicsElapsed, () => Time.PhysicsRealElapsed, () => Time.SinceLaunch];

    /// <summary>The clock that a tween reads. The fixed ones move only with physics steps, and the real one is the host's.</summary>
    public enum TimeType { Scale, Unscale, FixedScale, FixedUnscale, Real }

    /// <summary>When a tween runs, for how long and along what curve.</summary>
    public struct Params(TimeType timeType, double secBegin)
    {
        /// <summary>Goes to the end and back within one duration.</summary>
        public bool isYoyo;

        public TimeType timeType = timeType;

        /// <summary>The time of ratio 0. Until then the ratio is negative.</summary>
        public double secBegin = secBegin;

        /// <summary>The length of the tween, or of one period of a loop.</summary>
        public double secDuration;

        /// <summary>From the linear ratio to the one applied.</summary>
        public Func<float, float>? timeModular;

        public Params(TimeType timeType)
            : this(timeType, TIME[(int)timeType]())
        {
        }

        /// <summary>Begins now, or some seconds from now, on the clock of another tween.</summary>
        public Params(Token token, float offset = 0)
            : this(token.TypeTime) => secBegin += offset;

        public readonly Func<double> GetTimer() => TIME[(int)timeType];

        public Params SetBeginNow()
        {
            secBegin = GetTimer()();
            return this;
        }

        /// <summary>Plays a curve from its first key to its last, in the time between the two.</summary>
        public Params SetCurve(Curve curve)
        {
            var first = curve.Keys.IsEmpty ? 0 : curve.Keys[0].Time;
            timeModular = ratio => curve.Evaluate(first + (ratio * curve.Duration));
            secDuration = curve.Duration;
            return this;
        }
    }

    /// <summary>A handle on a tween. The default one names none.</summary>
    public readonly record struct Token(int Value, TimeType TypeTime, double SecBegin)
    {
        public bool IsValid => UpdateService.ContainsJob(Value);

        /// <summary>Leaves the target as it is and calls nobody back. False when the tween was not running.</summary>
        public bool Stop() => UpdateService.RemoveJob(Value);
    }
}
