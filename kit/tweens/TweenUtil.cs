/*
 * Turns a job, or a target with a delegate, into a coroutine that UpdateService steps, and returns
 * a Token to watch or stop it. The overloads narrow down to Launch: Now builds Params from a bare
 * duration, and Manual wraps a delegate as a job. On each step TweenJob reads the clock that
 * Params chose, shapes the ratio and gives it to the job.
 */
using System.Collections;

namespace Velmora.Util;

/// <summary>Animates values over time, once or in a loop. A tween takes its first step at once, and then one each frame.</summary>
public static partial class TweenUtil
{
    private static readonly ArgumentException Except_JobNull = new("TweenUtil : job is null");
    private static readonly ArgumentException Except_ToNull = new("TweenUtil : to is null");
    private static readonly ArgumentException Except_FromNull = new("TweenUtil : form is null");
    private static readonly ArgumentException Except_InterpolateNull = new("TweenUtil : interpolate is null");

    public static float Linear(float t) => t;

    /// <summary>Up to 1 at the middle and back to 0.</summary>
    public static float Yoyo(float t) => 1 - MathF.Abs((2 * t) - 1);

    /// <summary>How far a time is into its period; 0 for a period of no length.</summary>
    public static float Repeat(double t, double length) => length > 0 ? (float)(t % length / length) : 0;

    public static Token TweenManual(ITweenJob? job, Params args, Action<int>? doneCallback = null) => Launch(isLoop: false, job, args, doneCallback);

    /// <summary>
    /// A loop has no end in time: it runs until its job turns invalid or its Token is stopped.
    /// </summary>
    public static Token LoopManual(ITweenJob? job, Params args, Action<int>? doneCallback = null) => Launch(isLoop: true, job, args, doneCallback);

    public static Token TweenManual(ITweenJob? job, bool isYoyo, float secDuration, Action<int>? doneCallback = null) =>
        TweenManual(job, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopManual(ITweenJob? job, bool isYoyo, float secDuration, Action<int>? doneCallback = null) =>
        LoopManual(job, Now(isYoyo, secDuration), doneCallback);

    public static Token TweenManual<T>(T to, Params args, Action<T, float>? interpolate, Action<int>? doneCallback = null) =>
        TweenManual(Manual(to, interpolate), args, doneCallback);

    public static Token LoopManual<T>(T to, Params args, Action<T, float>? interpolate, Action<int>? doneCallback = null) =>
        LoopManual(Manual(to, interpolate), args, doneCallback);

    public static Token TweenManual<T>(T to, bool isYoyo, float secDuration, Action<T, float>? interpolate, Action<int>? doneCallback = null) =>
        TweenManual(to, Now(isYoyo, secDuration), interpolate, doneCallback);

    public static Token LoopManual<T>(T to, bool isYoyo, float secDuration, Action<T, float>? interpolate, Action<int>? doneCallback = null) =>
        LoopManual(to, Now(isYoyo, secDuration), interpolate, doneCallback);

    private static Params Now(bool isYoyo, double secDuration) => new(TimeType.Scale) { isYoyo = isYoyo, secDuration = secDuration };

    private static ManualJob<T> Manual<T>(T to, Action<T, float>? interpolate) =>
        new(to ?? throw Except_ToNull, interpolate ?? throw Except_InterpolateNull);

    /// <summary>
    /// The null check stands here because the body of an iterator does not run until its first
    /// step, which would delay the exception. Params is a struct, so changing the caller's copy
    /// later does not affect a running tween.
    /// </summary>
    private static Token Launch(bool isLoop, ITweenJob? job, Params args, Action<int>? doneCallback) =>
        new(UpdateService.AddJob(TweenJob(isLoop, job ?? throw Except_JobNull, args), doneCallback), args.timeType, args.secBegin);

    private static IEnumerator TweenJob(bool isLoop, ITweenJob job, Params args)
    {
        var curve = args.timeModular ?? Linear;
        var getTime = args.GetTimer();
        var secDone = args.secBegin + args.secDuration;
        // The first pass takes secBegin as the time instead of reading the clock, so it shows
        // ratio 0 even when the start lies ahead. Validity is tested before each step, the last
        // one included, so an invalid job is not written to.
        for (var now = args.secBegin; !job.IsInvalid; now = getTime())
        {
            if (!isLoop && now >= secDone)
            {
                // The last value is set outright, because a frame seldom falls exactly on secDone.
                // The curve is not asked for it.
                if (args.isYoyo)
                    job.SetStart();
                else
                    job.SetEnd();
                yield break;
            }

            var passed = now - args.secBegin;
            // With secBegin 10 and secDuration 4, time 13 gives 0.75, or 0.5 after Yoyo. A loop at
            // time 15 gives 5 % 4 / 4 = 0.25. A single tween of zero length has already ended
            // above, so it does not divide by zero.
            var ratio = isLoop ? Repeat(passed, args.secDuration) : (float)(passed / args.secDuration);
            job.Set(curve(args.isYoyo ? Yoyo(ratio) : ratio));
            yield return null;
        }
    }
}
