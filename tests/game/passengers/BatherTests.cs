/*
 * Follows guests of the sun deck's pool and jacuzzi from arrival to departure, checking poses,
 * heights, seat states and the notes they leave. The pool tests start from OpenPool, while the
 * jacuzzi test launches the same deck itself and brings its guest in through a cabin. Time only
 * passes in game.Seconds, Frames and Until, so the checks between those calls see one frozen
 * moment.
 */
using Linervale.Game;
using static Linervale.Tests.Aboard;

namespace Linervale.Tests;

public sealed class BatherTests
{
    private const int SunDeck = 2;

    [Fact]
    public void A_swimmer_pays_for_a_tube_slides_into_the_water_and_leaves_on_its_feet() => Fresh.Run(game =>
    {
        var pool = OpenPool(game);
        // Listed before time passes, so guests who arrive later cannot upset the Single call
        // below.
        var swimmers = Scene.FindAll<Ai_Controller>().FindAll(guest => guest.shipArea == Area.Pool);
        game.Seconds(20);
        Assert.Equal([HelperTasks.PoolTubeFill], pool.poolHelper.tasks.Select(task => task.task));
        Assert.Empty(pool.cashPile.money);

        var swimmer = swimmers.Single(guest => guest.IsAsking(Canvas_Images.SwimTube));
        var slide = swimmer.Node.Require<Slide_Movement>();
        var size = swimmer.Node.LocalScale;
        // One active slot is one tube in stock, which is what the asking swimmer has been waiting
        // for.
        pool.SwimTubeRack.Require<Rack>().Slots[0].Active = true;
        game.Until(() => slide.Enabled);
        // The ride starts at the last sample of the path, so the swimmer must be at that height
        // when the slide switches on.
        Assert.Equal(slide.pathCreator!.Samples[^1].Y, swimmer.Node.Position.Y, tolerance: 0.2f);

        game.Until(() => PoseOf(swimmer) == Animation_State.Siting_Pool_Idle);
        Assert.Equal((swimmer.current_Seat_Obj.Position.Y, size), (MathF.Round(swimmer.Node.Position.Y, 1), swimmer.Node.LocalScale));
        Assert.True(swimmer.Node.Position.Y < GameManager.instance.splashY);

        // Rising above -0.05 means the swimmer is back at deck level; it must be upright at that
        // very moment.
        game.Until(() => swimmer.Node.Position.Y > -0.05f);
        Assert.Equal(Animation_State.Standing_Idle, PoseOf(swimmer));
        game.Until(() => !swimmer.IsAlive);
        Assert.Equal([75], Notes(pool.cashPile));
    });

    [Fact]
    public void A_used_sun_bed_takes_no_guest_until_it_is_cleaned() => Fresh.Run(game =>
    {
        var pool = OpenPool(game);
        var bed = pool.sun_Bed_Controllers[0];
        bed.Node.Parent!.Active = true;
        game.Seconds(45);
        Assert.Equal([100, 100, 100], Notes(pool.cashPile));
        Assert.Equal((seat_state.Dirty, true), (pool.Beds.States[0], bed.Dirty_Obj.Active));

        // Standing here cleans the bed. Bed 0 must then be taken again, while the two nobody
        // cleaned stay dirty.
        GameManager.instance.player.Node.Position = bed.goToPos.Position;
        game.Seconds(1.5f);
        Assert.Equal([seat_state.Occupied, seat_state.Dirty, seat_state.Dirty], pool.Beds.States.Take(3));
    });

    [Fact]
    public void A_cabin_guest_who_goes_on_to_the_jacuzzi_pays_for_the_cabin_the_towel_and_the_soak() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished, SunDeck);
        var jacuzzi = Scene.Find<JacuzziArea>(includeOff: true)!;
        // Free seats can never exceed a threshold equal to the seat count, so the area brings in
        // no guests itself and the one found below came from a cabin.
        jacuzzi.max_empty_seats = jacuzzi.Seats.Count;
        game.Buy<JacuzziArea>();
        jacuzzi.TowelRack.Require<Rack>().Slots.SetActive(true);

        var desk = Scene.Require<RoomsArea>().linePoints[^1];
        GameManager.instance.player.Node.Position = desk.Position + (desk.Forward * 2.5f);
        Ai_Controller? guest = null;
        game.Until(() => (guest = Scene.FindAll<Ai_Controller>().Find(guest => guest.shipArea == Area.Jacuzzi)) is not null, within: 120);
        game.Until(() => PoseOf(guest!) == Animation_State.Siting_Jacuzzi_Idle);
        game.Until(() => !guest!.IsAlive);

        Assert.Equal([10, 25, 25], Notes(jacuzzi.cashPile));
        Assert.Equal(jacuzzi.Seats.Count, jacuzzi.Seats.FreeCount);
    });

    private static PoolArea OpenPool(TestGame game)
    {
        // Set before Launch, so that the game already finds it when it starts.
        Preferences.SetInt(Tutorial_Controller.PoolKey, 1);
        game.Launch(TutorialStep.Finished, SunDeck);
        var pool = game.Buy<PoolArea>();
        // The first guests need these frames to appear; a caller looks for them straight away.
        game.Frames(2);
        return pool;
    }

    private static IEnumerable<int> Notes(CashPile pile) => pile.money.Select(note => note.coinValue);
}
