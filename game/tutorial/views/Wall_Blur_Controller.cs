namespace Linervale.Game;

/// <summary>Fades a wall away as the player walks up to it, and keeps it away while the player is behind it.</summary>
public sealed class Wall_Blur_Controller : Component
{
    private List<MeshView> _views = [];
    private Node _player = null!;

    /// <summary>The depth over which the wall fades.</summary>
    public float threshold_Distance { get; init; } = 4;

    /// <summary>The root of the meshes that fade.</summary>
    public required Node Parent_Obj { get; init; }

    /// <summary>Hidden while the player is behind the wall.</summary>
    public List<Node> objectsToBeSetInactive { get; init; } = [];

    /// <summary>Shown while the player is behind the wall.</summary>
    public List<Node> objectsToBeSetActive { get; init; } = [];

    /// <summary>How far the player stands before the wall; 0 or less is behind it.</summary>
    private float PlayerDistance => Node.Position.Z - _player.Position.Z;

    protected override void OnStart()
    {
        _player = Scene.Require<PlayerController>().Node;
        _views = Parent_Obj.AllInChildren<MeshView>(includeOff: true);
        Settle();
    }

    protected override void OnContactStay(Collider other)
    {
        if (!other.IsPlayer() || _views.Count == 0)
            return;

        var opacity = PlayerDistance / threshold_Distance;
        if (opacity > 1)
            SwitchObjects(isBehind: false);
        SetOpacity(Maths.Clamp01(opacity));
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.IsPlayer() && _views.Count > 0)
            Settle();
    }

    private void Settle()
    {
        var isBehind = PlayerDistance <= 0;
        SetOpacity(isBehind ? 0 : 1);
        SwitchObjects(isBehind);
    }

    private void SetOpacity(float opacity)
    {
        foreach (var view in _views)
            view.OwnMaterial.Color = view.Material.Color.WithAlpha(opacity);
    }

    private void SwitchObjects(bool isBehind)
    {
        objectsToBeSetInactive.SetActive(!isBehind);
        objectsToBeSetActive.SetActive(isBehind);
    }
}
