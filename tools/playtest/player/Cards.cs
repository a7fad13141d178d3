using Linervale.Game;
using Velmora.Sdk;

namespace Linervale.Playtest;

/// <summary>Answers whatever comes up over the game. Given a whim, it answers at random.</summary>
public sealed class Cards(Hand hand, Random? whim = null)
{
    private const float ReadingSeconds = 0.6f;
    private const float LongestAdSeconds = 30;

    /// <summary>The buttons that send a card away and take nothing.</summary>
    private static readonly string[] Refusals = ["Close", "No thanks", "Cancel", "Decline", "Continue", "OK"];

    /// <summary>The button of that name or caption that a tap would reach, if there is one.</summary>
    public static Button? ButtonCalled(string name) => Scene.FindAll<Button>().Find(button => IsCalled(button, name) && UiEvents.Reaches(button));

    /// <summary>Taps a card's button. False when no card wants an answer.</summary>
    public bool Answer()
    {
        var isOnDeck = FloorFacts.Loaded is not null && !GameManager.isMapOpened;
        if (isOnDeck && Hand.CanSteer(GameManager.instance.player.joystick))
            return false;

        if (Sheet.Current is AdSheet ad)
            Watch(ad);

        var refusal = Sheet.Current?.Dismiss ?? Refusals.Select(ButtonCalled).FirstOrDefault(button => button is not null);
        if (refusal is null || !UiEvents.Reaches(refusal))
            return false;

        var choices = Scene.FindAll<Button>().FindAll(UiEvents.Reaches);
        hand.Tap(whim is null ? refusal : choices[whim.Next(choices.Count)]);
        hand.Wait(ReadingSeconds);
        return true;
    }

    /// <summary>Sits through an ad, unless it may be left early and the whim says so.</summary>
    private void Watch(AdSheet ad)
    {
        var leavesEarly = ad.IsRewarded && whim?.Next(2) == 0;
        hand.WaitUntil(() => ad.IsWatched, leavesEarly ? ReadingSeconds : LongestAdSeconds);
    }

    private static bool IsCalled(Button button, string name) =>
        name.Equals(button.Node.Name, StringComparison.OrdinalIgnoreCase)
        || name.Equals(button.Node.InChildren<Label>()?.Text, StringComparison.OrdinalIgnoreCase);
}
