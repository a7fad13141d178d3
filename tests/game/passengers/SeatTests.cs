/*
 * Checks how areas fill their seats and lines: when new guests come, how many, and which places
 * they take. Seat rows are written as strings, which Restaurant turns into seat states and the
 * first test turns back into letters for comparison. The cinema tests cover the two other limits,
 * the length of the line and rows that are still locked.
 */
using Linervale.Game;
using static Linervale.Tests.Aboard;

namespace Linervale.Tests;

public sealed class SeatTests
{
    // A row of seats is written one letter a seat: Locked, Empty, Occupied, Dirty.
    private const string Letters = "LEOD";

    /// <summary>
    /// With a threshold of 2, eight free seats draw six guests, and two free seats draw none. Three
    /// free seats are one too many, yet all three fill, because guests come as a group and not one
    /// by one.
    /// </summary>
    [Theory]
    [InlineData("EEEEEEEE", 2, "OOOOOEOE")]
    [InlineData("OOOOOEOE", 2, "OOOOOEOE")]
    [InlineData("EOOOOEOE", 2, "OOOOOOOO")]
    [InlineData("ODLEEE", 0, "ODLOOO")]
    public void Once_too_many_seats_are_free_guests_come_together_and_spread_out(string before, int threshold, string after) => Fresh.Run(game =>
    {
        var area = Restaurant(game, before);
        area.max_empty_seats = threshold;
        game.Seconds(0.5f);

        Assert.Equal(after, string.Concat(area.Seats.States.Select(state => Letters[(int)state])));
        // Counts different seat indexes, so two guests sharing one seat would make the number too
        // small.
        Assert.Equal(before.Count('E') - after.Count('E'), GuestsOf(area).DistinctBy(guest => guest.curren_Seat_Index).Count());
    });

    [Fact]
    public void An_area_asked_for_more_guests_than_fit_seats_those_that_do() => Fresh.Run(game =>
    {
        var area = Restaurant(game, "OEDEL");
        var last = area.instatiate_Passenger(false, 0, false, 5);

        // Only seats 1 and 3 are empty in OEDEL, so two of the five asked for get in. The call
        // returns the last one seated, and null once nothing is free.
        Assert.Equal([1, 3], GuestsOf(area).Select(guest => guest.curren_Seat_Index).Order());
        Assert.Equal(3, last!.Require<Ai_Controller>().curren_Seat_Index);
        Assert.Null(area.instatiate_Passenger(false, 0, false, 1));
        Assert.Null(Scene.Require<RoomsArea>().instatiate_Passenger(false, 0, false, 1));
    });

    [Fact]
    public void The_cinema_lets_in_no_more_guests_than_its_line_holds_behind_the_last() => Fresh.Run(game =>
    {
        var cinema = (CinemaArea)game.BoardQuiet(1, Area.CinemaArea, isStaffed: false);
        // Occupies place 2, which leaves just places 0 and 1 behind it for arriving guests.
        cinema.Queue.Take(2);
        cinema.max_empty_seats = 1;
        game.Seconds(0.5f);
        Assert.Equal([0, 1], GuestsOf(cinema).Select(guest => guest.currentQueueIndex).Order());

        cinema.instatiate_Cinema_Ai(5, false, 0, false);
        // Five are asked for but one gets in, which makes three.
        Assert.Equal(3, GuestsOf(cinema).Count);
    });

    [Fact]
    public void A_bought_row_opens_only_its_own_seats_and_turns_solid_once_the_player_is_out_of_it() => Fresh.Run(game =>
    {
        game.Board(1);
        var area = game.Buy<CinemaArea>();
        var row = Scene.FindAll<Seat_Parent>(includeOff: true).First(group => group.area == area.Kind && !group.Node.IsOn);
        var locked = Locked();

        StandAt(row.Node.Position);
        row.Node.Active = true;
        // Locked() is read again after the purchase; the seats no longer in it must be exactly
        // those of the new row.
        Assert.Equal(row.seats, locked.Except(Locked()));

        game.Seconds(1);
        // While the player stands inside, the collider stays a trigger, so the new row does not
        // trap them.
        Assert.True(row.Node.Require<Collider>().IsTrigger);
        StepAway();
        game.Seconds(0.1f);
        Assert.False(row.Node.Require<Collider>().IsTrigger);

        List<Node> Locked() => [.. area.Seats.Points.Where((_, i) => area.Seats.States[i] == seat_state.Locked)];
    });

    private static DiningArea Restaurant(TestGame game, string seats)
    {
        var area = (DiningArea)game.BoardQuiet(1, Area.SeaFoodRestaurantArea, isStaffed: false);
        // Points and States must stay equally long. The string may be shorter than the real row
        // but not longer, or RemoveRange throws on a negative count.
        area.Seats.Points.RemoveRange(seats.Length, area.Seats.Count - seats.Length);
        area.Seats.States.Clear();
        // A letter's position in Letters is its seat_state value, so D, at position 3, becomes
        // Dirty. The order of both must match.
        area.Seats.States.AddRange(seats.Select(letter => (seat_state)Letters.IndexOf(letter)));
        return area;
    }
}
