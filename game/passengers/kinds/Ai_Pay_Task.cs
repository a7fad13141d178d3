/*
 * Labels each payment for the shared payment calls: the step methods of Ai_Controller pass a
 * member to Finish, ReleaseSeatAndFinish or Pay when a visit or purchase is complete.
 */
namespace Linervale.Game;

/// <summary>What a guest pays for.</summary>
public enum Ai_Pay_Task
{
    /// <summary>Nothing is due.</summary>
    Default,

    KeyProvided,
    RoomUsed,
    JacuzziUsed,
    JacuzziBedUsed,
    PoolBedUsed,
    PoolUsed,
    DiscoUsed,
    RestaurantUsed,
    PoolRestaurantUsed,
    CasinoUsed,
    ColaVendingMachine,
    SlotMachineUsed,
    BlackJackUsed,
    RouletteUsed,
    SeaRestaurantUsed,
    MovieTicket,
    CinemaUsed,
    CinemaRestaurantUsed,
    TshirtPurchased,
    ShoePurchased,
    YogaDone,
    GymUsed,
    BowlingPlayed,
    ToiletUsed,
}
