/*
 * Fills the card's labels from the game manager's figures whenever the card is enabled. They are
 * not refreshed per frame, so a change made while the card is showing needs another call to init.
 */
namespace Linervale.Game;

/// <summary>The world view's card with the company's valuation, its hourly profit and its ships.</summary>
public sealed class TotalEarnings : Component
{
    private const long HourlyProfitPerPurchase = 20;

    public required Label companyValuation { get; init; }

    public required Label profitsEarning { get; init; }

    public required Label shipsUnlocked { get; init; }

    public void init()
    {
        // Widening the first value makes the sum and the product below long arithmetic. Largest
        // purchases of 500 and 300 give 800, shown as a profit of 16000 an hour.
        var largestPurchases = (long)GameManager.getLastMaximumPurchase(1) + GameManager.getLastMaximumPurchase(2);
        companyValuation.Text = Utils.GetDenomination(GameManager.CompanyValuation, isShortType: true);
        profitsEarning.Text = $"+{Utils.GetDenomination(largestPurchases * HourlyProfitPerPurchase, isShortType: true)}/h";
        shipsUnlocked.Text = $"{GameManager.Ships_Unlocked}/3";
    }

    protected override void OnEnable() => init();
}
