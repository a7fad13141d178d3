/*
 * Flags the casino area as unlocked once the base switch-over is done, whether the purchase is
 * live or restored.
 */
namespace Linervale.Game;

/// <summary>Sells the casino.</summary>
public sealed class Unlock_casino : GateMat
{
    public required CasinoArea casinoArea { get; init; }

    protected override string CurrencySign => "";

    protected override void Apply(bool isLive)
    {
        base.Apply(isLive);
        casinoArea.isUnlocked = true;
    }
}
