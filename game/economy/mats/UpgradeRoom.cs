namespace Linervale.Game;

/// <summary>Sells a cabin's second and third level.</summary>
public sealed class UpgradeRoom : UpgradeMat
{
    private const float SecondsBeforeChange = 0.8f;

    public required RoomParent room { get; init; }

    /// <summary>Where the camera looks while the cabin changes.</summary>
    public required Node roomCenter { get; init; }

    /// <summary>Four prices, by the level that the cabin has: entry 1 buys level 2 and entry 2 buys level 3.</summary>
    public required int[] levelWise_Price { get; init; }

    public override int current_Level => GameManager.getRoomLevel(room.roomNum);

    public override int PriceAt(int level) => levelWise_Price[level];

    /// <summary>Waives the price, so the upgrade is made as soon as the player stands here.</summary>
    public void watched_RV_To_Upgrade() => Price_Prefs = 0;

    protected override void RaiseLevel() => GameManager.setRoomLevel(room.roomNum, current_Level + 1);

    protected override Steps Show()
    {
        FollowCamera.StartPan(FollowCamera.show_tutorial(roomCenter, PanSeconds));
        yield return Wait.Seconds(SecondsBeforeChange);
    }

    protected override void updateState()
    {
        // A cabin that is off reads its level when it comes on.
        if (room.IsOn && room.level == current_Level - 1)
            room.Upgrade();
        base.updateState();
    }
}
