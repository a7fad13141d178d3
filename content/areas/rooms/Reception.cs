using Linervale.Game;

namespace Linervale.Content;

/// <summary>The reception desk with its queue and cash pile, and the carpet where a VIP waits.</summary>
internal sealed class Reception
{
    private const float DeskWidth = 4.4f;

    /// <summary>From the middle of the desk to whoever stands on either side of it.</summary>
    private const float Reach = 1.3f;

    /// <summary>The post is to one side, where the guest's bubble does not hide who stands there.</summary>
    private const float PostOffset = 1.1f;

    private static readonly Vector3 Desk = new(-8.2f, 0, 9.2f);
    private static readonly Vector3 VipStand = new(-4.7f, 0, 5);

    /// <summary>The queue from its back, which bends toward the lift.</summary>
    private static readonly (float X, float Z, float Yaw)[] Line =
        [(-3.6f, -5.6f, 90), (-1.8f, -5.6f, 90), (0, -5.1f, 0), (0, -3.2f, 0), (0, -Reach, 0)];

    public Reception(Floor floor, Node deck, RoomsDeck.Decor decor)
    {
        var desk = ReceptionModels.Desk(floor.Livery, decor, DeskWidth).On(deck, "Reception desk", Desk)
            .Solid(DeskWidth, 1.2f)
            .Solid(DeskWidth + 0.4f, 0.5f, new(0, 0, ReceptionModels.KeyWall))
            .Solid(1.4f, 1.2f, new(-2.9f, 0, 0));
        AddRopes(desk, new(-4.2f, 0, -6.7f), new(1.1f, 0, -6.7f), new(1.1f, 0, -2.8f));
        desk.AddNameBoard(new(0, 2.75f, ReceptionModels.KeyWall + 0.3f), "RECEPTION", floor.Livery.Hull, width: DeskWidth, height: 0.95f, Icons.Key);
        AddApproach(desk, decor);
        Queue = [.. Line.Select(place => desk.Child("Queue place", new(place.X, 0, place.Z), place.Yaw))];

        Post = desk.Child("Reception", new(PostOffset, 0, Reach + 0.15f), yaw: 180);
        Post.AddStandingMark(new(0, 0, -0.35f), picture: Icons.Key);
        var tillSide = Post.Child("Till side", yaw: 180);
        tillSide.AddCashPile(floor, new(4 - PostOffset, 0, -Reach), wayOut: null);
        Clerk = deck.AddClerk("Receptionist", Uniforms.Receptionist, Desk + new Vector3(-1.8f, 0, 1.6f), Post).Figure;

        var carpet = ReceptionModels.VipCarpet().On(deck, "VIP carpet", VipStand);
        AddRopes(carpet, new(-1.3f, 0, -0.6f), new(-1.3f, 0, 1.2f), new(1.3f, 0, 1.2f), new(1.3f, 0, -0.6f));
        VipPoint = carpet.Child("VIP point", yaw: 180);
        carpet.AddStandingMark(new(0, 0.02f, -2.1f), picture: Icons.Crown);
    }

    /// <summary>Behind the desk, in the front guest's trigger.</summary>
    public Node Post { get; }

    public List<Node> Queue { get; }

    /// <summary>The receptionist, who is off until hired.</summary>
    public Node Clerk { get; }

    public Node VipPoint { get; }

    /// <summary>A carpet from the lift round a fountain to the desk, for the queue to stand on.</summary>
    private static void AddApproach(Node desk, RoomsDeck.Decor decor)
    {
        var middle = new Vector3(-2.8f, 0, -2.95f);
        ReceptionModels.QueueCarpet(decor).On(desk, "Queue carpet", middle, material: new() { Shading = Shading.Carpet, CastsShadow = false });
        var fountain = ReceptionModels.Fountain(decor).On(desk, "Fountain", middle).Solid(2, 2);
        new Model().Disc(1.1f, Palette.Water)
            .On(fountain, "Water", new(0, 0.42f, 0), material: new() { Shading = Shading.Pool, CastsShadow = false });
    }

    /// <summary>Ropes through corners that lie along X or Z from one another.</summary>
    private static void AddRopes(Node parent, params Vector3[] corners)
    {
        const float Thickness = 0.15f;
        var ropes = Props.RopePosts(Palette.Wine, corners).On(parent, "Ropes");
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            ropes.Solid(Math.Abs(to.X - from.X) + Thickness, Math.Abs(to.Z - from.Z) + Thickness, (from + to) / 2);
    }
}
