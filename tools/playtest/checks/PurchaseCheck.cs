/*
 * Tests a floor's sale data at rest, then plays the sale through without money. BuyEverything
 * saves a purchase, lets the session run while the floor changes, and asks NextInReach for another
 * mat until none is left that the player can touch. What is still unbought then becomes a finding.
 * CheckRestored relies on the caller having loaded the floor again after the purchases, because it
 * compares the saved counts with the mats that are still on.
 */
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>Checks a floor's mats, then makes its purchases one by one, each only when the player could stand on its mat.</summary>
public sealed class PurchaseCheck(Findings findings, FrameDriver session)
{
    private const int ShipLevelPurchases = 2;

    /// <summary>Long enough for a star gate's showcase.</summary>
    private const float GateSeconds = 8;

    public void CheckPrices(FloorFacts floor)
    {
        var mats = Scene.FindAll<PurchaseMat>(includeOff: true);
        var total = mats.Sum(mat => mat.Purchases);
        if (total != floor.Purchases)
            findings.Add($"{Scene.Name} sells {total} purchases instead of {floor.Purchases}.");
        if (mats.Count(mat => mat is Unlock_Area { upgradeShip: true }) is var raising and not ShipLevelPurchases)
            findings.Add($"{Scene.Name} has {raising} purchases that raise its ship level instead of {ShipLevelPurchases}.");

        // Skipping the first of each group leaves only the repeats, so three mats under one name
        // give two findings.
        foreach (var twin in mats.GroupBy(mat => mat.name_obj.Name).SelectMany(sameName => sameName.Skip(1)))
            findings.Add(twin.Node, $"is saved under the name {twin.name_obj.Name}, as another mat is");
        var staff = Scene.FindAll<StaffWorker>(includeOff: true);
        foreach (var twin in staff.GroupBy(worker => worker.Node.Parent!.Name).SelectMany(same => same.Skip(1)))
            findings.Add(twin.Node, "has its speed saved under the same name as another worker");
        foreach (var mat in mats)
        {
            // An UpgradeMat is priced by level, so levels 1 and 2 are both tested. Prices of 0 and
            // 12.5 would each fail.
            float[] prices = mat is UpgradeMat upgrade ? [upgrade.PriceAt(1), upgrade.PriceAt(2)] : [mat.price];
            findings.Unless(prices.All(price => price > 0 && float.IsInteger(price)), mat.Node, "has a price that is not a whole number above 0");
        }

        foreach (var gate in Scene.FindAll<Star_Based_UnlockMat>(includeOff: true))
            findings.Unless(gate.Required_Star_Count == 0, gate.Node, "asks for a count of stars, so it can close again");
    }

    public void BuyEverything()
    {
        var grid = new DeckGrid(GameManager.instance.player);
        while (NextInReach(grid) is { } mat)
        {
            PreparedFloors.SavePurchase(mat);
            // SavePurchase only writes the save; the floor shows the purchase when the mat is next
            // enabled, hence off and on again.
            mat.Enabled = false;
            mat.Enabled = true;
            session.Seconds(PreparedFloors.SettleSeconds);
            if (Scene.FindAll<Star_Based_UnlockMat>().Exists(gate => gate.check()))
                session.Seconds(GateSeconds);
        }

        // A mat that is on but unfinished was for sale where the player could not stand, while one
        // that is off never had its turn.
        foreach (var mat in Scene.FindAll<PurchaseMat>(includeOff: true).Where(mat => mat.PurchasesMade < mat.Purchases))
            findings.Add(mat.Node, mat.IsOn ? $"at {Findings.Place(mat.Node.Position)} is out of the player's reach" : "is never put on sale");
    }

    /// <summary>Checks a floor that has been loaded again with everything bought.</summary>
    public void CheckRestored()
    {
        foreach (var mat in Scene.FindAll<PurchaseMat>().Where(mat => mat.PurchasesMade == mat.Purchases))
            findings.Add(mat.Node, "is bought but still lies there after a restart");
    }

    private static PurchaseMat? NextInReach(DeckGrid grid)
    {
        // Surveyed afresh for each purchase, because the last one may have added or removed
        // solids.
        var reach = grid.Survey();
        // The cheapest mat goes first. With no candidate MinBy gives null, which ends the loop in
        // BuyEverything.
        return Scene.FindAll<PurchaseMat>()
            .Where(mat => mat.IsOnSale && mat.Trigger() is { } pad && reach.Into(pad) is not null)
            .MinBy(mat => mat.price);
    }
}
