using System.Collections;
using System.Runtime.CompilerServices;

namespace Velmora.Util;

/// <summary>Steps every registered job once a frame, whatever it yields. The jobs outlive both the scene and this host.</summary>
public sealed class UpdateService : Component
{
    public const int ArrayLimit = 2147483591;

    private const int LeastCapacity = 4;

    private static readonly Dictionary<int, (IEnumerator Job, Action<int>? Done)> jobs = [];

    // Keys are counted out, since the hash codes of two live jobs may be equal.
    private static readonly ConditionalWeakTable<IEnumerator, StrongBox<int>> identities = [];
    private static int lastKey;
    private static int[] keys = new int[LeastCapacity];
    private static UpdateService? instance;

    /// <summary>Jobs choose their own clock, and some of those run on through a pause.</summary>
    public override bool RunsWhilePaused => true;

    /// <summary>Steps the job once and, if it goes on, registers it. The callback gets the key when the job finishes by itself.</summary>
    public static int AddJob(IEnumerator? job, Action<int>? doneCallback = null)
    {
        if (job is null)
            throw new ArgumentException("UpdateService : job is null");
        if (instance is null)
            Scene.Keep(new Node(nameof(UpdateService))).Add(new UpdateService());

        var key = identities.GetValue(job, static _ => new(++lastKey)).Value;
        if (job.MoveNext())
            jobs[key] = (job, doneCallback);
        else
            Finish(key, doneCallback);
        return key;
    }

    public static bool ContainsJob(int key) => jobs.ContainsKey(key);

    /// <summary>Drops a job without calling its callback.</summary>
    public static bool RemoveJob(int key) => jobs.Remove(key);

    /// <summary>The smallest power of two that holds so many, from 4 up to <see cref="ArrayLimit"/>.</summary>
    public static int GetOptimalCapacity(int count) =>
        (int)Math.Min(BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, LeastCapacity)), ArrayLimit);

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Remove();
            return;
        }

        instance = this;
        Scene.Keep(Node);
    }

    protected override void OnFrame()
    {
        if (instance == this)
            UpdateJob();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The pass of a frame, which the host makes. It walks a snapshot, because steps and callbacks add and remove jobs.</summary>
    public static void UpdateJob()
    {
        var cntJob = jobs.Count;
        if (keys.Length < cntJob)
            keys = new int[GetOptimalCapacity(cntJob)];
        jobs.Keys.CopyTo(keys, 0);
        foreach (var key in keys.AsSpan(0, cntJob))
            IterateJob(key);
    }

    private static void IterateJob(int key)
    {
        try
        {
            if (jobs.TryGetValue(key, out var entry) && !entry.Job.MoveNext())
                Finish(key, entry.Done);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            jobs.Remove(key);
        }
    }

    private static void Finish(int key, Action<int>? doneCallback)
    {
        jobs.Remove(key);
        doneCallback?.Invoke(key);
    }
}
