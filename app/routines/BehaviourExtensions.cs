using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Util;

/// <summary>Routines and delayed calls on any component.</summary>
public static class BehaviourExtensions
{
    // The latest call scheduled under each method name; an earlier one finds itself replaced and does nothing.
    private static readonly ConditionalWeakTable<Component, Dictionary<string, object>> NamedCalls = [];

    /// <summary>Calls back once the wait is over: by default in the next frame.</summary>
    public static Routine Invoke(this Component component, Action callback, Wait wait = default) => component.Run(CallAfter(wait, callback));

    public static Routine Invoke(this Component component, Action callback, Steps steps) => component.Invoke(callback, Wait.For(steps));

    /// <summary>Stops the routine in the handle and puts a new one, or none, in its place.</summary>
    public static void SwapCoroutine(this Component component, ref Routine? routine, Steps? steps)
    {
        routine?.Stop();
        routine = steps is null ? null : component.Run(steps);
    }

    public static void ReleaseCoroutine(this Component component, ref Routine? routine) => component.SwapCoroutine(ref routine, null);

    public static Routine StopAllAndStartCoroutine(this Component component, Steps steps)
    {
        component.StopRoutines();
        return component.Run(steps);
    }

    /// <summary>Calls a parameterless method of the component after a while, in place of any such call still pending.</summary>
    public static void CancelAndInvoke(this Component component, string methodName, float seconds)
    {
        var method = component.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
            ?? throw new MissingMethodException(component.GetType().Name, methodName);
        var calls = NamedCalls.GetOrCreateValue(component);
        var ticket = calls[methodName] = new object();
        component.After(seconds, () =>
        {
            if (calls[methodName] == ticket)
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
        });
    }

    /// <summary>As <see cref="CancelAndInvoke"/>, in place of all the component's delayed calls.</summary>
    public static void CancelAllAndInvoke(this Component component, string methodName, float seconds)
    {
        component.CancelDelayedCalls();
        component.CancelAndInvoke(methodName, seconds);
    }

    public static void Show(this CanvasGroup group, bool blocksRaycasts = true, bool interactable = true) =>
        Set(group, 1, blocksRaycasts, interactable);

    public static void Hide(this CanvasGroup group, bool blocksRaycasts = false, bool interactable = false) =>
        Set(group, 0, blocksRaycasts, interactable);

    private static void Set(CanvasGroup group, float alpha, bool blocksRaycasts, bool interactable) =>
        (group.Alpha, group.BlocksTaps, group.Interactable) = (alpha, blocksRaycasts, interactable);

    private static Steps CallAfter(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
