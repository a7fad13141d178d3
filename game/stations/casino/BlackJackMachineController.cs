/*
 * Runs the CasinoTable game with blackjack's animation and seats; after three counted rounds the
 * table turns dirty.
 */
namespace Linervale.Game;

/// <summary>The blackjack table.</summary>
public sealed class BlackJackMachineController : CasinoTable
{
    protected override string GameState => "BlackJackPlay";

    protected override int RoundsPerGame => 3;

    protected override (List<Node> Seats, List<seat_state> States) Seating =>
        (casinoArea.casino_blackJack_seats, casinoArea.casino_blackJack_seat_states);
}
