/*
 * Sets layers over whole subtrees and finds nodes by name. The searches below a node share one
 * lazy walk, Descendants: those for a single node stop at the first match, those that return lists
 * run to the end. Paths instead go down one level per name through GetChildWith. The component
 * forms pass the call on to the component's node.
 */
namespace Velmora.Util;

/// <summary>Layers and searches by name in an object's tree. The searches leave out the object itself.</summary>
public static class HierarchyExtensions
{
    /// <summary>The layers' names; a layer's number is its place here.</summary>
    public static List<string> LayerNames { get; } = ["Default"];

    /// <summary>
    /// The range check is needed because a shift count wraps at 32: without it layer 32 would test
    /// the bit of layer 0. Layer 31 is the sign bit, hence "!= 0" and not "&gt; 0".
    /// </summary>
    public static bool HasLayer(this int layerMask, int layer) => layer is >= 0 and < 32 && (layerMask & (1 << layer)) != 0;

    public static void SetLayerWithChildren(this Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children)
            child.SetLayerWithChildren(layer);
    }

    public static void SetLayerWithChildren(this Node node, string layerName)
    {
        // An unknown name gives -1, and then no node is touched. Of equal names in the list the
        // first one counts.
        if (LayerNames.IndexOf(layerName) is var layer and >= 0)
            node.SetLayerWithChildren(layer);
        else
            Log.Error($"No layer is named \"{layerName}\".");
    }

    public static void SetLayerWithChildren(this Component component, int layer) => component.Node.SetLayerWithChildren(layer);

    public static void SetLayerWithChildren(this Component component, string layerName) => component.Node.SetLayerWithChildren(layerName);

    /// <summary>The first direct child of that name.</summary>
    public static Node? GetChildWith(this Node node, string name) => node.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>The first descendant of that name, depth first.</summary>
    public static Node? ShearchChildWith(this Node node, string name) =>
        Descendants(node, onlyActive: false).FirstOrDefault(child => child.Name == name);

    /// <inheritdoc cref="ShearchChildWith"/>
    public static Node? FindRecursive(this Node node, string name) => node.ShearchChildWith(name);

    public static List<string> GetChildNames(this Node node, bool onlyActive = false) =>
        [.. Descendants(node, onlyActive).Select(child => child.Name)];

    public static List<Node> GetChildsWithName(this Node node, string name, bool onlyActive = false) =>
        [.. Descendants(node, onlyActive).Where(child => child.Name == name)];

    /// <summary>Follows a path of child names, such as "Panel/Title".</summary>
    public static Node? FindTransform(this Node node, string path) =>
        path.Split('/').Aggregate((Node?)node, (parent, name) => parent?.GetChildWith(name));

    public static Node? FindTransform(this Component component, string path) => component.Node.FindTransform(path);

    /// <summary>
    /// A path that breaks off at some name gives null, and no component is looked up.
    /// </summary>
    public static T? FindComponent<T>(this Node node, string path) where T : class => node.FindTransform(path)?.Get<T>();

    public static T? FindComponent<T>(this Component component, string path) where T : class => component.Node.FindComponent<T>(path);

    /// <summary>
    /// The filter comes before the descent, so with onlyActive an inactive child hides its whole
    /// subtree, active nodes included. Prepend puts a child ahead of its own descendants: A holding
    /// A1, then B, gives A, A1, B.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node, bool onlyActive) =>
        node.Children.Where(child => child.Active || !onlyActive).SelectMany(child => Descendants(child, onlyActive).Prepend(child));
}
