/*
 * Checks how a cabin's bed, curtain and toilet turn into chores and how these get done, by the
 * housekeeper or by the player. OpenCabin launches a finished game and makes sure the housekeeper
 * is switched on. The tests then dirty props directly, without a guest, and read the task list,
 * the props or the animation flags.
 */
using Linervale.Game;

namespace Linervale.Tests;

public sealed class HousekeeperTests
{
    [Fact]
    public void A_cabins_three_chores_come_together_once_its_toilet_is_dirty_and_are_all_done() => Fresh.Run(game =>
    {
        var cabin = OpenCabin(game);
        cabin.makeBedCurtainDirty();
        game.Seconds(1);
        // A dirty bed and curtain post nothing on their own; the toilet is what releases all three
        // chores.
        Assert.Empty(cabin.roomHelper.tasks);

        cabin.makeToiletDirty();
        game.Frames(2);
        Assert.Equal(3, cabin.roomHelper.totalTasks);

        game.Until(() => !cabin.is_dirty);
        game.Frames(2);
        Assert.Equal((0, false), (cabin.roomHelper.totalTasks, cabin.roomHelper.Anim.GetBool("IsCleaning")));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_housekeeper_goes_after_a_prop_that_moves(bool whileScrubbing) => Fresh.Run(game =>
    {
        var cabin = OpenCabin(game);
        var (housekeeper, toilet) = (cabin.roomHelper, cabin.toilet_Controller);
        toilet.MakeToiletDirty();
        // Picks the moment of the move: while she is still walking, or when she has already begun
        // to scrub.
        game.Until(() => whileScrubbing ? housekeeper.Anim.GetBool("IsCleaning") : housekeeper.isMoving);

        toilet.goToPos.Position = cabin.roomGatePoint.Position - Vector3.UnitZ;

        game.Until(() => toilet.cleaned, within: 20);
        // She must end up near the new spot, so finishing the job at the old one fails.
        Assert.True(Utils.distanceXY(housekeeper.Node.Position, toilet.goToPos.Position) < 1.2f);
    });

    [Fact]
    public void Props_tidied_under_a_sleeping_guest_post_no_chores_later() => Fresh.Run(game =>
    {
        var cabin = OpenCabin(game);
        cabin.makeBedCurtainDirty();
        // Cleaned before the toilet gets dirty, so only the toilet may be on the list when the
        // chores are posted.
        cabin.bed_Controller.cleanBed(false);
        cabin.curtain_Controller.cleanCurtain(false);

        cabin.makeToiletDirty();
        game.Frames(2);

        Assert.Equal([cabin.toilet_Controller.goToPos], cabin.roomHelper.tasks.Select(task => task.goToTransform));
    });

    [Fact]
    public void A_half_filled_ring_empties_when_the_player_leaves() => Fresh.Run(game =>
    {
        var cabin = OpenCabin(game);
        var (player, toilet) = (GameManager.instance.player.Node, cabin.toilet_Controller);
        // With the housekeeper off, only the player can fill the ring or clean the toilet.
        cabin.roomHelper.Node.Active = false;
        toilet.MakeToiletDirty();

        player.Position = toilet.goToPos.Position;
        game.Seconds(0.6f);
        // The ring fills by 1 per second, so 0.6 seconds leave it short of done, and the same time
        // away must empty it.
        Assert.Equal(0.6f, toilet.fillerImage.Fill, 0.05f);
        player.Position = cabin.roomGatePoint.Position;
        game.Seconds(0.6f);

        Assert.Equal((0, false), (toilet.fillerImage.Fill, toilet.cleaned));
    });

    private static RoomParent OpenCabin(TestGame game)
    {
        game.Launch(TutorialStep.Finished);
        var cabin = Scene.Require<RoomParent>();
        // The parent is switched on as well, since a node under an inactive parent would stay off.
        cabin.roomHelper.Node.Active = cabin.roomHelper.Node.Parent!.Active = true;
        game.Frames(2);
        return cabin;
    }
}
