namespace Linervale.Game;

/// <summary>A block of outside toilets, which grows into view when it is bought and is solid from then on.</summary>
public sealed class Toilet_Parent : Component
{
    private const float GrowthSpeed = 16f;

    private readonly PopIn _popIn = new(GrowthSpeed);

    public bool change_size => _popIn.IsRunning;

    public Vector3 initial_Scale => _popIn.FullScale;

    public void handleCollider()
    {
        foreach (var collider in Node.AllInChildren<Collider>())
            collider.Enabled = true;
        Node.Get<Collider>()?.Enabled = false;
    }

    protected override void OnEnable()
    {
        Preferences.SetInt(Scene.Name + Node.Name, 1);
        handleCollider();
        _popIn.Begin(Node);
    }

    protected override void OnFrame() => _popIn.Advance();

    protected override void OnContactExit(Collider other)
    {
        if (other.IsPlayer())
            handleCollider();
    }
}
