namespace Linervale.Game;

/// <summary>Scrolls the texture of its object's mesh, as flowing water does.</summary>
public sealed class Move_Water_Shader : Component
{
    private Material? material;

    /// <summary>Repeats of the texture a second.</summary>
    public required Vector2 offsetChange { get; init; }

    protected override void OnStart() => material = Node.Get<MeshView>()?.OwnMaterial;

    protected override void OnFrame() => material?.TextureOffset += offsetChange * Time.Delta;
}
