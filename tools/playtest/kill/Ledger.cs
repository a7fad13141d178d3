using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>What a player would miss: the coins and stars of both ships, and all that they have ever earned.</summary>
public readonly record struct Progress(long Coins, int Earned, int Stars)
{
    public static Progress Now =>
        new((long)GameManager.getCoins(1) + GameManager.getCoins(2), GameManager.CompanyValuation, FloorFacts.PurchasesMade);
}

/// <summary>A save's progress beside what the mats of one floor have taken and sold.</summary>
public sealed record Ledger(int Floor, Progress Progress, long Paid, int Purchases)
{
    /// <summary>The coins and stars that this floor does not account for. Nothing that happens on it may change them.</summary>
    public (long Coins, int Stars) Elsewhere => (Progress.Earned - Progress.Coins - Paid, Progress.Stars - Purchases);

    public static Ledger OfLoadedFloor()
    {
        var mats = Scene.FindAll<PurchaseMat>(includeOff: true);
        return new(FloorFacts.Loaded!.Number, Progress.Now, mats.Sum(PaidOn), mats.Sum(mat => mat.PurchasesMade));
    }

    private static long PaidOn(PurchaseMat mat)
    {
        if (mat is not UpgradeMat upgrade)
            return mat.PurchasesMade > 0 ? (long)mat.price : PaidOf(mat.price, mat);

        var earlierLevels = Enumerable.Range(1, upgrade.PurchasesMade).Sum(upgrade.PriceAt);
        return earlierLevels + PaidOf(upgrade.PriceAt(upgrade.current_Level), mat);
    }

    // Read past the mat, which would put an absurd price right.
    private static long PaidOf(float price, PurchaseMat mat) => (long)(price - Preferences.GetFloat(mat.PREF_KEY_UNLOCK, price));
}
