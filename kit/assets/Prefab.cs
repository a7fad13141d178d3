namespace Velmora.Util;

/// <summary>A template whose root is known to carry a component of a kind.</summary>
public sealed class Prefab<T> where T : class
{
    private Prefab(Template template) => Template = template;

    public Template Template { get; }

    /// <summary>The template's own component, for reading its values.</summary>
    public T Sample => Template.Sample.Require<T>();

    /// <summary>Null when there is no template, or its root has no such component.</summary>
    public static Prefab<T>? Of(Template? template) => template?.Sample.Get<T>() is null ? null : new(template);
}
