/*
 * Checks the follow camera's pans, the world map that can interrupt them, steering, and how a
 * hover board ride carries over between floors. Each test loads a bare deck, starts a pan, map or
 * ride, lets game time run and then looks at who holds the player. The time limits matter: they
 * tell a pan that is still waiting from one that has been lost.
 */
using Linervale.Game;
using static Linervale.Tests.BareDeck;

namespace Linervale.Tests;

public sealed class CameraTests
{
    [Fact]
    public void Overlapping_pans_make_every_reveal_and_free_the_player_whatever_becomes_of_their_callers() => Fresh.Run(game =>
    {
        var deck = Load(game);
        var camera = deck.Camera;
        var (guest, store, mat) = (deck.Root.Child("Guest", new(9, 0, 0)), deck.Root.Child("Store").Off(), deck.Root.Child("Mat").Off());

        // Stop ends the coroutine that StartPan returned, as if its caller had gone away; the
        // store must be revealed all the same.
        camera.StartPan(camera.show_tutorial_2(guest, store, 6, store, 40)).Stop();
        game.Seconds(1);
        camera.StartPan(camera.show_tutorial(mat, 3, mat, null, null, 50));
        camera.StartPan(camera.show_tutorial(guest, 1, offsetMultiplier: 1.5f, camSpeedMultiplier: 2));
        // The third pan looks at this guest, and the first one names it too, so both lose a node
        // they were given.
        guest.Destroy();

        game.Until(() => store.Active, within: 2.1f);
        Assert.False(mat.Active || deck.IsPlayerFree);
        game.Until(() => camera.Follow_Player, within: 7);
        Assert.True(mat.Active && deck.IsPlayerFree);
        // The last pan set multipliers of 1.5 and 2, and both must be back at 1 once the camera
        // follows again.
        Assert.Equal((1f, 1f, null), (camera.offsetMultiplier, camera.tutorialSpeedMultiplier, camera.lastCoroutine));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_world_map_opens_once_and_gives_the_player_back_even_in_the_middle_of_a_pan(bool isPanning) => Fresh.Run(game =>
    {
        Content.GameContent.Install();
        var deck = Load(game);
        var store = deck.Root.Child("Store").Off();
        if (isPanning)
            deck.Camera.StartPan(deck.Camera.show_tutorial(store, 6, store, null, null, 50));

        deck.Manager.Open_Map();
        deck.Manager.Open_Map();
        game.Seconds(10);
        Assert.Single(Scene.FindAll<WorldMapController>());
        Assert.False(deck.IsPlayerFree || deck.Camera.IsOn || deck.Manager.Transition_Screen.Active);

        deck.Manager.Close_Map();
        game.Seconds(1.1f);
        // Closing the map frees the player at once only if no pan was cut short; otherwise the pan
        // still has its store to reveal and keeps hold of the player.
        Assert.Equal((false, !isPanning), (GameManager.isMapOpened, deck.IsPlayerFree));
        Assert.Null(Scene.Find<WorldMapController>());
        game.Until(() => deck.IsPlayerFree && store.Active == isPanning && !deck.Manager.Transition_Screen.Active, within: 7);
    });

    [Fact]
    public void The_player_walks_as_the_camera_sees_it_and_stands_still_during_a_pan() => Fresh.Run(game =>
    {
        var deck = Load(game);
        game.Seconds(2);
        Input.ReportKey(Key.Up, isDown: true);
        game.Seconds(1);
        Assert.Equal(0, Vector3.Distance(Ashore + new Vector3(0, 0, 6), deck.Player.Node.Position), tolerance: 0.2f);

        // The Up key is still down here, so the player would walk on if the pan did not hold them.
        deck.Camera.StartPan(deck.Camera.show_tutorial(deck.Root, 2));
        var frozenAt = deck.Player.Node.Position;
        game.Seconds(2);
        Assert.Equal(frozenAt, deck.Player.Node.Position);
    });

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void A_ride_goes_on_across_the_floors_of_its_ship_and_always_runs_out(int nextFloor, bool rides) => Fresh.Run(game =>
    {
        Load(game);
        GameManager.startHoverBoard();
        game.Seconds(100);

        var player = Load(game, floor: nextFloor).Player;
        // 100 and 79 seconds make 179, just short of the end of the ride; the 2 seconds below
        // carry it past. Riding gives speed 9 and walking 6.
        game.Seconds(79);
        Assert.Equal((rides, rides ? 9 : 6), (player.is_Riding_Hover_Board, player.speed));
        game.Seconds(2);
        Assert.False(player.is_Riding_Hover_Board || GameManager.isHoverBoardActive);
    });
}
