/*
 * Compares the ship's number with the count of unlocked ships at each enabling, and shows one of
 * two nodes accordingly. The income and star level are rewritten every frame. A tap passes the
 * ship's number first to the offline income panel and then to the map controller among its
 * parents, which zooms in.
 */
namespace Linervale.Game;

/// <summary>A ship on the world view. It shows its star level and waiting income, and a tap flies to its close-up.</summary>
public sealed class World_Map_ShipController : Component
{
    private WorldMapController worldMapController = null!;
    private MoneyText _income;
    private MoneyText _level;

    public int ship_id { get; init; } = 1;

    /// <summary>Marks the ship being played.</summary>
    public required Node curLocationObj { get; init; }

    public required Node unlockedShip { get; init; }

    public Node? lockedShip { get; init; }

    public required Label offlineIncomeText { get; init; }

    public required Label starLevel { get; init; }

    public required Label ship_star_level_text { get; init; }

    protected override void OnEnable()
    {
        // Ships unlock in order of their numbers: with a count of 1, ship 1 passes (1 >= 1) and
        // ship 2 does not.
        var isUnlocked = GameManager.Ships_Unlocked >= ship_id;
        unlockedShip.Active = isUnlocked;
        lockedShip?.Active = !isUnlocked;
        if (!isUnlocked)
            return;

        curLocationObj.Active = ship_id == GameManager.SHIP_INDEX;
        ShowNumbers();
        // Must follow ShowNumbers, which fills the label copied here.
        starLevel.Text = ship_star_level_text.Text;
    }

    protected override void OnStart() => worldMapController = Node.InParents<WorldMapController>()!;

    protected override void OnFrame() => ShowNumbers();

    protected override void OnTap()
    {
        if (!unlockedShip.Active)
            return;

        worldMapController.offlineIncomeUI_Manager.current_ship_index = ship_id;
        worldMapController.ZoomOnShip(ship_id);
    }

    private void ShowNumbers()
    {
        offlineIncomeText.Text = _income.Of(OfflineIncomeUI_Manager.WaitingIncome(ship_id));
        ship_star_level_text.Text = _level.Of(GameManager.getStar_Level(ship_id));
    }
}
