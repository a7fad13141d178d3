/*
 * Builds the casino room on a floor and puts its games up for sale. The constructor does the whole
 * job: it lays out the lot, hangs a CasinoArea on the room inside, places slot rows, tables,
 * counter and attendant, and makes the offers last. The helper methods read _area, so it has to be
 * set before they run. Offers are made from the end of the chain back to its start, as LeadsTo
 * needs a mat that already exists.
 */
using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The casino, to starboard: two rows of slot machines at the back, the chip counter in the middle and two tables in front.</summary>
public sealed class Casino
{
    public const float Length = 20;

    /// <summary>
    /// AddRow pairs the places with its colours through Zip, which stops at the shorter, so a list
    /// of two colours would give a row of two machines.
    /// </summary>
    private const int MachinesPerRow = 3;
    /// <summary>
    /// A machine and its pedestal are solid for SlotMachines.Width + 1 = 2.6, which leaves 0.3
    /// between neighbours.
    /// </summary>
    private const float MachinePitch = 2.9f;
    private const float RowsX = 6.7f;
    private const float TablesZ = 4.1f;
    private const float CounterZ = 9.2f;

    private readonly CasinoArea _area;

    public Casino(Floor floor, float z, Prices prices, Color? theme = null)
    {
        var color = theme ?? Wine;
        var lot = new Lot(floor, "Casino", ShipSide.Starboard, z, Length, Pictures.Of(CasinoModels.Dice)) { Doorstep = new(4.4f, 0, CounterZ) }
            .Pave(color, Shading.Carpet, Gold)
            .BackWall(Ink.Lighter(0.12f), color);
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(14, 0, 15.5f));
        // The gangway is made first because the area takes its arrival and departure points from
        // it.
        _area = inside.Add(new CasinoArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure });
        inside.AddCashPile(floor, new(14.3f, 0, 12.6f), gangway);
        lot.KeepsGoodsIn(ShipSide.Starboard, Pickable_Objects.CasinoChipBundle);
        CasinoModels.AddDressing(inside);
        floor.AddOfferPlace(inside, new(0, 0, TablesZ));

        // The back row's node is dropped, so that row has no offer of its own; "slots" sells the
        // front row alone.
        AddRow("Slot machines", 18.6f, [Red, Blue, Violet]);
        var frontRow = AddRow("More slot machines", 13.9f, [Teal, Orange, Pink]);
        var roulette = GamingTables.AddRoulette(_area, new(5.7f, 0, TablesZ));
        var blackJack = GamingTables.AddBlackJack(_area, new(12.8f, 0, TablesZ));
        // The rugs hang on the room and not on the table groups, because those groups are what the
        // offers sell.
        new Model()
            .Add(CasinoModels.Rug(color, CasinoModels.Heart)).At(roulette.LocalPosition)
            .Add(CasinoModels.Rug(color, CasinoModels.Diamond)).At(blackJack.LocalPosition)
            .On(inside, "Rugs", material: new() { CastsShadow = false });
        var counter = AddCounter(new(Lot.Middle, 0, CounterZ), color);
        // counter.Node is the chip stand that carries the Casino_reception, not the counter's
        // body.
        var attendant = inside.AddStaff("Casino attendant", Uniforms.Usher, new(11.6f, 0, CounterZ - 1), agent =>
            new CasinoHelper { Agent = agent, casinoArea = _area, casinoReception = counter.Node });
        _area.casinoHelper = attendant.Worker;

        // The offer is on sale at once, but it hangs in the attendant's group, which WaitForLesson
        // switches off below.
        new Offer(attendant.Group, "Casino attendant hire", "ATTENDANT", Pictures.Of(Uniforms.Usher), new(14.1f, 0, CounterZ))
            .Hires(attendant, prices.Attendant).OnSale();
        BlackJack = Sell(blackJack, "blackjack", GamingTableModels.Cards, prices.BlackJack);
        Roulette = Sell(roulette, "roulette", GamingTableModels.WheelIcon, prices.Roulette).LeadsTo(BlackJack);
        Slots = Sell(frontRow, "slots", SlotMachines.Icon, prices.Slots).LeadsTo(Roulette);
        Entrance = lot.SellBehindGate(prices.Entrance, _area);
        // Has to follow the sales above, since it hands over the node of Slots.
        WaitForLesson(floor.Tutorial, attendant);
    }

    public Mat Entrance { get; }

    public Mat Slots { get; }

    public Mat Roulette { get; }

    /// <summary>The last of the games.</summary>
    public Mat BlackJack { get; }

    /// <summary>Nothing more is sold until the player has learnt to bring chips, on this ship or the first.</summary>
    private void WaitForLesson(Tutorial_Controller tutorial, Post<CasinoHelper> attendant)
    {
        tutorial.casino_area = _area;
        tutorial.casinoHelper = attendant.Worker;
        tutorial.Casino_Helper = attendant.Group.Off();
        // No LeadsTo points at the slots mat; the tutorial gets it instead, and roulette and
        // blackjack follow from it.
        tutorial.casino_unlocker_mats.Add(Slots.Node);
    }

    /// <summary>
    /// The mat lies at the game's own place, and its label is the name in capitals: "blackjack"
    /// gives "BLACKJACK".
    /// </summary>
    private Mat Sell(Node game, string name, Model icon, int price) =>
        new Offer(_area.Node, $"Casino {name}", name.ToUpperInvariant(), Pictures.Of(icon), game.LocalPosition).Sells(game, price);

    private Node AddRow(string name, float z, Color[] colors)
    {
        var group = _area.Node.AddSeatGroup(name, new(RowsX, 0, z), Area.Casino, SlotMachines.Width, SlotMachines.Depth);
        foreach (var (place, color) in Shelving.Grid(Vector3.Zero, MachinesPerRow, 1, MachinePitch).Zip(colors))
            group.seats.Add(_area.Seats.AddLocked(SlotMachines.Add(group.Node, place, color)));
        return group.Node;
    }

    private Casino_reception AddCounter(Vector3 at, Color color)
    {
        const Pickable_Objects Chips = Pickable_Objects.CasinoChipBundle;
        // The second solid blocks the spot behind the counter where the receptionist stands.
        var counter = CasinoModels.Counter(color).On(_area.Node, "Chip counter", at).Solid(3.2f, 1.2f).Solid(1, 1, new(0, 0, 1));
        Person.Standing(counter, Uniforms.Receptionist, PostMoves.Receptionist, new(0, 0, 1.05f), yaw: 180);
        var stand = counter.AddStand(Chips, new(0, 0, -0.6f - Stands.Gap));
        return stand.Add(new Casino_reception
        {
            Coin_Prefab = Items.Of(Chips),
            Coin_Position = counter.Child("Hatch", new(0, Fit.Counter + 0.2f, 0)),
            fillerImage = stand.AddSupplyRing(Chips),
        });
    }

    /// <summary>
    /// The prices are all plain ints, so a swapped pair still compiles; name the arguments when
    /// making one.
    /// </summary>
    public sealed record Prices(int Entrance, int Slots, int Attendant, int Roulette, int BlackJack);
}
