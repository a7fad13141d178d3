/*
 * Walks node trees and uses reflection to find references that are null though their declared type
 * forbids it. CheckTree runs the list and child order checks only on components whose references
 * are complete, so those checks can rely on them. Templates found in properties are walked in the
 * same way, which makes CheckTree and HasEveryReference call each other. The sets of kinds and
 * templates seen last as long as the instance, across scenes.
 */
using System.Collections;
using System.Reflection;
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Checks what can be told from the components alone: references, list lengths, slots and child orders.</summary>
public sealed class WiringCheck(Findings findings)
{
    private readonly NullabilityInfoContext _nullability = new();
    private readonly HashSet<Template> _templatesSeen = [];

    /// <summary>Every kind of component met so far, in scenes and in the templates that they hold.</summary>
    public HashSet<Type> KindsSeen { get; } = [];

    public void CheckScene()
    {
        foreach (var root in Scene.Roots)
            CheckTree(root);
    }

    public void CheckTree(Node root)
    {
        foreach (var component in root.AllInChildren<Component>(includeOff: true))
        {
            KindsSeen.Add(component.GetType());
            // Components from other assemblies are counted as seen but not examined.
            if (component.GetType().Assembly != typeof(GameManager).Assembly)
                continue;

            if (!HasEveryReference(component))
                continue;

            new ListCheck(findings, component).Run();
            ChildOrderCheck.Run(findings, component);
        }
    }

    private bool HasEveryReference(Component component)
    {
        var isWhole = true;
        foreach (var property in component.GetType().GetProperties().Where(property => property.SetMethod is { IsPublic: true, IsStatic: false }))
        {
            var value = property.GetValue(component);
            var expected = _nullability.Create(property);
            var items = value is IList list ? list.Cast<object?>().ToList() : [];
            // A list declared as List<Node?> may hold nulls, while a null in a List<Node> is a
            // finding.
            var mayHoldNull = expected.GenericTypeArguments is [{ ReadState: NullabilityState.Nullable }];
            if ((value is null && expected.ReadState == NullabilityState.NotNull) || (items.Contains(null) && !mayHoldNull))
            {
                findings.Add(component.Node, $"has a {component.GetType().Name} whose {property.Name} is not set");
                isWhole = false;
            }

            // Add is true only the first time, and it marks the template before the descent, so
            // templates that hold each other cannot recurse forever.
            foreach (var template in items.Append(value).OfType<Template>().Where(_templatesSeen.Add))
                CheckTree(template.Sample);
        }

        return isWhole;
    }
}
