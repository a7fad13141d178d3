namespace Linervale.Game;

/// <summary>The colour tag on a clothing bundle, which the shop's racks read when it is shelved.</summary>
public sealed class Outlet_Item_detail : Component
{
    public required OutletItemColor outletItemColor { get; init; }

    /// <summary>What the bundle is drawn with.</summary>
    public MeshView[] meshRenderers { get; init; } = [];

    public Material[] materials => [.. meshRenderers.Select(view => view.Material)];
}
