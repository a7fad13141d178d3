/*
 * Launches the game at a chosen lesson and checks what happens when the player arrives early,
 * lacks money or room, or is on the wrong floor. The state of a lesson is read through the members
 * of Voyage: Step for the lesson, Hint for the text on show and AreButtonsOn for the buttons that
 * a lesson holds back. Saved progress and coins are set before the launch or changed during it,
 * and areas are opened with Buy.
 */
using System.Runtime.InteropServices;
using Linervale.Game;
using Velmora.Sdk;
using static Linervale.Tests.Voyage;

namespace Linervale.Tests;

// The autoplayer takes every lesson along its main path; these are the ways off it.
public sealed class LessonTests
{
    /// <summary>
    /// CleanRoom is the one saved lesson here that resumes at an earlier one. The map comes with
    /// BuyRestaurant and not yet with FillCoffee. A value beyond the known lessons, 99, is kept and
    /// gives everything, but does not count as finished.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.CleanRoom, TutorialStep.GiveKey, false, false)]
    [InlineData(TutorialStep.FillCoffee, TutorialStep.FillCoffee, true, false)]
    [InlineData(TutorialStep.BuyRestaurant, TutorialStep.BuyRestaurant, true, true)]
    [InlineData(TutorialStep.Finished, TutorialStep.Finished, true, true)]
    [InlineData((TutorialStep)99, (TutorialStep)99, true, true)]
    public void A_launch_brings_back_what_the_saved_lessons_gave(TutorialStep saved, TutorialStep resumed, bool hasGuests, bool hasMap) =>
        Fresh.Run(game =>
        {
            game.Launch(saved);

            var tutorial = Voyage.Tutorial;
            Assert.Equal(resumed, Step);
            Assert.Equal((hasGuests, hasGuests), (tutorial.is_Key_Tutorial_Showed, tutorial.Room_2Unlocker!.Active));
            Assert.Equal((hasMap, hasMap), (tutorial.mapIcon!.Active, tutorial.open_MapFromScene!.Node.Require<BoxCollider>().IsTrigger));
            // The finishing mark is stored only for a saved step that is Finished itself, so 99
            // must not write it.
            Assert.Equal(saved == TutorialStep.Finished, Preferences.Has("Tutorial1"));
        });

    [Fact]
    public void A_new_player_is_told_how_to_walk_and_serves_the_guest_from_anywhere_behind_the_desk() => Fresh.Run(game =>
    {
        static Label? Tip() => Scene.FindAll<Label>().Find(label => label.Text.EndsWith("to walk", StringComparison.Ordinal));
        game.Launch(TutorialStep.GiveKey);
        // Waits for the camera to return to the player as well, since the hint alone can appear
        // during the pan.
        game.Until(() => Hint == TutorialText.GiveKeys && Voyage.Tutorial.camera_follow.Follow_Player);
        game.Seconds(0.5f);

        // The drag begins on the tip itself and ends with the player's back against the wall of keys.
        var start = Tip()!.Node.Require<Box>().ScreenPosition;
        Voyage.Tutorial.player.Node.Position = Voyage.Tutorial.roomArea!.reception.Position;
        // The press and the move are reported separately, with frames between them, so that the
        // game sees a drag of 100 and not a jump.
        Input.ReportPointer(start, isDown: true);
        game.Frames(2);
        Input.ReportPointer(start + new Vector2(0, 100), isDown: true);
        game.Frames(2);
        Assert.Null(Tip());
        // The hint goes once the guest has the key, although the player stands at the reception
        // point and not at the counter.
        game.Until(() => Hint is null, within: 5);
    });

