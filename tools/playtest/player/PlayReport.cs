/*
 * Turns a playthrough's journal and the live scene into console lines. Purchase and Stall read the
 * game's state at the moment they are called, so they must run while that state still holds,
 * whereas Summary mostly totals what the journal has gathered. The class keeps no state between
 * calls.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>What <c>playtest play</c> prints.</summary>
public static class PlayReport
{
    private const double SecondsPerMinute = 60;

    /// <summary>
    /// Both casts drop the fraction, so 754.9 seconds gives 12 minutes and 34 seconds, printed as
    /// 012:34.
    /// </summary>
    public static string Clock(double seconds) => $"{(int)(seconds / SecondsPerMinute):000}:{(int)(seconds % SecondsPerMinute):00}";

    public static void Purchase(Journal journal, int number)
    {
        var mat = GameManager.cashTargetPos?.Get<PurchaseMat>();
        // A null mat fails the type test and falls to the second form, which then prints an empty
        // name and price. An upgrade's price is looked up one below the level shown, so level 2 is
        // printed with PriceAt(1).
        var what = mat is UpgradeMat upgrade
            ? $"{mat.name_obj.Name}, level {upgrade.current_Level}, for {upgrade.PriceAt(upgrade.current_Level - 1)}"
            : $"{mat?.name_obj.Name} for {mat?.price}";
        var coins = GameManager.getCoins(GameManager.SHIP_INDEX);
        Console.WriteLine($"{Clock(journal.Seconds)} #{number} {what} after {journal.Waits[number]:0} s, {coins} left");
    }

    /// <summary>Says what the player was waiting for when nothing moved any more.</summary>
    public static void Stall(IEnumerable<string> diary)
    {
        Console.WriteLine($"Nothing has moved for ten minutes in {Scene.Name}, at lesson {(TutorialStep)Tutorial_Controller.currentState}.");
        foreach (var button in Scene.FindAll<Button>().Where(UiEvents.Reaches))
            Console.WriteLine($"  can tap {button.Node.Path}");
        // The lines below go through GameManager.instance and its player, so without a loaded
        // floor the report ends with the buttons that can be tapped.
        if (FloorFacts.Loaded is null)
            return;

        var game = GameManager.instance;
        var carried = game.player.tray.Objects.Select(item => Tray_Controller.FlightOf(item).objectType);
        Console.WriteLine($"  the player is at {Findings.Place(game.player.Node.Position)} with {GameManager.getCoins(GameManager.SHIP_INDEX)} coins"
            + $" and [{string.Join(", ", carried)}], and {(Hand.CanSteer(game.player.joystick) ? "can" : "cannot")} steer");
        if (game.tutorial_Controller is { line: { IsOn: true } line, tutorial_Text_Controller.Text_Mesh.Text: var hint })
            Console.WriteLine($"  the hint is {hint.ReplaceLineEndings(" ")} at {Findings.Place(line.endPos)}");

        var chores = new Chores(game.player);
        foreach (var mat in chores.Mats)
            Console.WriteLine($"  on sale: {mat.name_obj.Name} for {mat.Price_Prefs}");
        foreach (var chore in chores.List([.. chores.Mats]))
            Console.WriteLine($"  waiting: {chore}");
        foreach (var deed in diary)
            Console.WriteLine($"  tried: {deed}");
    }

    public static void Summary(Journal journal, List<string> paceFaults)
    {
        journal.Paces().ForEach(Console.WriteLine);
        paceFaults.ForEach(Console.WriteLine);
        var reached = PlayPlan.Reached?.ToString().ToLowerInvariant() ?? "nothing";
        // DefaultIfEmpty supplies a zero, since Max would throw on a run with no recorded waits.
        Console.WriteLine($"reached={reached} purchases={FloorFacts.PurchasesMade} minutes={journal.Seconds / SecondsPerMinute:0}"
            + $" longest_wait={journal.Waits.Values.DefaultIfEmpty().Max():0} errors={journal.Errors}");
    }
}
