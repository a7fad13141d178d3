/*
 * Tests the coin counter and the way the HUD announces a guest's request for a hair dryer.
 * LoadWithHud furnishes a bare deck with a tutorial controller, a HUD and one button, and
 * AskForDryer then posts a request through the static fields of MainCanvasController. The first
 * request is answered with a guided hint and later ones with an arrow at the edge of the screen,
 * so the second test loads twice within one run.
 */
using Linervale.Game;
using static Linervale.Tests.BareDeck;

namespace Linervale.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_counter_runs_up_to_the_coins_within_a_second() => Fresh.Run(game =>
    {
        var hud = LoadWithHud(game).Hud;
        Coins = 1100;
        game.Frames(6);
        // The counter starts at 50 and heads for 1100, so after six frames it must have moved but
        // not yet arrived.
        Assert.InRange(int.Parse(hud.Cash.Text), 51, 1099);
        game.Seconds(0.95f);
        Assert.Equal("1100", hud.Cash.Text);
    });

    [Fact]
    public void The_first_request_gets_a_hint_that_ends_if_the_guest_goes_and_later_ones_get_an_arrow() => Fresh.Run(game =>
    {
        var (deck, hud) = LoadWithHud(game);
        var (button, line) = (deck.Manager.buttons[0], deck.Manager.tutorial_Controller!.line.Node);
        // The stand was built switched on, so the HUD itself has hidden it until somebody asks.
        Assert.False(hud.hairDryerMat!.Active);

        var guest = AskForDryer(deck);
        game.Until(() => line.Active, within: 9);
        Assert.True(hud.hairDryerMat.Active && !button.Interactable && !hud.Left_Warning.Node.Active);
        // A hint whose guest has gone must give the button back, or the player would be stuck with
        // it disabled.
        guest.Destroy();
        game.Until(() => button.Interactable && !line.Active, within: 1);

        (deck, hud) = LoadWithHud(game);
        AskForDryer(deck);
        game.Seconds(1);
        // The guest stands at x = -80, to the player's left, so the left arrow alone is lit, and
        // no hint holds the player this time.
        Assert.True(hud.Left_Warning.Node.Active && !hud.Right_Warning.Node.Active && deck.IsPlayerFree);
        Assert.InRange(hud.Left_Warning.Offset.Y, 1, 200);
    });

    private static Node AskForDryer(BareDeck deck)
    {
        MainCanvasController.isSpecialObjectRequested = true;
        MainCanvasController.specialObjectType = SpecialObjectType.Dryer;
        // The assignment also yields the guest, so the caller can destroy the very node that the
        // request points to.
        return MainCanvasController.specialObjectRequester = deck.Root.Child("Guest", new(-80, 0, 0));
    }

    private static (BareDeck Deck, MainCanvasController Hud) LoadWithHud(TestGame game)
    {
        // Saved before the load, so that the components find it when they start.
        Preferences.SetInt("Tutorial1", 1);
        var deck = Load(game, deck =>
        {
            var root = deck.Root;
            // The tests read this button as buttons[0], the one that the hint disables.
            deck.Manager.buttons.Add(new Button());
            root.Child("Tutorial").Add(new Tutorial_Controller
            {
                player = deck.Player,
                camera_follow = deck.Camera,
                line = root.Child("Line").Off().Add(new LineController { lineRenderer = new() { Points = { Vector3.Zero, Vector3.One } } }),
                tutorial_Text_Controller = root.Child("Banner").Add(
                    new tutorial_Text_Controller { Anim = Animator("Show", "Change", "Hide"), Text_Mesh = new() }),
            });
            root.Child("Hud").Add(new MainCanvasController
            {
                Cash = new(),
                Setting_Open_Anim = Animator(),
                hairDryerMat = root.Child("Dryer stand"),
                Left_Warning = root.Child("Left").Add(new Box()),
                Right_Warning = root.Child("Right").Add(new Box()),
            });
        });
        return (deck, MainCanvasController.instance);
    }
}
