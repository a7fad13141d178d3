using Linervale.Game;

namespace Linervale.Content;

/// <summary>Takes a sign down for as long as the player is in this trigger, where it would hide him.</summary>
internal sealed class GivesWay(Node sign) : Component
{
    protected override void OnContactEnter(Collider other) => sign.Active &= !other.IsPlayer();

    protected override void OnContactExit(Collider other) => sign.Active |= other.IsPlayer();
}
