namespace Velmora.Util;

/// <summary>Shows other objects a frame after its own comes on, and hides them as soon as it goes off.</summary>
public sealed class VisibleFollower : Component
{
    public required IReadOnlyList<Node?> _followers { get; init; }

    public void SetVisibleFollowers(bool visible)
    {
        foreach (var follower in _followers)
        {
            if (follower.Exists())
                follower.Active = visible;
        }
    }

    protected override void OnEnable() => this.Invoke(() => SetVisibleFollowers(true));

    protected override void OnDisable()
    {
        StopRoutines();
        SetVisibleFollowers(false);
    }
}
