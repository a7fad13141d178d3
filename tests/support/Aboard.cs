using Linervale.Content;
using Linervale.Game;
using Linervale.Playtest;

namespace Linervale.Tests;

/// <summary>The real floors with the tutorial over, and the means to follow one guest through its visit.</summary>
internal static class Aboard
{
    public static Tray_Controller Tray => GameManager.instance.player.tray;

    /// <summary>Opens a floor with nothing on it bought.</summary>
    public static void Board(this TestGame game, int floor)
    {
        GameContent.Install();
        Preferences.SetInt(Tutorial_Controller.StateKey, (int)TutorialStep.Finished);
        Preferences.SetInt(Tutorial_Controller.PoolKey, 1);
        Preferences.SetInt(Tutorial_Controller.CasinoKey, 1);
        RoomsArea.isVIP_tutorialCompleted = 1;
        Scene.Load(FloorFacts.Of(floor).SceneIndex);
        game.Frames(2);
    }

    /// <summary>Opens a floor that has all but its upgrades.</summary>
    public static void BoardUnlocked(this TestGame game, int floor)
    {
        game.Board(floor);
        Scene.FindAll<UnlockMat>(includeOff: true).ForEach(PreparedFloors.SavePurchase);
        game.Board(floor);
    }

    /// <summary>Opens an unlocked floor whose seat areas let nobody in by themselves.</summary>
    public static void BoardQuiet(this TestGame game, int floor, bool isStaffed)
    {
        game.BoardUnlocked(floor);
        Scene.FindAll<SeatArea>(includeOff: true).ForEach(area => area.max_empty_seats = int.MaxValue);
        game.Seconds(PreparedFloors.SettleSeconds);
        if (!isStaffed)
            Scene.FindAll<NavAgent>().FindAll(agent => agent.Node.Tag == Tags.Helper).ForEach(agent => agent.Node.Active = false);
    }

    public static SeatArea BoardQuiet(this TestGame game, int floor, Area kind, bool isStaffed)
    {
        game.BoardQuiet(floor, isStaffed);
        return Scene.FindAll<SeatArea>().Single(area => area.Kind == kind);
    }

    /// <summary>Has a quiet area fill these seats by its own rule; all its others are locked.</summary>
    public static List<Ai_Controller> Fill(this TestGame game, SeatArea area, List<Node> seats)
    {
        foreach (var row in area.AllPlaces.Where(row => row.Points[0].InParents<Seat_Parent>() is not null))
            row.Points.Except(seats).ToList().ForEach(seat => row.Mark(seat, seat_state.Locked));

        area.max_empty_seats = 0;
        game.Frames();
        area.max_empty_seats = int.MaxValue;
        return GuestsOf(area);
    }

    public static Ai_Controller LetOneIn(this TestGame game, SeatArea area) => Assert.Single(game.Fill(area, area.Seats.Points[..1]));

    public static List<Ai_Controller> GuestsOf(GuestArea area) => Scene.FindAll<Ai_Controller>().FindAll(guest => guest.shipArea == area.Kind);

    /// <summary>The values of the notes on an area's piles.</summary>
    public static IEnumerable<int> Takings(GuestArea area) =>
        area.Node.AllInChildren<CashPile>().SelectMany(pile => pile.money).Select(note => note.coinValue).Order();

    public static Animation_State PoseOf(Ai_Controller guest) => (Animation_State)guest.Anim.GetInt("Anim_State");

    public static void StandAt(Vector3 place) => GameManager.instance.player.Node.Position = place;

    /// <summary>Stands across the counter from a guest.</summary>
    public static void Attend(Ai_Controller guest) => StandAt(guest.Node.Position + (guest.Node.Forward * 2.5f));

    public static void StepAway() => StandAt(new(0, 0, 15));

    public static void Carry(params Pickable_Objects[] kinds) => Stack(Tray, kinds);

    public static void Stack(Tray_Controller tray, Pickable_Objects[] kinds)
    {
        foreach (var kind in kinds)
            tray.addObjects(Items.Of(kind).Create(tray.Node.Position));
    }
}
