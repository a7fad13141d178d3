/*
 * Exercises the mats on which a player buys things, and the stars that purchases earn. A mat takes
 * coins in steps while the player stands on it, saves the remaining price under its name plus
 * "Deck_Price", and marks itself bought under its name plus "Deck". Most tests therefore set
 * preferences or load a second time to see what is restored. Mats are added in the callback of
 * Load, so that they are in place when the deck starts.
 */
using Linervale.Game;
using static Linervale.Tests.BareDeck;

namespace Linervale.Tests;

public sealed class PurchaseMatTests
{
    [Fact]
    public void Coins_price_purchase_and_star_agree_between_any_two_frames() => Fresh.Run(game =>
    {
        Unlock_Area mat = null!;
        var deck = Load(game, deck => mat = deck.AddMat("Cabin", 1205));
        Coins = 2000;
        deck.Stand(Vector3.Zero);
        game.Seconds(1.05f);
        // Nothing has been paid after about a second, so the purchase begins only after a short
        // stay.
        Assert.Equal((2000, "$1205"), (Coins, mat.price_Text.Text));

        var notesFlew = false;
        game.Until(() =>
        {
            // Coins and remaining price fall together, so their difference stays at 795 in each
            // frame, down to a price of 0.
            Assert.Equal(2000 - 1205, Coins - mat.Price_Prefs);
            // The star, the purchase count and the unlocked object have to change in the same
            // frame; a gap between them could be saved half done.
            Assert.Equal(mat.PurchasesMade, StarCount);
            Assert.Equal(mat.is_Unlocked, mat.Unlockable_Obj!.Active);
            notesFlew |= Scene.Find<Move_PickableObj>() is not null;
            return mat.is_Unlocked;
        }, within: 2.5f);

        Assert.True(notesFlew);
        Assert.False(GameManager.isCashFlowing);
        Assert.Equal((1, 1205), (Preferences.GetInt("CabinDeck"), GameManager.getLastMaximumPurchase(1)));
    });

    [Fact]
    public void A_player_short_of_a_step_pays_nothing_and_goes_on_after_a_reload() => Fresh.Run(game =>
    {
        Unlock_Area mat = null!;
        var deck = Load(game, deck => mat = deck.AddMat("Cabin", 1200));
        Coins = 607;
        deck.Stand(Vector3.Zero);
        game.Seconds(5);
        // Of 607 coins 600 went in whole steps, and the 7 left are fewer than one step, so they
        // are not touched.
        Assert.Equal((7, 600), (Coins, Preferences.GetFloat("CabinDeck_Price")));
        Assert.True(deck.Audio.insuffiecientCash.Active);
        Assert.Equal(mat.Red_Unlocker_color.R, mat.fillerImage.Color.R, tolerance: 0.01f);

        deck.Stand(Ashore);
        game.Seconds(2);
        Assert.False(deck.Audio.insuffiecientCash.Active);
        Assert.Equal(mat.green_Unlocker_color.R, mat.fillerImage.Color.R, tolerance: 0.01f);

        Load(game, deck => mat = deck.AddMat("Cabin", 1200));
        // The fill shows the share still to pay, 600 of 1200, and the step is worked out anew from
        // the remaining 600.
        Assert.Equal(("$600", 0.5f, 5), (mat.price_Text.Text, mat.fillerImage.Fill, mat.todetuct));
    });

    [Fact]
    public void A_mat_stops_saying_that_coins_are_short_once_they_have_come() => Fresh.Run(game =>
    {
        var deck = Load(game, deck => deck.AddMat("Cabin", 1200));
        deck.Stand(Vector3.Zero);
        game.Until(() => deck.Audio.insuffiecientCash.Active, within: 2);
        // The player has not moved, so the mat must notice the new coins by itself, resume the
        // flow and drop the warning.
        Coins = 1000;
        game.Frames(3);
        Assert.Equal((true, false), (GameManager.isCashFlowing, deck.Audio.insuffiecientCash.Active));
    });

