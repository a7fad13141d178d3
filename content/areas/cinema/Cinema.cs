/*
 * Builds the cinema room on a floor, with its waiting line, ticket counter, stage and seat rows,
 * and the offers for them. The constructor sets _plush and Area first, because the helper methods
 * read both. The front row has no offer of its own; the other two rows and the seller are sold,
 * and their mats are made before the mats that lead to them.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The cinema, to port: door, line and ticket counter at the near end, and three rows that face the screen at the far one.</summary>
public sealed class Cinema
{
    public const float Length = 17;

    /// <summary>
    /// Stage and rows share this X, so the seats are centred on the screen.
    /// </summary>
    private const float ScreenX = -8.6f;
    /// <summary>
    /// Only the dressing follows this count. The constructor adds the rows one by one, so a higher
    /// number alone brings no new seats.
    /// </summary>
    private const int Rows = 3;
    private const float FirstRowZ = 13.2f;
    private const float RowPitch = 2.4f;
    private const int PlacesInLine = 4;
    private const float LinePitch = 1.55f;

    /// <summary>
    /// The gangway, the seller's post and the line are all placed from this point, so they move
    /// with it.
    /// </summary>
    private static readonly Vector3 Counter = new(-5.3f, 0, 4.3f);

    private readonly Color _plush;

    /// <param name="theme">The colour of the seats and the curtains.</param>
    public Cinema(Floor floor, float z, Prices prices, Color? theme = null)
    {
        _plush = theme ?? Red;
        var lot = new Lot(floor, "Cinema", ShipSide.Port, z, Length, Pictures.Of(Canvas_Images.MovieTicket)) { Doorstep = new(-4.4f, 0, 8) }
            .Pave(CinemaModels.Midnight, Shading.Carpet, Gold);
        var inside = lot.Inside;

        // Door, line and counter are in one row, so that guests come up facing the seller.
        var gangway = inside.AddGangway(floor.Livery, Counter with { X = -11.9f }, yaw: -90);
        var post = inside.Child("Seller's post", Counter + new Vector3(1.35f, 0, 0), yaw: -90);
        post.AddStandingMark(Vector3.Zero, picture: Pictures.Of(Canvas_Images.MovieTicket));
        // The post is turned by -90 and this node by 90, so the offset is in the room's own
        // directions. The pile lands at z = 4.3 - 2.7 = 1.6, level with the one by the door.
        post.Child("Till side", yaw: 90).AddCashPile(floor, new(-0.4f, 0, -2.7f), wayOut: null);
        inside.AddCashPile(floor, new(-11.4f, 0, 1.6f), gangway);
        Area = inside.Add(new CinemaArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure, reception = post });
        Area.cinemaHelper = inside.Add(new CinemaHelper());

        AddCounter();
        CinemaModels.AddStage(inside.Child("Stage", new(ScreenX, 0, Length - 0.8f)), _plush);
        CinemaModels.AddDressing(inside, _plush, Counter.Z, Enumerable.Range(0, Rows).Select(RowPlace));
        floor.AddOfferPlace(inside, new(0, 0, 11));

        AddRow(0);
        // The third row is made before the second, whose mat leads to it.
        ThirdRow = SellRow(2, prices.ThirdRow);
        var seller = inside.AddClerk("Ticket seller", Uniforms.Usher, post.LocalPosition + new Vector3(0, 0, 2.5f), post);
        Seller = new Offer(seller.Group, "Ticket seller hire", "SELLER", Pictures.Of(Uniforms.Usher), new(-7.85f, 0, 1.8f))
            .Hires(seller, prices.Seller);
        SecondRow = SellRow(1, prices.SecondRow).LeadsTo(ThirdRow);
        // Buying the entrance opens two ways on, so both mats have to exist by now.
        Entrance = lot.Sell(prices.Entrance).LeadsTo(SecondRow, Seller);
    }

    public CinemaArea Area { get; }

    public Mat Entrance { get; }

    public Mat SecondRow { get; }

    public Mat ThirdRow { get; }

    public Mat Seller { get; }

    /// <summary>
    /// Row 0 is nearest the screen and higher numbers come back towards the counter: z is 13.2,
    /// 10.8 and 8.4.
    /// </summary>
    private static Vector3 RowPlace(int index) => new(ScreenX, 0, FirstRowZ - (index * RowPitch));

    private void AddCounter()
    {
        CinemaModels.TicketCounter(_plush).On(Area.Node, "Ticket counter", Counter, yaw: -90).Solid(CinemaModels.CounterWidth, 1.1f);
        // Counts down, so the queue's first entry is the back of the line at x = -11.2 and its
        // last is next to the counter at x = -6.55.
        for (var back = PlacesInLine - 1; back >= 0; back--)
            Area.Queue.Add(Area.Node.Child("Place in line", Counter - new Vector3(1.25f + (back * LinePitch), 0, 0), yaw: 90));
    }

    /// <summary>
    /// Indexes start at 0 but names at 1, so index 2 becomes "Cinema row 3". The mat lies in the
    /// middle of the row it sells.
    /// </summary>
    private Mat SellRow(int index, int price)
    {
        var row = AddRow(index);
        return new Offer(Area.Node, $"Cinema row {index + 1}", "SEATS", Pictures.Of(CinemaModels.SeatIcon), row.LocalPosition).Sells(row, price);
    }

    // Only the backs turn guests away, so they file in along the front of the row.
    private Node AddRow(int index)
    {
        const float Width = CinemaModels.RowWidth;
        var group = Area.Node.AddSeatGroup($"Row {index + 1}", RowPlace(index), Game.Area.CinemaArea, Width, 1.1f);
        // The thin obstacle stands 0.65 behind the row's middle, along the seat backs, and leaves
        // the front open.
        var row = CinemaModels.Row(_plush).On(group.Node, "Seats").Barrier(Width, 1).Obstacle(Width, 0.1f, new(0, 0, -0.65f));
        foreach (var place in Shelving.Grid(Vector3.Zero, CinemaModels.SeatsInRow, 1, CinemaModels.SeatPitch))
            group.seats.Add(Area.Seats.AddLocked(row.Child("Seat", place)));
        return group.Node;
    }

    /// <summary>
    /// Seller stands between the two rows here and all four are ints, so name the arguments when
    /// making one.
    /// </summary>
    public sealed record Prices(int Entrance, int SecondRow, int Seller, int ThirdRow);
}
