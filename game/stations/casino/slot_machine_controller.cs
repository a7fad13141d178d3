namespace Linervale.Game;

/// <summary>A slot machine: its guest plays one game for each chip in its row.</summary>
public sealed class slot_machine_controller : CasinoStation
{
    private const float WinTime = 2;
    private const float RollTime = 1;

    /// <summary>The coin that is seen dropping in; its animator has the state "Coins".</summary>
    public required Template Item { get; init; }

    public required ParticleEmitter Coin_Enter { get; init; }

    public required ParticleEmitter Rolling_Effect { get; init; }

    public required SoundSource Casino_Coin_Sound { get; init; }

    public required SoundSource Casino_register_Sound { get; init; }

    protected override HelperTaskStructure RefillTask => new(HelperTasks.CasinoChipsFill, Node.Position);

    /// <summary>One play, run by the seated guest while there are chips.</summary>
    public Steps Start_Game()
    {
        is_Playing = true;
        var chip = LastChip;
        var coin = DropCoin(chip);
        yield return Wait.For(Stake(chip));

        coin.Destroy();
        Coin_Enter.Play();
        audio_manager.Play(Casino_register_Sound);
        Anim.Trigger("PlayWin");
        yield return Wait.Seconds(WinTime);

        Rolling_Effect.Play();
        yield return Wait.Seconds(RollTime);
        is_Playing = false;
    }

    private Node DropCoin(Node chip)
    {
        var coin = Item.Create(chip.Position, Quaternion.Identity, chip);
        coin.LocalScale = Vector3.One;
        var drop = coin.InChildren<Animator>()!;
        drop.Enabled = true;
        drop.Play("Coins");
        audio_manager.Play(Casino_Coin_Sound);
        return coin;
    }
}
