/*
 * Switching the machine on sets its restaurant's unlocked flag and starts a PopIn, which OnFrame
 * advances until the scale is full. Colliders wait for the player to leave the contact, so that
 * the body does not turn solid around them. Switching it on again repeats the flag and the growth.
 */
namespace Linervale.Game;

/// <summary>A bought machine: it puts its item on the menu, pops in, and turns solid once the player has stepped out of it.</summary>
public sealed class ItemCollectorParent : Component
{
    private const float GrowthSpeed = 16f;

    private readonly PopIn _popIn = new(GrowthSpeed);

    public required Area area { get; init; }
    public required ItemCollectorType itemCollectorType { get; init; }

    public bool change_size => _popIn.IsRunning;

    protected override void OnEnable()
    {
        PutOnMenu();
        _popIn.Begin(Node);
    }

    protected override void OnFrame() => _popIn.Advance();

    /// <summary>
    /// Colliders on this node go off and those on its descendants come on, except on nodes with a
    /// Move_PickableObj.
    /// </summary>
    protected override void OnContactExit(Collider other)
    {
        if (!other.IsPlayer())
            return;

        // The goods on the counter have boxes too, which only tell their height.
        foreach (var collider in Node.AllInChildren<Collider>())
            collider.Enabled = collider.Node != Node && collider.Node.Get<Move_PickableObj>() is null;
    }

    /// <summary>
    /// The first two areas ignore the item type and search the scene, switched-off nodes included,
    /// while Restaurant looks among the ancestors. A missing area component, or a pair without a
    /// case such as Restaurant with SwimTubeTable, sets nothing.
    /// </summary>
    private void PutOnMenu()
    {
        switch (area, itemCollectorType)
        {
            case (Area.CinemaRestaurantArea, _):
                Scene.Find<CinemaRestaurantArea>(includeOff: true)?.isPepsiUnlocked = true;
                break;
            case (Area.SeaFoodRestaurantArea, _):
                Scene.Find<SeaFoodRestaurantArea>(includeOff: true)?.isLobsterUnlocked = true;
                break;
            case (Area.Restaurant, ItemCollectorType.BurgerMachine):
                Node.InParents<RestaurantArea>()?.isBurgerUnlocked = true;
                break;
            case (Area.Restaurant, ItemCollectorType.CokeMachine):
                Node.InParents<RestaurantArea>()?.isCokeUnlocked = true;
                break;
            case (Area.Restaurant, ItemCollectorType.TeaTable):
                Node.InParents<RestaurantArea>()?.isTeaUnlocked = true;
                break;
            case (Area.Restaurant, ItemCollectorType.MeatTable):
                Node.InParents<RestaurantArea>()?.isMeatUnlocked = true;
                break;
        }
    }
}
