/*
 * Runs the CasinoTable game with roulette's animation and seats; the second counted round ends it.
 */
namespace Linervale.Game;

/// <summary>The roulette table.</summary>
public sealed class RouletteMachineController : CasinoTable
{
    protected override string GameState => "RoulettePlay";

    protected override int RoundsPerGame => 2;

    protected override (List<Node> Seats, List<seat_state> States) Seating =>
        (casinoArea.casino_roulette_seats, casinoArea.casino_roulette_seat_states);
}
