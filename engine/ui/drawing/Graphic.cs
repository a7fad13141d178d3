namespace Velmora.Engine;

/// <summary>Something drawn in its object's rectangle. Its mesh is built anew for each picture, so it is never out of date.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies whatever is shown.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Stops taps from reaching what lies behind, as a card or the veil under a popup does.</summary>
    public bool BlocksTaps { get; set; }

    public Rect Rect => Placing.Of(Node).Rect;

    /// <summary>Replaces the mesh with this graphic's, as changed by the object's mesh effects.</summary>
    public void Build(UiMesh mesh) => Build(mesh, Rect);

    internal void Build(UiMesh mesh, Rect rect)
    {
        mesh.Clear();
        Populate(mesh, rect);
        foreach (var component in Node.Components)
        {
            if (component is MeshEffect { Enabled: true } effect)
                effect.Modify(mesh, this, rect);
        }
    }

    /// <summary>Adds the graphic's triangles to an empty mesh, in the object's own units.</summary>
    protected abstract void Populate(UiMesh mesh, Rect rect);
}
