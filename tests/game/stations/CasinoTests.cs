/*
 * Exercises the slot machine, the roulette table and the worker who answers their requests, each
 * test in a fresh game. AddSlotMachine and AddRoulette build a station on a corner of the deck,
 * and both call AddCasino for the area, the chip store and the worker. A test then moves the
 * player with Workshop, starts games by hand or seats guests by number, and lets game time run.
 * Requests are read from casinoHelper.tasks, while play shows in Slots, ItemsCount and is_Playing.
 */
using Linervale.Content;
using Linervale.Game;
using static Linervale.Game.Pickable_Objects;

namespace Linervale.Tests;

public sealed class CasinoTests
{
    /// <summary>
    /// The sums in chips: one bundle fills three slots, the first play leaves two, the refill in
    /// mid-game makes three and the running game takes one, so two are left for the last two plays.
    /// </summary>
    [Fact]
    public void A_slot_machine_uses_a_chip_a_play_even_after_a_refill_in_mid_game() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var (machine, casino) = deck.Add(AddSlotMachine);
        deck.Carry(CasinoChipBundle, CasinoChipBundle);
        // The empty machine has asked once by now. The visit that follows must both fill it and
        // withdraw the request, hence the expected zero tasks below.
        Assert.Single(casino.casinoHelper.tasks);
        deck.StandAt(machine, 3);
        deck.StepAway();
        Assert.Equal((3, 1, 0), (machine.ItemsCount, deck.Carried.Count(), casino.casinoHelper.tasks.Count));

        Play(machine);
        // Started without waiting for its end, so that the second bundle arrives while this game
        // is still running.
        machine.Run(machine.Start_Game());
        deck.StandAt(machine, 0.5f);
        deck.StepAway();
        game.Seconds(4);
        // The chip used in this game leaves a gap in the middle of the row, so a slot's position
        // says nothing about how many chips are left.
        Assert.Equal([true, false, true], machine.Slots.Select(slot => slot.Active));

        Play(machine);
        Play(machine);
        Assert.Equal(0, machine.ItemsCount);
        Assert.Single(casino.casinoHelper.tasks);

