using Linervale.Game;

namespace Linervale.Tests.Tutorial;

public class WorldMapTests
{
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
        Preferences.SetText("LastCollectedTimeForShip1", collectedAt.ToString(Utils.TimeFormat));
        Preferences.SetText("LastCollectedDateForShip1", collectedAt.ToString(Utils.DateFormat));
        game.Frames(2);

        // The clock may have passed into the next second.
        Assert.InRange(card.availableIncome, income, income + 6);
        Assert.Equal("+310/min", card.CurrentIncomeRateText.Text);
        Assert.Equal($"{card.availableIncome}/<color=grey>1550</color>", card.CashText.Text);
        Assert.Equal(0, GameManager.getCurrentAvailableOfflineIncome(2));

        var coins = GameManager.getCoins(1) + (2 * card.availableIncome);
        card.collect(is2X: true);
        card.collect(is2X: true);
        game.Frames(2);
        Assert.Equal(coins, GameManager.getCoins(1));
        Assert.InRange(card.availableIncome, 0, 6);
    });

    [Fact]
    public void A_locked_floor_stays_shut_and_the_floor_being_played_closes_the_map() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished, starLevel: 4);
        var floor = GameManager.instance;
        game.OpenShipMap();

        game.TapFloor(2);
        game.Seconds(3);
        Assert.True(GameManager.isMapOpened);
        Assert.Equal(0, GameManager.Selected_Scene);

        game.TapFloor(1);
        game.Seconds(3);
        Assert.False(GameManager.isMapOpened);
        Assert.Same(floor, GameManager.instance);
        Assert.True(floor.player.joystick.IsOn);
    });

    [Fact]
    public void Changing_floors_keeps_the_coins_and_the_ride_and_leaves_nothing_behind() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished, starLevel: 9);
        GameManager.setCoins(1, 777);
        GameManager.startHoverBoard();

        foreach (var floor in (int[])[2, 3, 1])
        {
            game.OpenShipMap();
            game.TapFloor(floor);
            game.Seconds(4);

            Assert.Equal(floor, GameManager.instance.SCENE_INDEX);
            Assert.False(GameManager.isMapOpened);
            Assert.NotNull(UiEvents.Current);
            Assert.True(GameManager.instance.player.is_Riding_Hover_Board);
            Assert.Single(Scene.FindAll<Transition_Screen_Controller>(includeOff: true));
            Assert.Null(Scene.Find<WorldMapController>());
        }

        Assert.Equal(777, GameManager.getCoins(1));
    });

    [Fact]
    public void A_swipe_moves_the_overview_against_the_pointer_within_its_range() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished);
        GameManager.instance.Open_Map();
        game.Seconds(3);
        var camera = GameManager.instance.worldMapController!.map_camera_Controller;
        var left = camera.ZoomOut_Transform.Position.X;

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
