/*
 * Seats casino guests in three separate rows, one for slot machines, one for roulette and one for
 * blackjack. Each row is topped up on its own: the fill step tests it and, if it is too empty,
 * spawns a party aimed at that row. Each guest is then told its machine from the row it was given,
 * and that choice later decides how its seat is left.
 */
namespace Linervale.Game;

/// <summary>The casino. Its main row of seats is the slot machines'; the roulette and blackjack tables have a row each.</summary>
public sealed class CasinoArea : SeatArea
{
    public override Area Kind => Area.Casino;

    public CasinoHelper casinoHelper { get; set; } = null!;

    public List<Node> casino_slotMachine_seats => Seats.Points;

    public List<seat_state> casino_slotMachine_seat_states => Seats.States;

    public Places RouletteSeats { get; } = new();

    public List<Node> casino_roulette_seats => RouletteSeats.Points;

    public List<seat_state> casino_roulette_seat_states => RouletteSeats.States;

    public Places BlackJackSeats { get; } = new();

    public List<Node> casino_blackJack_seats => BlackJackSeats.Points;

    public List<seat_state> casino_blackJack_seat_states => BlackJackSeats.States;

    public override IEnumerable<Places> AllPlaces => [Seats, RouletteSeats, BlackJackSeats];

    /// <summary>
    /// Guests add and remove their calls for staff in this list, so the helper must be assigned
    /// before the first guest asks for anything.
    /// </summary>
    internal override List<HelperTaskStructure> StaffTasks => casinoHelper.tasks;

    protected override bool UnlocksWhenShown => false;

    protected override bool IsWelcoming => isUnlocked && tutorial_Controller.is_casino_task_completed;

    protected override Looks GuestLooks => Looks.Random;

    protected override bool ReturnsLastGuest => true;

    /// <summary>
    /// Any value other than roulette or blackjack falls back to the slot machine row.
    /// </summary>
    public Places SeatsOf(CasinoMachine machine) => machine switch
    {
        CasinoMachine.Roulette => RouletteSeats,
        CasinoMachine.BlackJack => BlackJackSeats,
        _ => Seats,
    };

    /// <summary>
    /// The vips argument has no effect here or in the two table versions.
    /// </summary>
    public Node? instatiate_slot_machine_Passenger(bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated) =>
        Spawn(Party.Of(Seats, isInside, comingBackFromAnotherScreen, passengerToBeInstantiated) with { Stride = 1 });

    public Node? instatiate_roulette_Passenger(bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated) =>
        Spawn(Party.Of(RouletteSeats, isInside, comingBackFromAnotherScreen, passengerToBeInstantiated));

    public Node? instatiate_blackJack_Passenger(bool isInside, int vips, bool comingBackFromAnotherScreen, int passengerToBeInstantiated) =>
        Spawn(Party.Of(BlackJackSeats, isInside, comingBackFromAnotherScreen, passengerToBeInstantiated));

    public int iscasinoSeatAvailable() => OfferedSeat;

    internal override Places RowOpenedBy(Seat_Parent group) => SeatsOf(group.casinoMachine);

    protected override void FillSeats()
    {
        if (IsTooEmpty(Seats))
            instatiate_slot_machine_Passenger(false, 0, false, 0);
        if (IsTooEmpty(RouletteSeats))
            instatiate_roulette_Passenger(false, 0, false, 0);
        if (IsTooEmpty(BlackJackSeats))
            instatiate_blackJack_Passenger(false, 0, false, 0);
    }

    /// <summary>
    /// On departure a guest at a table marks its seat dirty, while one at a slot machine releases
    /// it, so a wrong machine here would leave the seat in the wrong state.
    /// </summary>
    protected override void Brief(Ai_Controller guest, Places row, int seat) =>
        guest.casinoMachine = row == RouletteSeats ? CasinoMachine.Roulette
            : row == BlackJackSeats ? CasinoMachine.BlackJack
            : CasinoMachine.SlotMachine;
}
