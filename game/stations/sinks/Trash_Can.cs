namespace Linervale.Game;

/// <summary>A bin: whoever stands at it loses the whole stack, top item first.</summary>
public sealed class Trash_Can : Station
{
    private Animator? Anim;

    /// <summary>The bin's opening.</summary>
    public required Node GoToPos { get; init; }

    public required ParticleEmitter Trash_Effect { get; init; }

    protected override void OnStart() => Anim = Node.Parent?.InChildren<Animator>();

    protected override bool AdmitsPlayer(Node player) => StandsStill(player);

    protected override void Serve(Tray_Controller tray)
    {
        if (tray.Objects.Count == 0)
            return;

        Anim?.Play("Dustbin_Animation");
        Trash_Effect.Play();
        var item = tray.Objects[^1];
        item.FlyInto(GoToPos);
        tray.RemoveObjects(tray.Objects.Count - 1, item);
    }
}
