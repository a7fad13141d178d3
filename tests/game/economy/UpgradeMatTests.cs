/*
 * Checks what a player gets for standing on an upgrade mat: the coins taken, the stars given, the
 * level reached and what that level changes. LoadWithMat builds a small deck with one mat, of the
 * cabin or the staff kind, and AssertUpgraded looks at the cabin or worker behind it. A second
 * LoadWithMat inside the same Fresh.Run plays the part of leaving and coming back: the objects are
 * new, but progress made on the first deck must carry over.
 */
using Linervale.Game;
using static Linervale.Tests.BareDeck;

namespace Linervale.Tests;

public sealed class UpgradeMatTests
{
    private const int Purse = 5000;

    /// <summary>
    /// The number is how many frames run between the last coin and the reload, from none up to 60
    /// for a cabin and 200 for staff.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 2)]
    [InlineData(false, 60)]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    [InlineData(true, 200)]
    public void One_payment_gives_one_level_and_one_star_whenever_the_game_stops(bool staff, int framesAfterLastCoin) => Fresh.Run(game =>
    {
        var (deck, mat) = LoadWithMat(game, staff);
        // The purse holds exactly one price, so a level or star that shows up after the reload
        // cannot come from a second payment.
        Coins = mat.PriceAt(1);
        deck.Stand(Vector3.Zero);
        game.Until(() => Coins == 0, within: 5);
        game.Frames(framesAfterLastCoin);

        (deck, mat) = LoadWithMat(game, staff);
        // Purchases and stars must agree as soon as the deck is loaded, before the player touches
        // the mat again.
        Assert.Equal(mat.PurchasesMade, StarCount);
        deck.Stand(Vector3.Zero);
        game.Seconds(10);

        Assert.Equal((2, 1), (mat.current_Level, StarCount));
        Assert.Equal(("LV.2", "$250"), (mat.Level_Text.Text, mat.price_Text.Text));
        Assert.True(mat.objectsToEnableLevel2[0].Active && !mat.objectsToEnableLevel3[0].Active && deck.IsPlayerFree);
        AssertUpgraded(mat, level: 2);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hopping_on_and_off_buys_each_level_once_and_the_mat_stays_gone(bool staff) => Fresh.Run(game =>
    {
        var (deck, mat) = LoadWithMat(game, staff);
        Coins = Purse;
        for (var level = 2; level <= 3; level++)
        {
            deck.Stand(Vector3.Zero);
            game.Until(() => mat.current_Level == level, within: 5);
            // Even hops step off and odd hops step back on, three frames apart, until the upgrade
            // display ends. The loop can leave the player ashore, so the next level begins by
            // standing on the mat again.
            for (var hop = 0; mat.showingUpgrade; hop++)
            {
                deck.Stand(hop % 2 == 0 ? Ashore : Vector3.Zero);
                game.Frames(3);
            }
        }

        Assert.Equal((Purse - 130 - 250, 2), (Coins, StarCount));
        Assert.False(mat.Node.Active);
        AssertUpgraded(mat, level: 3);

        (_, mat) = LoadWithMat(game, staff);
        Assert.False(mat.Node.Active);
        Assert.All(mat.SwitchesOn, extra => Assert.True(extra.Active, extra.Name));
        AssertUpgraded(mat, level: 3);
    });

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void A_player_who_stays_buys_the_next_level_of_a_cabin_but_not_of_a_worker(bool staff, int level) => Fresh.Run(game =>
    {
        var (deck, mat) = LoadWithMat(game, staff);
        Coins = Purse;
        deck.Stand(Vector3.Zero);
        // The purse covers both prices (130 + 250 out of 5000), so it is not money that holds the
        // worker at level 2 while the player stays put.
        game.Seconds(20);
        Assert.Equal(level, mat.current_Level);
    });

    /// <summary>
    /// Floor 1 asks 130 for the first staff upgrade. Floor 2 asks 5 times as much, floor 3 asks 30
    /// times as much, and floor 4 is back at 130.
    /// </summary>
    [Theory]
    [InlineData(2, "$650")]
    [InlineData(3, "$3900")]
    [InlineData(4, "$130")]
    public void Staff_upgrades_cost_more_on_later_floors(int floor, string price) =>
        Fresh.Run(game => Assert.Equal(price, LoadWithMat(game, staff: true, floor).Mat.price_Text.Text));

    private static void AssertUpgraded(UpgradeMat mat, int level)
    {
        // A staff mat matches only if both its worker and its receptionist are set; otherwise the
        // cast below throws. Level 2 means a speed of 1.4 + 0.8 = 2.2 and a tray of 5, level 3 a
        // speed of 2.6 and a tray of 6.
        if (mat is Helper_Upgrade_Controller { Room_Helper_1: { } worker, receptionist: { } receptionist })
        {
            Assert.Equal(1.4f + (0.4f * level), worker.Agent.Speed, tolerance: 0.001f);
            Assert.Equal((3 + level, true), (worker.tray.Max_Objects, receptionist.Active));
        }
        else
        {
            Assert.Equal(level, ((UpgradeRoom)mat).room.level);
        }
    }

    private static (BareDeck Deck, UpgradeMat Mat) LoadWithMat(TestGame game, bool staff, int floor = 1)
    {
        // Assigned inside the callback, so the returned mat is only valid because Load runs the
        // callback before it returns.
        UpgradeMat mat = null!;
        var deck = Load(game, deck =>
        {
            // The mat comes first, so it is enabled before what it upgrades.
            var node = deck.AddPad("Upgrade");
            var (cabin, housekeeper) = Cabins.Add(deck.Root);
            mat = node.Add(staff ? StaffMat(node, housekeeper, deck.Root.Child("Receptionist").Off()) : CabinMat(node, cabin));
            // The extras start switched off, so finding one active later shows that the upgrade
            // turned it on.
            mat.objectsToEnableLevel2.Add(deck.Root.Child("Second extra").Off());
            mat.objectsToEnableLevel3.Add(deck.Root.Child("Third extra").Off());
        }, floor);
        return (deck, mat);
    }

    /// <summary>
    /// Prices are indexed by the current level: 130 at level 1 buys level 2, and 250 at level 2
    /// buys level 3.
    /// </summary>
    private static UpgradeMat CabinMat(Node node, RoomParent cabin) => new UpgradeRoom
    {
        room = cabin,
        roomCenter = cabin.Node,
        levelWise_Price = [0, 130, 250, 0],
        name_obj = node,
        Level_Text = new(),
        unlock_particle = Effect(),
        fillerImage = new(),
        BackgroundImage = new(),
    };

    /// <summary>
    /// Sets no price list, unlike the cabin mat; the price it shows depends on the floor given to
    /// Load.
    /// </summary>
    private static UpgradeMat StaffMat(Node node, RoomHelper housekeeper, Node receptionist) => new Helper_Upgrade_Controller
    {
        Helper_Type = HelperType.Room_Helper_1,
        Room_Helper_1 = housekeeper,
        receptionist = receptionist,
        portalEffect = Effect(),
        name_obj = node,
        Level_Text = new(),
        unlock_particle = Effect(),
        fillerImage = new(),
        BackgroundImage = new(),
    };
}
