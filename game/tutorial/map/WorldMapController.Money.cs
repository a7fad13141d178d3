namespace Linervale.Game;

// The money on the map: what each ship has earned since it was last collected, and the coins of the ship shown.
public sealed partial class WorldMapController
{
    private readonly OfflineIncome[] _incomes = [new(1), new(2)];
    private readonly RunningCount[] current_Cash = [new(), new()];
    private MoneyText _cashText;

    /// <summary>The cash counter of ship 1.</summary>
    public required Node greenCash { get; init; }

    /// <summary>The cash counter of ship 2.</summary>
    public required Node blueCash { get; init; }

    public List<Label> cashTexts { get; init; } = [];

    /// <summary>Shows the cash counter of one ship alone.</summary>
    public void ShowCashOf(int ship)
    {
        current_ship_index = ship;
        greenCash.Active = ship == 1;
        blueCash.Active = ship == 2;
    }

    private void AccrueOfflineIncome()
    {
        for (var ship = 1; ship <= GameManager.ShipCount; ship++)
        {
            if (ship > GameManager.Ships_Unlocked)
                return;
            _incomes[ship - 1].Accrue();
        }

        if (Input.KeyPressed(Key.W))
            Log.Info($"{GameManager.getCurrentAvailableOfflineIncome(1)} : {GameManager.getCurrentAvailableOfflineIncome(2)}");
    }

    private void RunCashCounter()
    {
        if (!IsShip(current_ship_index))
            return;

        var counter = current_Cash[current_ship_index - 1];
        foreach (var label in cashTexts)
        {
            label.Text = _cashText.Of((long)counter.Value);
            counter.RunTowards(GameManager.getCoins(current_ship_index));
        }
    }
}
