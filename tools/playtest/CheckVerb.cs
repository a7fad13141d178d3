/*
 * Checks each chosen floor in three states, new, fully bought and entered again, and gathers what
 * is wrong in one Findings. A single session and a single WiringCheck serve all floors, so the
 * component kinds seen add up for the closing search for unused ones. The exit code is 0 only if
 * there are neither findings nor logged errors.
 */
using System.CommandLine;
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary><c>playtest check</c>: the components wait without time limits, so this proves that no point is where they would wait for ever.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        var floor = FloorOption.Create("Only this floor.");
        var command = new Command("check", "Checks the floors, as first entered and fully built.") { floor };
        command.SetAction(line => Run(line.GetValue(floor)));
        return command;
    }

    private static int Run(int? only)
    {
        using var session = new Session();
        var findings = new Findings();
        var wiring = new WiringCheck(findings);
        var floors = FloorFacts.All.Where(floor => floor.Number == (only ?? floor.Number)).ToList();
        foreach (var floor in floors)
            Log.Guard(() => CheckFloor(session, floor, findings, wiring), $"the check of floor {floor.Number}");
        // This needs the kinds seen on all floors. After a run with a single floor it would report
        // components that only the others have.
        if (only is null)
            Log.Guard(() => CheckNothingIsLeftOut(session, findings, wiring), "the check of the other scenes");

        session.Finish();
        // Errors are read after Finish, and lines with the same text count once: two findings and
        // three identical error lines make 3 problems.
        var problems = findings.Count + session.Errors.DistinctBy(line => line.Text).Count();
        Console.WriteLine($"floors={floors.Count} problems={problems}");
        return problems == 0 ? 0 : 1;
    }

    private static void CheckFloor(Session session, FloorFacts floor, Findings findings, WiringCheck wiring)
    {
        // One PurchaseCheck goes through all three stages, so the order matters: prices on the new
        // floor, then buying, then what is restored on entering again.
        var purchases = new PurchaseCheck(findings, session);
        session.OpenNewFloor(floor.Number);
        wiring.CheckScene();
        LessonCheck.CheckScene(floor, findings);
        purchases.CheckPrices(floor);
        CheckDeck(findings);

        session.OpenTaughtFloor(floor.Number);
        purchases.BuyEverything();
        CheckDeck(findings);

        session.Enter(floor);
        purchases.CheckRestored();
        CheckDeck(findings);
    }

    /// <summary>Checks the walks of guests, staff and player on the floor as it stands.</summary>
    public static void CheckDeck(Findings findings)
    {
        var guests = new GuestCheck(findings);
        guests.CheckScene();
        // The staff check is handed the guest check, which has been over the scene by then, so
        // keep this order.
        new StaffCheck(findings, guests).CheckScene();
        PlayerCheck.CheckScene(findings);
    }

    private static void CheckNothingIsLeftOut(Session session, Findings findings, WiringCheck wiring)
    {
        // The world map is a template and not part of a scene, so its sample tree is checked
        // directly.
        wiring.CheckTree(Resources.Load<Template>(GameManager.WorldMapPath)!.Sample);
        session.Load(FloorLoading.FirstFloorIndex - 1);
        wiring.CheckScene();

        var kinds = typeof(GameManager).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        // A kind also passes if a kind derived from it was seen: with B derived from A, a B in
        // some scene covers both.
        foreach (var kind in kinds.Where(kind => !wiring.KindsSeen.Any(kind.IsAssignableFrom)))
            findings.Add($"No scene and no template has a {kind.Name}.");
    }
}
