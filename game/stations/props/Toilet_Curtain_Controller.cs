namespace Linervale.Game;

/// <summary>A public toilet's curtain. Its animation "open" is a track of poses, from drawn at 0 to open at 1.</summary>
public sealed class Toilet_Curtain_Controller : Doorway
{
    private const float EasePerSecond = 3;
    private const float OpenEnough = 0.99f;
    private const float ClosedEnough = 0.1f;

    private Animator anim = null!;

    /// <summary>A guest who waits for paper is holding it open.</summary>
    public bool is_OpendByAi { get; set; }

    protected override bool IsHeld => is_colliding || is_OpendByAi;

    protected override void OnStart()
    {
        base.OnStart();
        anim = Node.InChildren<Animator>()!;
        anim.Speed = 0;
    }

    protected override bool OpensFor(Collider other) => other.Tag == Tags.Ai || other.IsPlayer() || other.IsHelper();

    protected override bool Move(bool open)
    {
        var pose = anim.NormalizedTime;
        anim.Play("open", float.Lerp(pose, open ? 1 : 0, Math.Min(EasePerSecond * Time.Delta, 1)));
        return open ? pose > OpenEnough : pose < ClosedEnough;
    }
}