    [Fact]
    public void The_first_cabin_is_cleaned_curtain_first_whatever_the_player_tries() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.GiveKey);
        var tutorial = Voyage.Tutorial;
        var player = tutorial.player.Node;

        // Waiting at the counter, the player hands over the key during the pan, before the lesson has asked for it.
        player.Position = tutorial.roomArea!.linePoints[^1].Position + (tutorial.roomArea.linePoints[^1].Forward * 2.5f);
        game.Until(() => Hint == TutorialText.CleanRoom && tutorial.camera_follow.Follow_Player);

        // The order is curtain, bed, toilet, and the numbers tried below are indexes into this
        // array.
        Cleanable[] props = [tutorial.curtain_Controller!, tutorial.bed_Controller!, tutorial.toilet_Controller!];
        // Each pair is the prop tried and the number clean afterwards. Toilet and bed are refused
        // before the curtain, and the toilet again before the bed, so the count rises only at (0,
        // 1), (1, 2) and (2, 3).
        foreach (var (tried, clean) in new[] { (2, 0), (1, 0), (0, 1), (2, 1), (1, 2), (2, 3) })
        {
            player.Position = props[tried].goToPos.Position;
            game.Seconds(1.5f);
            Assert.Equal(clean, props.Count(prop => prop.cleaned));
        }

        Assert.Equal(TutorialText.UnlockRoom, Hint);
        // The events must come in this order and once each, even though the key was handed over
        // early. Splitting at the marker and skipping the first piece keeps only the event names
        // from the recorded calls.
        Assert.Equal(
            [
                "First_Open:Open", "Tutorial_Collect_Ticket:Start", "Tutorial_Collect_Ticket:End",
                "CleanRoom_Tutorial:Start", "CleanRoom_Tutorial:End", "UnlockRoom_Tutorial:Start",
            ],
            Sdks.GameAnalytics.Calls().SelectMany(call => call.Split("eventId:Tutorial:").Skip(1)));
    });

    /// <summary>
    /// The launch floor in each row has no objects for that lesson, so after twenty seconds the
    /// step must be unchanged, with the buttons on and no hint.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.ServeSeafood, 2)]
    [InlineData(TutorialStep.SellTicket, 3)]
    [InlineData(TutorialStep.FillTowels, 1)]
    [InlineData(TutorialStep.TheOtherOfPoolAndCasino, 1)]
    public void A_lesson_waits_quietly_on_a_floor_without_its_objects(TutorialStep step, int floor) => Fresh.Run(game =>
    {
        game.Launch(step, floor);
        game.Seconds(20);
        Assert.Equal((step, true, null), (Step, AreButtonsOn, Hint));
    });

    [Fact]
    public void The_restaurant_hint_goes_with_the_money_and_gives_the_buttons_back() => Fresh.Run(game =>
    {
        GameManager.setCoins(1, 100_000);
        game.Launch(TutorialStep.BuyRestaurant, starLevel: 4);
        game.Until(() => Hint == TutorialText.UnlockRestaurant);
        Assert.False(AreButtonsOn);

        // Two frames without money are enough to end the hint. It must not return within two
        // seconds of the money coming back, and the buttons must be free.
        GameManager.setCoins(1, 0);
        game.Frames(2);
        GameManager.setCoins(1, 100_000);
        game.Seconds(2);
        Assert.Equal((true, null), (AreButtonsOn, Hint));

        // Buying the area must still lead to the next lesson, although its hint was dropped.
        game.Buy<SeaFoodRestaurantArea>();
        game.Until(() => Hint == TutorialText.CollectFish);
    });

    [Fact]
    public void A_lesson_whose_area_has_no_room_frees_the_buttons_and_goes_on_when_it_has() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.SellTicket);
        // Looks among objects that are off, because the cinema has not been bought yet.
        var line = Scene.Find<CinemaArea>(includeOff: true)!.queuePointState;
        // Writes over the entries of the list in place, so its length, and with it the number of
        // places in the line, stays the same.
        CollectionsMarshal.AsSpan(line).Fill(seat_state.Occupied);
        game.Buy<CinemaArea>();
        game.Seconds(10);
        Assert.Equal((true, null), (AreButtonsOn, Hint));

        // Frees the line while the lesson is waiting. It has to pick this up by itself and take
        // the buttons back.
        CollectionsMarshal.AsSpan(line).Fill(seat_state.Empty);
        game.Until(() => Hint == TutorialText.GiveMovieTickets);
        Assert.False(AreButtonsOn);
    });

    /// <summary>
    /// The stored key marks the lesson already taught, so the hint must belong to the other area:
    /// swim tubes after the casino, chips after the pool.
    /// </summary>
    [Theory]
    [InlineData(Tutorial_Controller.CasinoKey, TutorialText.CollectSwimTube)]
    [InlineData(Tutorial_Controller.PoolKey, TutorialText.CollectChips)]
    public void With_pool_and_casino_both_open_the_second_lesson_is_the_one_still_owed(string taught, TutorialText hint) => Fresh.Run(game =>
    {
        Preferences.SetInt(taught, 1);
        game.Launch(TutorialStep.TheOtherOfPoolAndCasino, floor: 2);
        game.Buy<PoolArea>();
        game.Buy<CasinoArea>();
        game.Until(() => Hint is not null);
        Assert.Equal(hint, Hint);
    });

    [Fact]
    public void Lessons_go_on_when_the_player_has_stocked_everything_ahead() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.PoolOrCasino, floor: 2);
        game.Buy<PoolArea>();
        game.Buy<CasinoArea>();
        var stations = Scene.FindAll<SlottedStation>();
        game.Until(() =>
        {
            // Fills all the slots again at each check, so that no station is ever short when a
            // lesson looks at it. The lessons must then pass without showing a single hint.
            stations.ForEach(station => station.Slots.SetActive(true));
            Assert.Null(Hint);
            return Step == TutorialStep.ThirdFloor;
        }, within: 90);

        Assert.True(AreButtonsOn);
        // Skipped lessons must still give what they bring: the disco and the helpers of the casino
        // and the pool.
        Assert.True(Voyage.Tutorial.Disco!.Active && Voyage.Tutorial.Casino_Helper!.Active && Voyage.Tutorial.poolHelper!.Node.Parent!.Active);
    });

    [Fact]
    public void A_dirty_sun_bed_ahead_in_the_attendants_queue_does_not_cut_the_pool_lesson_short() => Fresh.Run(game =>
    {
        Preferences.SetInt(Tutorial_Controller.CasinoKey, 1);
        game.Launch(TutorialStep.TheOtherOfPoolAndCasino, floor: 2);
        var attendant = Voyage.Tutorial.poolHelper!;
        // Queued before the pool is bought, so it stands ahead of anything the lesson adds. The
        // lesson must not take this task for its own and move on.
        attendant.tasks.Add(new(HelperTasks.RoomClean, new(1, 0, 1)));
        game.Buy<PoolArea>();

        game.Until(() => Hint == TutorialText.CollectSwimTube, within: 60);
        Assert.Equal(TutorialStep.TheOtherOfPoolAndCasino, Step);
    });

    [Fact]
    public void The_last_lesson_ends_even_for_a_player_who_has_already_crossed_to_the_second_ship() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.SecondShip, floor: 4, starLevel: 13);
        game.Until(() => Voyage.Tutorial.worldmapFinger!.IsOn);
        // Opens the world map during the lesson, and that alone must finish the tutorial within
        // three seconds.
        game.Tap(GameManager.instance.worldMapButton.ScreenRect.Center);
        game.Until(() => Tutorial_Controller.IsFinished, within: 3);
        Assert.True(GameManager.instance.worldMapController!.ship_2_Finger_1stFloor.Active);
    });
}
