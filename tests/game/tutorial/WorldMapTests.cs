/*
 * Drives the ship map through a launched game: offline income, choosing floors, plots that show
 * what was bought, the overview camera and the table that opens the map. The tests let game time
 * run after each action, because loading, flying and closing take a while and the result can be
 * read only afterwards. Progress is set through GameManager's static members and Preferences,
 * which the map then displays. Floors are tapped by a number from 1, while Selected_Scene counts
 * from 0.
 */
using Linervale.Game;

namespace Linervale.Tests;

public sealed class WorldMapTests
{
    /// <summary>
    /// Income is 310 a minute and stops growing at five minutes: 60 seconds give 310, seven minutes
    /// give 5 * 310 = 1550, and a collection time one hour ahead of the clock gives 0.
    /// </summary>
    [Theory]
    [InlineData(60, 310)]
    [InlineData(7 * 60, 1550)]
    [InlineData(-3600, 0)]
    public void Offline_income_grows_for_five_minutes_and_is_paid_once(int secondsAway, int income) => Fresh.Run(game =>
    {
        GameManager.setLastMaximumPurchase(1, 3100);
        GameManager.setCurrentOfflineIncomeRate(1, 100);
        game.Launch(TutorialStep.Finished);
        var card = game.OpenShipMap().offlineIncomeUI_Manager;
        var collectedAt = game.Clock.GetLocalNow().AddSeconds(-secondsAway);
        // Time and date are stored as two separate texts. They are written with the map already
        // open, so the card has to pick them up in the frames that follow.
        Preferences.SetText("LastCollectedTimeForShip1", collectedAt.ToString(Utils.TimeFormat));
        Preferences.SetText("LastCollectedDateForShip1", collectedAt.ToString(Utils.DateFormat));
        game.Frames(2);

        // The clock may have passed into the next second.
        Assert.InRange(card.availableIncome, income, income + 6);
        Assert.Equal("+310/min", card.CurrentIncomeRateText.Text);
        Assert.Equal($"{card.availableIncome}/<color=grey>1550</color>", card.CashText.Text);
        Assert.Equal(0, GameManager.getCurrentAvailableOfflineIncome(2));

        // Worked out before collecting, since that empties the card. The second call must add
        // nothing to the doubled payment.
        var coins = GameManager.getCoins(1) + (2 * card.availableIncome);
        card.collect(is2X: true);
        card.collect(is2X: true);
        game.Frames(2);
        Assert.Equal(coins, GameManager.getCoins(1));
        // One second earns 310 / 60, about 5.2, so up to 6 may have built up again.
        Assert.InRange(card.availableIncome, 0, 6);
    });

