/*
 * Tests the stations that hold goods in a row of slots: towels, swim tubes, shoes, gym batteries
 * and music disks, and also the shop's waiting line. Each test builds one station on a corner of
 * the deck, stocks it from the player's stack by standing there, and compares lit slots, counts
 * and captions with what is left on the stack. Row lays out the slots and also serves the casino
 * tests.
 */
using Linervale.Content;
using Linervale.Game;
using static Linervale.Game.Pickable_Objects;

namespace Linervale.Tests;

public sealed class RackTests
{
    [Fact]
    public void A_towel_bundle_stocks_three_slots_and_a_full_rack_leaves_the_rest_on_the_stack() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        // Seven slots do not divide by three: the bundles fill 3 + 3 + 1, the third is used up
        // although two of its towels find no slot, and the fourth stays on the stack.
        var rack = deck.Add(corner => corner.AddStand(Towel, default)
            .Add(new TowelRackController { Towel = Items.Of(Towel), Slots = Row(corner, Towel, 7), CountLabel = Label(corner) }));
        deck.Carry(Towel, Towel, Towel, Towel);

        deck.StandAt(rack, 5);
        deck.StepAway();

        Assert.Equal([Towel], deck.Carried);
        Assert.Equal("7/7", rack.CountLabel.Text);
    });

    [Fact]
    public void Tubes_in_the_air_never_share_a_slot_and_the_row_closes_up_when_idle() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        // The slots lie 14 away from the stand, not the usual 2, so that the tubes spend longer in
        // the air.
        var rack = deck.Add(corner => corner.AddStand(SwimTube, default)
            .Add(
                new SwimTubeRackController { SwimTube = Items.Of(SwimTube), Slots = Row(corner, SwimTube, 5, away: 14), CountLabel = Label(corner) }));
        deck.Carry(SwimTube, SwimTube, SwimTube);
        deck.StandAt(rack, 3);
        Assert.Equal([true, true, true, false, false], rack.Slots.Select(slot => slot.Active));

        // Two guests ask for the tube at the same index. Only one tube may be counted off, so both
        // counts go from three to two.
        rack.RemoveSwimTube(deck.Bystander(), 0);
        rack.RemoveSwimTube(deck.Bystander(), 0);
        Assert.Equal((2, 2), (rack.swimTubesCount, rack.actualTubesCount));

        deck.StepAway();
        // The gap at index 0 is closed only after the player has left, and the lit slots then
        // stand at the front of the row.
        Assert.Equal([true, true, false, false, false], rack.Slots.Select(slot => slot.Active));
    });

    [Fact]
    public void A_shoe_keeps_its_colour_from_the_bundle_to_the_guests_hand() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var rack = deck.Add(corner => corner.AddStand(Shoe, default)
            .Add(new ShoeRack_Collector { Shoe = Items.InColours(Shoe), Slots = Row(corner, Shoe, 2), CountLabel = Label(corner) }));
        // Carry takes only kinds, so a bundle of a chosen colour is put on the tray directly.
        deck.Tray.addObjects(Items.Of(ShoeBundle, OutletItemColor.Second).Create());
        // Lies on top of the shoes. The rack has to reach past it for its own kind and leave it on
        // the stack.
        deck.Carry(TshirtBundle);
        deck.StandAt(rack, 3);

        var guest = deck.Bystander();
        rack.RemoveShoe(guest, 0);
        game.Seconds(3);

        var held = guest.objectsInHand[(int)ObjectsInHand.Shoe];
        Assert.True(held.Active);
        // The shoe in the hand has one child for each colour, and only the one at index 1, the
        // second colour, may show.
        Assert.Equal([false, true, false], held.Children.Select(colour => colour.Active));
        Assert.Equal([TshirtBundle], deck.Carried);
    });

    [Fact]
    public void A_battery_lasts_only_while_the_machine_is_used_and_none_is_taken_meanwhile() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var machine = deck.Add(corner => corner.AddStand(Battery, default).Add(new GymEquipmentController
        {
            Slots = Row(corner, Battery, 1),
            canvas = corner.AddBillboard("Sign", default).Require<Canvas>(),
            fillerImage = corner.AddSupplyRing(Battery),
            ai_on_machine = 1,
        }));
        deck.Carry(Battery, Battery, Battery);
        deck.StandAt(machine, 10);
        // One battery is in use, and the other two stay on the stack although the player has stood
        // there for ten seconds.
        Assert.Equal(2, deck.Carried.Count());

        machine.ai_on_machine = 0;
        game.Seconds(30);
        // Thirty seconds without a guest must leave the ring where ten seconds of use brought it,
        // close to half-way.
        Assert.Equal(0.48f, machine.fillerImage.Fill, 0.02f);

        machine.ai_on_machine = 1;
        // With about half of the battery gone, eleven more seconds of use are enough to finish it
        // and draw the second one from the stack.
        game.Seconds(11);
        Assert.Single(deck.Carried);
        Assert.True(machine.isActive);
    });

    [Fact]
    public void Disks_play_in_turn_and_only_to_dancers() => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        deck.Floor.Audio.Is_Music_Active = true;
        var booth = deck.Add(corner => corner.AddStand(MusicDisk, default).Add(new DiscoMusicDiskController
        {
            Slots = Row(corner, MusicDisk, 3),
            musicDisk = Items.Of(MusicDisk),
            TargetPosition = corner.Child("Turntable"),
            fillerImage = corner.AddSupplyRing(MusicDisk),
            DiskText = Label(corner),
            DjAudioSource = corner.AddSound(Sounds.Disco, loops: true),
            audio_Manager = deck.Floor.Audio,
        }));
        deck.Carry(MusicDisk, MusicDisk);
        deck.StandAt(booth, 30);
        // One of the two disks is on the turntable and the other in the rack, hence 1/3. The booth
        // counts as playing, but without a dancer there is no sound and the disk does not wear
        // down in thirty seconds.
        Assert.Equal((true, false, "1/3"), (booth.isplaying, booth.DjAudioSource.IsPlaying, booth.DiskText.Text));

        booth.ai_on_disco_floor = 1;
        // By now the first disk is over and the second is playing. One second later that has ended
        // too, so each lasts a little over eight seconds.
        game.Seconds(16.5f);
        Assert.Equal((true, true, "0/3"), (booth.isplaying, booth.DjAudioSource.IsPlaying, booth.DiskText.Text));
        game.Seconds(1);
        Assert.Equal((false, false), (booth.isplaying, booth.DjAudioSource.IsPlaying));
    });

    /// <summary>
    /// Place 0 is the front and 4 the back. An empty line gives place 4, and with 3 and 4 taken the
    /// guest gets 2. With only 0 taken there is no place left, although 1 to 4 are empty, because
    /// they lie beyond the guest at 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 4)]
    [InlineData(new[] { 3, 4 }, 2)]
    [InlineData(new[] { 0 }, null)]
    public void A_shopper_joins_the_line_behind_everyone_in_it(int[] taken, int? place) => Fresh.Run(game =>
    {
        var deck = new Workshop(game);
        var line = deck.Add(corner => corner.Add(new Shop_Reception_Controller
        {
            queuePointState = [.. Enumerable.Range(0, 5).Select(i => taken.Contains(i) ? seat_state.Occupied : seat_state.Empty)],
            ai_Controllers = [null, null, null, null, null],
        }));
        var guest = deck.Bystander();

        line.Ready_to_Be_AddedOnList.Add(guest);
        game.Frames(2);

        Assert.Equal(place, guest.is_reception_Point_Assigned ? guest.currentQueueIndex : null);
    });

    /// <summary>
    /// Makes the slots of a station in one row at height 1. The distance in away decides how far
    /// goods have to fly from the stand.
    /// </summary>
    internal static List<Node> Row(Node parent, Pickable_Objects kind, int slots, float away = 2) =>
        parent.AddSlots(kind, Shelving.Grid(new(0, 1, away), slots, 1, 0.5f));

    private static Label Label(Node parent) => parent.AddCaption(default, "");
}
