using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine;

/// <summary>Conveniences for optional references and groups of nodes.</summary>
public static class NodeExtensions
{
    /// <summary>Whether the reference is set and the node has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsAlive: true };

    /// <summary>Whether the reference is set and the component has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };

    /// <summary>Switches every node of a list on or off, in order.</summary>
    public static void SetActive(this IReadOnlyList<Node> nodes, bool active)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Active = active;
    }

    /// <summary>Switches a node off and hands it back, for builders.</summary>
    public static Node Off(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Tells the node's enabled components that it was tapped.</summary>
    public static void SendTap(this Node node)
    {
        foreach (var component in node.Components)
        {
            if (component.IsOn)
                component.Send(Callback.Tap);
        }
    }
}