    [Fact]
    public void A_locked_floor_stays_shut_and_the_floor_being_played_closes_the_map() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished, starLevel: 4);
        var floor = GameManager.instance;
        game.OpenShipMap();

        // At star level 4 floor 2 is still locked, so the tap must leave the map open and the
        // selection at 0.
        game.TapFloor(2);
        game.Seconds(3);
        Assert.True(GameManager.isMapOpened);
        Assert.Equal(0, GameManager.Selected_Scene);

        game.TapFloor(1);
        game.Seconds(3);
        Assert.False(GameManager.isMapOpened);
        // The same instance shows that the floor was not loaded again.
        Assert.Same(floor, GameManager.instance);
        Assert.True(floor.player.joystick.IsOn);
    });

    [Fact]
    public void Changing_floors_keeps_the_coins_and_the_ride_and_leaves_nothing_behind() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished, starLevel: 9);
        GameManager.setCoins(1, 777);
        GameManager.startHoverBoard();

        // Ends on 1, so that the starting floor is also entered again after being left.
        foreach (var floor in (int[])[2, 3, 1])
        {
            game.OpenShipMap();
            game.TapFloor(floor);
            game.Seconds(4);

            Assert.Equal(floor, GameManager.instance.SCENE_INDEX);
            Assert.False(GameManager.isMapOpened);
            Assert.NotNull(UiEvents.Current);
            Assert.True(GameManager.instance.player.is_Riding_Hover_Board);
            // Switched-off transition screens are counted too, so a spare one carried over from
            // the former floor would show up here.
            Assert.Single(Scene.FindAll<Transition_Screen_Controller>(includeOff: true));
            Assert.Null(Scene.Find<WorldMapController>());
        }

        Assert.Equal(777, GameManager.getCoins(1));
    });

    [Fact]
    public void A_second_floor_tapped_while_the_first_loads_is_ignored() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished, starLevel: 9);
        game.OpenShipMap();
        game.TapFloor(2);
        game.TapFloor(3);
        game.Seconds(4);
        // Floor 2 has index 1 in Selected_Scene; had the second tap counted, floor 3 would give
        // (3, 2).
        Assert.Equal((2, 1), (GameManager.instance.SCENE_INDEX, GameManager.Selected_Scene));
    });

    [Fact]
    public void An_area_stands_on_the_map_once_its_mat_is_bought() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished, starLevel: 13);
        GameManager.Ships_Unlocked = 2;
        Assert.All(Plots(), plot => Assert.False(plot.Unlocked_Obj.Active, plot.Playerpreff_string));

        // Marks each mat as bought by writing its preference key directly, floor by floor, as the
        // search finds the mats of the floor just loaded.
        for (var floor = 0; floor < GameManager.FloorCount; floor++)
        {
            Scene.Load(FloorLoading.FirstFloorIndex + floor);
            game.Seconds(1);
            Scene.FindAll<UnlockMat>(includeOff: true).ForEach(mat => Preferences.SetInt(mat.PREF_KEY, 1));
        }

        Assert.All(Plots(), plot => Assert.True(plot.Unlocked_Obj.Active && !plot.Locked_Obj.Active, plot.Playerpreff_string));

        // Opens the map anew for each reading, so that the plots reflect what was bought since the
        // last one. Assert.All passes on an empty list, hence the check that there are plots at
        // all.
        List<Map_Child_Controller> Plots()
        {
            var plots = game.OpenShipMap().Node.AllInChildren<Map_Child_Controller>(includeOff: true).FindAll(plot => !plot.isStageUnlocker);
            GameManager.instance.Close_Map();
            game.Seconds(2.5f);
            Assert.NotEmpty(plots);
            return plots;
        }
    });

    [Fact]
    public void The_world_view_adds_up_both_ships_and_flies_only_to_an_open_one() => Fresh.Run(game =>
    {
        GameManager.setLastMaximumPurchase(1, 1000);
        GameManager.setLastMaximumPurchase(2, 2000);
        GameManager.CompanyValuation = 1500;
        game.Launch(TutorialStep.Finished);
        GameManager.instance.Open_Map();
        game.Seconds(3);
        var totals = Scene.Require<TotalEarnings>();
        Assert.Equal(("1.5k", "+60k/h", "1/3"), (totals.companyValuation.Text, totals.profitsEarning.Text, totals.shipsUnlocked.Text));

        var camera = GameManager.instance.worldMapController!.map_camera_Controller;
        // One ship of three is open and ship 2 is not it, so the tap brings up the notice and the
        // camera stays where it is.
        TapShip(2);
        Assert.Equal((false, "Show"), (camera.is_ShowingShip, Scene.Require<LockedShip>().Unlock_PreviousShipText.State.Name));

        TapShip(1);
        game.Seconds(3);
        // The fog ends at 150 close to a ship and at 500 in the overview, so the way back has to
        // restore it together with the camera's rotation and the totals.
        Assert.Equal(150, Atmosphere.FogEnd, tolerance: 0.01f);
        Assert.Equal((3, false), (Scene.FindAll<Map_area_controller>().Count, totals.IsOn));

        Scene.Require<World_Map_Canvas>().ZoomedInShip_ToWorldMap();
        game.Until(() => !camera.moveTowardsInitialPos, within: 3);
        Assert.Equal((500, camera.ZoomOut_Transform.Rotation, true), (Atmosphere.FogEnd, camera.Node.Rotation, totals.IsOn));

        void TapShip(int ship) => game.TapOn(Scene.FindAll<World_Map_ShipController>().Single(marker => marker.ship_id == ship).Node);
    });

    [Fact]
    public void Standing_at_the_chart_table_opens_the_map_once_and_puts_the_player_back() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished);
        var (zone, player) = (Voyage.Tutorial.open_MapFromScene!, GameManager.instance.player.Node);
        player.Position = zone.Node.Position;
        // One second at the table is too short to open the map; four in total are enough.
        game.Seconds(1);
        Assert.False(GameManager.isMapOpened);
        game.Seconds(3);
        Assert.Equal((true, zone.player_Pos), (GameManager.isMapOpened, player.Position));

        GameManager.instance.Close_Map();
        // Longer than the opening took, so a zone that still counted the player as standing there
        // would have opened the map again.
        game.Seconds(5);
        Assert.False(GameManager.isMapOpened);
    });

    [Fact]
    public void A_swipe_moves_the_overview_against_the_pointer_within_its_range() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished);
        GameManager.instance.Open_Map();
        game.Seconds(3);
        var camera = GameManager.instance.worldMapController!.map_camera_Controller;
        var left = camera.ZoomOut_Transform.Position.X;

        // Each swipe is long enough to run into a limit. Going to the far end first gives the
        // second swipe a way back.
        foreach (var (drag, end) in new[] { (-5000, left + camera.xPosThreshold), (5000, left) })
        {
            var start = Screen.Size * new Vector2(0.5f, 0.9f);
            Input.ReportPointer(start, isDown: true);
            game.Frames();
            Input.ReportPointer(start + new Vector2(drag, 0), isDown: true);
            game.Frames();
            Input.ReportPointer(start, isDown: false);
            game.Seconds(2);
            Assert.Equal(end, camera.Node.Position.X, tolerance: 0.01f);
        }
    });
}
