namespace Velmora.Engine;

/// <summary>Rewrites the mesh of the graphic on the same object each time it is built.</summary>
public abstract class MeshEffect : Component
{
    public abstract void Modify(UiMesh mesh, Graphic graphic, Rect rect);
}
