using System.Reflection;

namespace Velmora.Engine;

/// <summary>The callbacks of a <see cref="Component"/>, each named as its method is, less the "On".</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Frame = 1 << 3,
    AfterFrame = 1 << 4,
    PhysicsStep = 1 << 5,
    ContactEnter = 1 << 6,
    ContactStay = 1 << 7,
    ContactExit = 1 << 8,
    Tap = 1 << 9,
    Disable = 1 << 10,
    Destroy = 1 << 11,
    Pause = 1 << 12,
    Quit = 1 << 13,
}

/// <summary>Knows which callbacks a kind of component overrides, so that the loop calls no others.</summary>
internal static class Callbacks
{
    public const Callback AnyContact = Callback.ContactEnter | Callback.ContactStay | Callback.ContactExit;

    private static readonly Dictionary<Type, Callback> Known = [];

    public static Callback OverriddenBy(Type type)
    {
        if (Known.TryGetValue(type, out var overridden))
            return overridden;

        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var isOverride = method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (isOverride && Enum.TryParse<Callback>(method.Name.AsSpan("On".Length), out var callback))
                overridden |= callback;
        }

        return Known[type] = overridden;
    }
}
