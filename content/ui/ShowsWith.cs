namespace Linervale.Content;

/// <summary>Keeps another node on for as long as its own is.</summary>
public sealed class ShowsWith(Node companion) : Component
{
    protected override void OnEnable() => companion.Active = true;

    protected override void OnDisable() => companion.Active = false;
}
