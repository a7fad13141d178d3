using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The gym, to starboard: a row of treadmills and a row of cycles, all facing the camera, and the batteries they run on.</summary>
public sealed class Gym
{
    public const float Length = 16;

    private const int MachinesPerRow = 3;
    private const float MachinePitch = 3;
    private const float RowsX = 7.7f;
    private const float MachineWidth = 1.5f;
    private const float MachineLength = 2.4f;

    /// <summary>From a machine's middle to where its battery is brought.</summary>
    private const float Behind = 2;

    private readonly GymArea _area;

    public Gym(Floor floor, float z, Prices prices)
    {
        var lot = new Lot(floor, "Gym", ShipSide.Starboard, z, Length, Pictures.Of(GymModels.Dumbbell)) { Doorstep = new(4.4f, 0, 5) }
            .Pave(Blue.Lighter(0.22f), Shading.Tiles, Lime)
            .BackWall(Silver, Blue);
        var inside = lot.Inside;
        var gangway = inside.AddGangway(floor.Livery, new(14, 0, 11.5f));
        _area = inside.Add(new GymArea { instantiatePoint = gangway.Arrival, departPoint = gangway.Departure });
        inside.AddCashPile(floor, new(14.3f, 0, 7.8f), gangway);
        lot.KeepsGoodsIn(ShipSide.Starboard, Pickable_Objects.Battery);
        GymModels.AddWeights(inside, new(9.4f, 0, 13.8f));
        GymModels.Corner.On(inside, "Corner", new(14.4f, 0, 1)).Solid(2.6f, 1);
        GymModels.Track.Lay(inside, "Track", new(Lot.Middle, 0, 5.95f));
        GymModels.PunchBag.On(inside, "Punch bag", new(12.2f, 0, 1.1f)).Solid(0.9f, 0.9f);
        floor.AddOfferPlace(inside, new(0, 0, 12));

        AddRow("Treadmills", 8.8f, AddTreadmill);
        var cycles = AddRow("Cycles", 2.6f, AddCycle);
        var store = inside.AddStore(Pickable_Objects.Battery, new(4.3f, 0, 14.8f), Blue);
        var attendant = inside.AddStaff("Gym attendant", Uniforms.Trainer, new(6.6f, 0, 12.6f), agent =>
            new GymHelper { Agent = agent, GymArea = _area, batteryCollector = store.Node });
        _area.gymHelper = attendant.Worker;

        Attendant = new Offer(attendant.Group, "Gym attendant hire", "TRAINER", Pictures.Of(Uniforms.Trainer), new(14.2f, 0, 3.8f))
            .Hires(attendant, prices.Attendant);
        Cycles = new Offer(inside, "Gym cycles", "CYCLES", Pictures.Of(GymModels.CycleIcon), cycles.LocalPosition)
            .Sells(cycles, prices.Cycles).LeadsTo(Attendant);
        Entrance = lot.Sell(prices.Entrance).LeadsTo(Cycles);
    }

    public Mat Entrance { get; }

    public Mat Cycles { get; }

    /// <summary>The gym's last purchase.</summary>
    public Mat Attendant { get; }

    // A runner knows a treadmill by the controller on its own seat.
    private static Node AddTreadmill(Node machine)
    {
        var belt = GymModels.AddTreadmill(machine);
        var seat = machine.Child("Seat", yaw: 180);
        Power(machine, seat, seat, belt, saddle: null);
        return seat;
    }

    private static Node AddCycle(Node machine)
    {
        // Seen from straight ahead a cycle is only a post.
        machine.LocalRotation = Rotations.Yaw(35);
        var pedals = GymModels.AddCycle(machine);
        var socket = machine.Child("Socket", yaw: 180);
        var seat = machine.Child("Seat", new(0, 0, 1.2f), yaw: 180);
        Power(machine, socket, seat, pedals, machine.Child("Saddle", yaw: 180));
        return seat;
    }

    // The trigger reaches all round the machine, so a battery is taken from any side, and from the attendant before it meets the guest.
    private static void Power(Node machine, Node socket, Node seat, Animator running, Node? saddle)
    {
        var battery = Pictures.Of(Pickable_Objects.Battery);
        machine.AddStandingMark(new(0, 0, Behind), radius: 0.7f, battery);
        socket.Trigger(MachineWidth + 0.5f, MachineLength + 1.4f, new(0, 0, -0.4f)).Add(new GymEquipmentController
        {
            Slots = [machine.AddSlot(Pickable_Objects.Battery, GymModels.BatteryHolder)],
            canvas = machine.AddPictureSign(seat.LocalPosition with { Y = Fit.PersonHeight + 1.2f }, battery, Red).Off().Require<Canvas>(),
            fillerImage = GymModels.AddChargeDial(machine, battery),
            running_Anim = running,
            cyclePos = saddle,
        });
    }

    private Node AddRow(string name, float z, Func<Node, Node> addMachine)
    {
        var group = _area.Node.AddSeatGroup(name, new(RowsX, 0, z), Area.Gym, MachineWidth, MachineLength);
        Props.Rug((MachinesPerRow * MachinePitch) + 0.4f, MachineLength + 1, Slate.Lighter(0.12f), Lime).Lay(group.Node, "Rubber mat");
        foreach (var place in Shelving.Grid(Vector3.Zero, MachinesPerRow, 1, MachinePitch))
        {
            // Walkers keep off all but the back, so they step on from behind.
            var machine = group.Node.Child("Machine", place).Barrier(MachineWidth, MachineLength).Obstacle(MachineWidth, 1.4f, new(0, 0, -0.5f));
            group.seats.Add(_area.Seats.AddLocked(addMachine(machine)));
        }

        return group.Node;
    }

    public sealed record Prices(int Entrance, int Cycles, int Attendant);
}
