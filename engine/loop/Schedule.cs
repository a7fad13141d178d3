/*
 * Passes the frame loop's callbacks on to components. FrameLoop.Step empties the queue of
 * newcomers first, then uses Send for physics steps, Frame and AfterFrame, each with its own
 * roster. Join and Leave both pick rosters by Hears, so its answer must stay the same between
 * them, or a component that left would still be called.
 */
namespace Velmora.Engine;

/// <summary>Who is waiting to start, and who is called each frame and each physics step.</summary>
internal static class Schedule
{
    public const Callback Timed = Callback.Start | Callback.Frame | Callback.AfterFrame | Callback.PhysicsStep;

    private static readonly Queue<Component> Unstarted = new();

    private static readonly (Callback Callback, Roster<Component> Members)[] Rosters =
        [(Callback.Frame, new()), (Callback.AfterFrame, new()), (Callback.PhysicsStep, new())];

    public static void AwaitStart(Component component) => Unstarted.Enqueue(component);

    public static void Join(Component component)
    {
        foreach (var (callback, members) in Rosters)
        {
            if (component.Hears(callback))
                members.Add(component);
        }
    }

    public static void Leave(Component component)
    {
        foreach (var (callback, members) in Rosters)
        {
            if (component.Hears(callback))
                members.Remove(component);
        }
    }

    public static void StartNewcomers()
    {
        // A component queued by another's Start is started in this same loop, before the frame's
        // callbacks.
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void Send(Callback due)
    {
        foreach (var (callback, members) in Rosters)
        {
            if (callback != due)
                continue;

            foreach (var component in members)
            {
                // Asked anew for each component, so a pause made in one callback already holds
                // back those after it.
                if (!Application.IsPaused || component.RunsWhilePaused)
                    component.Send(due);
            }
        }
    }

    /// <summary>Sends a rare callback to everything that is on.</summary>
    public static void Broadcast(Callback callback)
    {
        // Bypasses the rosters and the pause check, so paused components hear it too.
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsOn)
                component.Send(callback);
        }
    }
}