        // Starts a game and waits for its end. A machine that stays in play for more than 4.1
        // seconds fails the test here.
        void Play(slot_machine_controller slots)
        {
            slots.Run(slots.Start_Game());
            game.Until(() => !slots.is_Playing, within: 4.1f);
        }
    });

    [Fact]
    public void A_slot_machine_runs_out_even_when_a_player_at_its_side_holds_off_the_recount() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var (machine, _) = deck.Add(AddSlotMachine);
        // With one chip in place the bundle has room for only two more, which is how the count
        // reaches three.
        machine.Slots[0].Active = true;
        deck.Carry(CasinoChipBundle);

        // The last chip goes while the bundle is in the air, so the count of three is one too many.
        deck.StandAt(machine, 0);
        game.Until(() => machine.ItemsMoving > 0);
        machine.Slots[0].Active = false;
        game.Seconds(1);
        // The count and the slots disagree on purpose: 1 + 2 chips were counted, but slot 0 was
        // emptied by hand, so two are lit. The player has not stepped away, so nothing has put the
        // count right.
        Assert.Equal((3, 2), (machine.ItemsCount, machine.Slots.Count(slot => slot.Active)));

        // Three plays against two lit slots: the third finds no chip to switch off and must still
        // bring the count down to zero.
        for (var play = 0; play < 3; play++)
        {
            machine.Run(machine.Start_Game());
            game.Seconds(5);
        }

        Assert.Equal(0, machine.ItemsCount);
    });

    [Fact]
    public void A_request_that_the_worker_struck_off_is_made_again() => Fresh.Run(game =>
    {
        var (_, casino) = new Workshop(game).Add(AddSlotMachine);

        // Stands for a worker who dropped the request without delivering. The machine is still
        // empty, so it has to notice that its request is gone and ask again within a second.
        casino.casinoHelper.tasks.Clear();
        game.Seconds(1);

        Assert.Single(casino.casinoHelper.tasks);
    });

    [Fact]
    public void A_table_waits_for_four_guests_and_its_worker_keeps_it_playing_without_stepping_away() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var (table, casino) = deck.Add(AddRoulette);
        var worker = casino.casinoHelper;
        worker.Node.Active = true;
        // One guest short of a game, so the table must not ask for chips yet.
        table.playersOnTheTable = 3;
        game.Seconds(2);
        Assert.Empty(worker.tasks);

        // The second pass shows that cleaning leaves the table ready for another game, and that
        // gamesRoundPlayed is again two and not four.
        for (var round = 0; round < 2; round++)
        {
            table.playersOnTheTable = 4;
            game.Until(() => table.is_Playing, within: 20);
            game.Until(() => !table.is_Playing, within: 5);
            Assert.Equal(2, table.gamesRoundPlayed);

            table.playersOnTheTable = 0;
            // The guests are only a number here, so nobody leaves a seat dirty. It is marked by
            // hand to let the cleaning prove that it frees the seat.
            casino.RouletteSeats.States[0] = seat_state.Dirty;
            table.MakeTableDirty();
            table.MakeTableDirty();
            // Two calls to MakeTableDirty must leave a single cleaning request.
            Assert.Equal([HelperTasks.CasinoClean], worker.tasks.Select(record => record.task));
            game.Until(() => table.cleaned, within: 10);
            Assert.Equal([seat_state.Empty], casino.RouletteSeats.States);
        }
    });

    [Fact]
    public void A_game_that_starts_straight_after_cleaning_is_played_to_its_end() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var (table, _) = deck.Add(AddRoulette);
        deck.Carry(CasinoChipBundle);
        table.MakeTableDirty();
        // No game time passes between the cleaning and the arrival of four guests, so whatever the
        // cleaning still has running overlaps the start of the game and must not stop it.
        table.cleanTable(isPlayer: false);

        table.playersOnTheTable = 4;
        deck.StandAt(table, 0.9f);

        Assert.True(table.is_Playing);
        game.Until(() => !table.is_Playing, within: 5);
    });

    /// <summary>
    /// Builds the area, its chip store and its worker. The area comes first because the worker
    /// refers to it, and the area's casinoHelper is set once the worker exists. A test that wants
    /// the worker to act switches its node on itself.
    /// </summary>
    private static CasinoArea AddCasino(Node corner)
    {
        var casino = corner.Add(new CasinoArea { instantiatePoint = corner, departPoint = corner });
        var store = corner.AddStore(CasinoChipBundle, new(-5, 0, 2), Palette.Wine);
        casino.casinoHelper = corner.AddStaff("Croupier", Uniforms.Croupier, new(-2.5f, 0, -2), agent =>
            new CasinoHelper { Agent = agent, casinoArea = casino, casinoReception = store.Node }).Worker;
        return casino;
    }

    /// <summary>
    /// Gives the machine three empty slots. One effect and one sound serve all four of its effect
    /// and sound fields, since the tests look at neither.
    /// </summary>
    private static (slot_machine_controller, CasinoArea) AddSlotMachine(Node corner)
    {
        var (effect, sound) = (corner.AddEffect(Effects.Poof), corner.AddSound(Sounds.Task));
        var machine = corner.AddStand(CasinoChip, default).Add(new slot_machine_controller
        {
            Slots = RackTests.Row(corner, CasinoChip, 3),
            Item = Items.SlotCoin,
            Anim = corner.Add(new Animator(new(new Clip("Idle")))),
            Coin_Enter = effect,
            Rolling_Effect = effect,
            Casino_Coin_Sound = sound,
            Casino_register_Sound = sound,
        });
        return (machine, AddCasino(corner));
    }

    private static (CasinoTable, CasinoArea) AddRoulette(Node corner)
    {
        // Must come before the seat group, whose one seat is registered in this area's
        // RouletteSeats.
        var casino = AddCasino(corner);
        var group = corner.AddSeatGroup("Table", default, Area.Casino, 1, 1, CasinoMachine.Roulette);
        group.seats.Add(casino.RouletteSeats.AddLocked(group.Node.Child("Seat")));
        // The table's rounds end through the endGame event of this looping clip, which
        // EndGameAnimCasino on the same node is there to receive. Without the event a game would
        // not finish.
        var spin = new Clip("RoulettePlay", 2) { Loops = true, Events = [new(0.9f, "endGame")] };
        var wheel = group.Node.Add(new Animator(new(new Clip("Idle"), spin)));
        group.Node.Add(new EndGameAnimCasino { casinoMachine = CasinoMachine.Roulette });
        var stand = group.Node.AddStand(CasinoChip, default);
        var table = stand.Add(new RouletteMachineController
        {
            Slots = RackTests.Row(corner, CasinoChip, 1),
            Anim = wheel,
            coinCanvas = corner.Child("Chips wanted"),
            cleanCanvas = corner.AddSupplyRing(CasinoChip).Node.Parent!.Parent!,
            cleanPoint = stand,
            clean_Effect = corner.AddEffect(Effects.Sparkles),
        });
        return (table, casino);
    }
}
