namespace Linervale.Game;

/// <summary>The kinds of casino seat.</summary>
public enum CasinoMachine
{
    SlotMachine,
    Roulette,
    BlackJack,
}
