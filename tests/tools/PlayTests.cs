/*
 * Holds a journal filled by hand to the pace limits of its floor, and runs the real playtest
 * program on a folder whose journal knows of a purchase that the save lacks.
 */
using Linervale.Playtest;

namespace Linervale.Tests;

public sealed class PlayTests
{
    [Theory]
    [InlineData(1, 45, 45, null)]
    [InlineData(1, 45, 30, "25 to 45 minutes")]
    [InlineData(1, 45, 70, "25 to 45 minutes")]
    [InlineData(2, 45, 70, null)]
    [InlineData(2, 91, 45, "first purchase")]
    [InlineData(2, 45, 76, "Half of")]
    [InlineData(2, 301, 45, "more than 300 s")]
    public void A_floor_is_held_to_its_pace(int number, double firstWait, double otherWaits, string? fault)
    {
        var floor = FloorFacts.Of(number);
        var journal = new Journal();
        foreach (var purchase in floor.PurchaseNumbers)
        {
            // The clock moves on before the purchase is noted, so each wait is the time since the
            // one before. Waits is empty only ahead of the first purchase, which therefore gets
            // firstWait.
            journal.Seconds += journal.Waits.Count == 0 ? firstWait : otherWaits;
            journal.NotePurchase(purchase);
        }

        var faults = Assert.Single(journal.Paces()).Faults();
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    [Fact]
    public void A_save_that_has_lost_a_purchase_fails_the_run()
    {
        using var folder = new TempFolder();
        // The folder holds nothing but this journal, with purchase 1 after 30 seconds. The run
        // still reaches its goal, but the one error makes the exit code 1.
        new Journal { Waits = { [1] = 30 } }.Write(folder.Path);
        using var play = Child.Playtest(null, "play", "--until", "rooms", "--data", folder.Path);
        Assert.Equal(1, play.ExitCode());
        Assert.Matches("^reached=rooms purchases=25 .* errors=1$", play.Output.Last());
    }
}
