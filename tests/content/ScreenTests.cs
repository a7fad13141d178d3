/*
 * Plays the HUD, the world map, offline income and the settings on the real floors inside
 * Fresh.Run. A test fixes its preconditions first (screen size, unlocked ships, last purchase),
 * then calls Launch, then acts through Press, TapAt and TapFloor. These helpers turn a button or a
 * world point into a screen position, tap there and let 2.5 seconds pass, so the assertion after
 * them sees a settled scene. Results are read back from GameManager, Scene and UiEvents.
 */
using Linervale.Content;
using Linervale.Game;
using Velmora.Core;

namespace Linervale.Tests;

/// <summary>The HUD and the world map of the real floors, worked by taps alone.</summary>
public sealed class ScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(2560, 1080)]
    public void The_map_leads_to_an_open_floor_refuses_a_locked_one_and_comes_back(int width, int height) => Fresh.Run(game =>
    {
        Screen.Resize(width, height);
        Launch(game, starLevel: 5);

        Press(game, "Floors");
        TapFloor(game, 3);
        // At star level 5 the third floor is refused: the map stays open and the scene does not
        // change.
        Assert.Equal((true, "Ship1_Floor1"), (GameManager.isMapOpened, Scene.Name));
        game.Tap(Scene.Require<WorldMapController>().Ship_1_Finger_2ndFloor.Require<Box>().ScreenPosition);
        game.Seconds(2.5f);
        Assert.Equal((false, "Ship1_Floor2"), (GameManager.isMapOpened, Scene.Name));

        Press(game, "Floors");
        // Floor 2 is the one already loaded, so this tap only has to close the map and leave the
        // joystick within reach again.
        TapFloor(game, 2);
        Assert.Null(Scene.Find<WorldMapController>());
        Assert.True(UiEvents.Reaches(Scene.Require<Joystick>()));

        Press(game, "Floors");
        TapFloor(game, 1);
        Assert.Equal("Ship1_Floor1", Scene.Name);
    });

    [Theory]
    [InlineData(1, "Ship1_Floor1")]
    [InlineData(2, "Ship2_Floor1")]
    public void A_swipe_brings_the_second_ship_which_opens_only_once_unlocked(int shipsUnlocked, string endsOn) => Fresh.Run(game =>
    {
        Screen.Resize(720, 1280);
        GameManager.Ships_Unlocked = shipsUnlocked;
        Launch(game, starLevel: 12);
        Press(game, "World");
        var ship = Scene.FindAll<World_Map_ShipController>()[1].Node;
        // Proves that the second ship starts out of view, so that the later tap on it depends on
        // the swipe.
        Assert.False(Camera.Main!.Sees(ship.Position));

        // Drags from x = 700 to x = 20 on a screen 720 wide, then lets go. One frame runs after
        // each report so that the game sees the positions in between.
        foreach (var (x, isDown) in ((int, bool)[])[(700, true), (400, true), (20, true), (20, false)])
        {
            Input.ReportPointer(new(x, 1050), isDown);
            game.Frames();
        }

        game.Seconds(1);
        TapAt(game, ship.Position);
        // A locked ship shows its notice and the scene stays Ship1_Floor1; an unlocked one offers
        // its floors, and the first is opened.
        if (Scene.Find<LockedShip>() is { } locked)
            Assert.Equal("Show", locked.Unlock_PreviousShipText.State.Name);
        else
            TapFloor(game, 1);
        Assert.Equal(endsOn, Scene.Name);
    });

    [Fact]
    public void Offline_income_is_collected_once_from_a_ships_card_and_the_back_button_returns_to_the_world() => Fresh.Run(game =>
    {
        GameManager.setLastMaximumPurchase(1, 3100);
        Launch(game, starLevel: 2);
        Press(game, "World");
        Assert.Null(Scene.Find<OfflineIncomeUI_Manager>());
        TapAt(game, Scene.Require<World_Map_ShipController>().Node.Position);
        var coins = GameManager.getCoins(1);

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Frames(2);
        // The position is kept because the second tap must land on the same spot whether or not
        // the button is still there.
        var collect = ButtonNamed("COLLECT").ScreenRect.Center;
        game.Tap(collect);
        game.Tap(collect);

        // One hour yields 310 * 5 = 1550 coins, half of the 3100 set above. A second payment would
        // make it 3100.
        Assert.Equal(coins + (310 * 5), GameManager.getCoins(1));
        Press(game, "Back");
        Assert.NotNull(Scene.Find<TotalEarnings>());
        Assert.Empty(Scene.FindAll<Map_area_controller>());
    });

    [Fact]
    public void A_switch_in_the_settings_is_only_reached_while_they_are_open_and_keeps_its_place_on_the_next_floor() => Fresh.Run(game =>
    {
        Launch(game, starLevel: 1);
        Assert.False(UiEvents.Reaches(ButtonNamed("Music")));

        Press(game, "Settings");
        Press(game, "Music");
        Scene.Load(DeckPlan.All[1].BuildIndex);
        game.Frames(2);

        Assert.False(Audio_Manager.Current.Is_Music_Active);
        // Of the three switches only the one pressed is off, read from toggles that belong to the
        // newly loaded floor.
        Assert.Equal([true, false, true], Scene.FindAll<Toggle>().Select(toggle => toggle.Value));
    });

    private static void Launch(TestGame game, int starLevel)
    {
        game.Launch(TutorialStep.Finished, starLevel: starLevel);
        game.Seconds(1.5f);
    }

    /// <summary>
    /// Single throws when no button or more than one has the name, so a name must be unique in the
    /// scene.
    /// </summary>
    private static Button ButtonNamed(string name) => Scene.FindAll<Button>().Single(button => button.Node.Name == name);

    private static void Press(TestGame game, string name)
    {
        var button = ButtonNamed(name);
        Assert.True(UiEvents.Reaches(button), $"{name} cannot be tapped.");
        game.Tap(button.ScreenRect.Center);
        game.Seconds(2.5f);
    }

    /// <summary>
    /// Floors count from 1 and the list from 0, so floor 3 is entry 2. This relies on FindAll
    /// giving the floors in order.
    /// </summary>
    private static void TapFloor(TestGame game, int number) =>
        TapAt(game, Scene.FindAll<Map_area_controller>()[number - 1].Node.Named("Badges")!.Position);

    /// <summary>
    /// The point is projected through the main camera, so it must be in view before the tap.
    /// </summary>
    private static void TapAt(TestGame game, Vector3 point)
    {
        game.Tap(Camera.Main!.ToScreen(point).AsVector2());
        game.Seconds(2.5f);
    }
}