    /// <summary>
    /// A stored price that is negative or above the full price counts as the full 100, and a
    /// fraction is rounded up, so 40.5 costs 41.
    /// </summary>
    [Theory]
    [InlineData(-5f, 100)]
    [InlineData(1e30f, 100)]
    [InlineData(40.5f, 41)]
    public void A_damaged_remaining_price_can_still_be_paid(float stored, int due) => Fresh.Run(game =>
    {
        Preferences.SetFloat("CabinDeck_Price", stored);
        Unlock_Area mat = null!;
        Load(game, deck => mat = deck.AddMat("Cabin", 100)).Stand(Vector3.Zero);
        Coins = 500;
        game.Until(() => mat.is_Unlocked, within: 5);
        Assert.Equal(500 - due, Coins);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_floor_of_purchases_is_back_within_its_first_frames(bool builtBackwards) => Fresh.Run(game =>
    {
        // Mats 0 to 44 are saved as bought, and mat 45 is the one that should be left on sale.
        const int Bought = 45;
        var mats = new Unlock_Area[Bought + 1];
        var places = Enumerable.Range(0, mats.Length);
        foreach (var place in places.Take(Bought))
            Preferences.SetInt($"Mat {place}Deck", 1);

        Load(game, deck =>
        {
            // Building in both orders shows that restoring does not depend on which mat starts
            // first.
            foreach (var place in builtBackwards ? places.Reverse() : places)
                mats[place] = deck.AddMat($"Mat {place}", 100);
            // Each mat but the first is switched off and can be reached only through the one
            // before it, so the whole chain must unfold during the load.
            foreach (var place in places.Skip(1))
                mats[place - 1].Next_UnlockableObj.Add(mats[place].Node.Off());

            // A second way to a mat that has been restored already must not leave it lying there.
            mats[30].Next_UnlockableObj.Add(mats[10].Node);
        });

        Assert.All(mats[..Bought], mat => Assert.True(mat.Unlockable_Obj!.Active && !mat.Node.Active, mat.Node.Name));
        Assert.True(mats[Bought].IsOnSale);
        // Restored purchases must not earn their stars a second time.
        Assert.Equal(0, StarCount);
    });

    [Fact]
    public void A_machine_that_pops_up_under_the_player_turns_solid_only_when_they_have_left() => Fresh.Run(game =>
    {
        Collider body = null!;
        var deck = Load(game, deck =>
        {
            var machine = deck.AddMat("Machine", 10).Unlockable_Obj!;
            machine.Add(new BoxCollider { Size = new(4) });
            machine.Add(new ItemCollectorParent { area = Area.Pool, itemCollectorType = ItemCollectorType.SwimTubeTable });
            body = machine.Child("Body").Add(new BoxCollider { Size = new(2) });
        });
        deck.Stand(Vector3.Zero);
        game.Seconds(3);
        // The machine has grown to full size around the player without pushing them, because its
        // body does not collide yet.
        Assert.Equal((Vector3.One, Vector3.Zero, false), (body.Node.Scale, deck.Player.Node.Position, body.Enabled));

        deck.Stand(Ashore);
        game.Frames(3);
        // Once the player is out, the body turns solid and the wider box around it, no longer
        // needed, is off.
        Assert.True(body.IsOn && !body.IsTrigger && !body.Node.Parent!.Require<Collider>().Enabled);
    });

    /// <summary>
    /// One star is added to each case. 11 becomes 12 and gives level 2 with 0 of 12; 500 also gives
    /// just one level, and the surplus is dropped. Reaching level 13 opens the second ship, and
    /// level 14 is the last, so its bar stays full at 80/80.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 11, "2 0/12", 1)]
    [InlineData(1, 1, 500, "2 0/12", 1)]
    [InlineData(1, 12, 13, "13 0/40", 2)]
    [InlineData(1, 14, 79, "14 80/80", 2)]
    [InlineData(4, 13, 39, "14 0/80", 2)]
    public void Stars_raise_the_level_and_open_the_second_ship(int floor, int level, int stars, string shown, int ships) => Fresh.Run(game =>
    {
        var bar = Load(game, floor: floor).Stars;
        GameManager.setStar_Level(GameManager.SHIP_INDEX, level);
        GameManager.setStar(GameManager.SHIP_INDEX, stars);
        bar.IncreaseStar();
        Assert.Equal((shown, ships), ($"{bar.StarLevel_Text.Text} {bar.Star_Text.Text}", GameManager.Ships_Unlocked));
    });

    [Fact]
    public void A_star_gate_shows_its_mat_once_and_is_simply_open_afterwards() => Fresh.Run(game =>
    {
        Star_Based_UnlockMat gate = null!;
        // Run for both loads, and it reassigns gate, so the checks after the second load look at
        // the new gate.
        void Furnish(BareDeck deck) => gate = deck.AddPad("Gate").Add(
            new Star_Based_UnlockMat { Required_Star_Level = 2, Next_UnlockableObj = deck.AddMat("Cinema", 100).Node.Off() });

        var deck = Load(game, Furnish);
        game.Seconds(5);
        Assert.False(gate.Next_UnlockableObj.Active);

        GameManager.setStar_Level(1, 2);
        game.Until(() => gate.Next_UnlockableObj.Active, within: 3);
        // The mat is already visible while the camera still shows it, so the player is held and
        // the gate is not yet marked as done.
        Assert.False(deck.IsPlayerFree || gate.isTutorialCompleted);
        game.Until(() => deck.IsPlayerFree && gate.isTutorialCompleted && !gate.Node.Active, within: 3);

        deck = Load(game, Furnish);
        // Checked without waiting a frame: the restored gate opens its mat with no second reveal.
        Assert.True(gate.Next_UnlockableObj.Active && !gate.Node.Active && deck.IsPlayerFree);
    });
}
