using Linervale.Game;

namespace Linervale.Content;

/// <summary>The restaurant's four stations. Each result's node is the stand, and that node's parent is the machine that is bought.</summary>
internal static class Kitchen
{
    public const float Width = 4;
    public const float Depth = 1.7f;

    /// <summary>What is made on the left of a counter waits on its right.</summary>
    public static readonly Vector3 Cooker = new(-0.95f, Fit.Counter, -0.1f);

    /// <summary>Where the empty cups and the raw steaks are piled.</summary>
    public static readonly Vector3 Larder = new(-1.45f, Fit.Counter, 0.3f);

    /// <summary>Where a cup is filled or a steak grilled, between the larder and the pass.</summary>
    public static readonly Vector3 Worktop = new(-0.5f, Fit.Counter, -0.2f);

    public static readonly Vector3 Pass = new(1.05f, Fit.Counter, 0);

    private const int Portions = 4;

    private static readonly AnimationGraph Pouring = new(
        new Clip("Rest"),
        new Clip("Kettle_Pour", 1.7f) { Pose = static (kettle, t, _) => Tip(ref kettle[0], Motion.Keys(t, 0, 1, 1, 1, 1, 1, 1, 0)) });

    private static IEnumerable<Vector3> PassSpots => Shelving.Grid(Pass + new Vector3(0, 0.04f, 0), 2, 2, 0.82f, 0.72f);

    public static Cola_Machine AddDrinksMachine(Node parent, Vector3 at)
    {
        var (machine, stand) = AddCounter(parent, at, ItemCollectorType.CokeMachine, Pickable_Objects.Coke, KitchenModels.SodaFountain);
        return stand.Dispenses(Pickable_Objects.Coke, machine.AddRest(Pickable_Objects.Coke, Worktop));
    }

    public static Burger_Machine AddBurgerMachine(Node parent, Vector3 at)
    {
        const Pickable_Objects Kind = Pickable_Objects.Burger;
        var (machine, stand) = AddCounter(parent, at, ItemCollectorType.BurgerMachine, Kind, KitchenModels.Griddle);
        var griddle = machine.AddRest(Kind, Cooker + new Vector3(0, KitchenModels.HobHeight, 0));
        griddle.AddEffect(Effects.Steam, playsOnEnable: true);
        return stand.Add(new Burger_Machine
        {
            Burger_Prefab = Items.Of(Kind),
            Burger_Position = griddle,

            // Not the machine: its first burger is made while it is still growing, and would keep that size.
            Burger_parent = parent,
            Max_Burger = Portions - 1,
            Positions = machine.AddRests(Kind, PassSpots),
            fillerImage = stand.AddSupplyRing(Kind),
        });
    }

    public static Tea_Controller AddTeaTable(Node parent, Vector3 at)
    {
        const Pickable_Objects Kind = Pickable_Objects.Tea;
        var (machine, stand) = AddCounter(parent, at, ItemCollectorType.TeaTable, Kind, KitchenModels.TeaTable);
        var kettle = KitchenModels.Kettle.On(machine, "Kettle", Worktop + new Vector3(0, 0, 0.72f));
        kettle.AddEffect(Effects.Steam, new(0, 0.8f, 0), playsOnEnable: true);
        machine.Add(new Collect_Tea { TeaCupPrefab = Items.EmptyCup, StackPos = machine.AddRests(Kind, Shelving.Stack(Larder, Portions, 0.24f)) });
        return stand.Add(new Tea_Controller
        {
            Tea_Position = machine.AddRest(Kind, Worktop - new Vector3(0, 0, 0.15f)),
            Max_Tea = Portions,
            Positions = machine.AddRests(Kind, PassSpots),
            Pouring_tea_Animator = kettle.Add(new Animator(Pouring) { Joints = [kettle] }),
            Cup_pour = stand.AddLocalSound(Sounds.Pour),
            fillerImage = stand.AddSupplyRing(Kind),
        });
    }

    public static Meat_controller AddGrill(Node parent, Vector3 at)
    {
        const Pickable_Objects Kind = Pickable_Objects.CookedMeat;
        var (machine, stand) = AddCounter(parent, at, ItemCollectorType.MeatTable, Kind, KitchenModels.Grill);
        var grate = machine.AddRest(Kind, Worktop + new Vector3(0, KitchenModels.HobHeight, 0));
        var pile = machine.AddRests(Kind, Shelving.Stack(Larder, Portions, Items.SteakHeight));
        machine.Add(new Collect_meat { RawMeatPrefab = Items.Steak, StackPos = pile });
        return stand.Add(new Meat_controller
        {
            Meat_Position = grate,
            Max_Meat = Portions,
            Positions = machine.AddRests(Kind, PassSpots),
            Cooked_Material = Items.CookedSide,
            Fire_Effect = grate.AddEffect(Effects.Flames),
            Fire_continues = stand.AddLocalSound(Sounds.Fire),
            Meat_roast = stand.AddLocalSound(Sounds.Sizzle),
            fillerImage = stand.AddSupplyRing(Kind),
        });
    }

    /// <summary>Stands a cook behind a station's counter, who comes and goes with it.</summary>
    public static void AddCook(Supplier station, Look uniform)
    {
        var post = station.Node.Parent!.Child("Cook", new(Pass.X, 0, (Depth / 2) + 0.55f)).Solid(1, 1);
        Person.Standing(post, uniform, PostMoves.Chef, yaw: 180);
    }

    /// <summary>A counter that puts its goods on an area's menu, with the stand in front of it.</summary>
    public static (Node Machine, Node Stand) AddCounter(
        Node parent, Vector3 at, ItemCollectorType type, Pickable_Objects kind, Model model, Area area = Area.Restaurant)
    {
        // The machine's own trigger covers its mat, so that it turns solid only when its buyer has stepped clear.
        var machine = parent.Child(type.ToString(), at).Trigger(Width, Depth + 1.6f, new(0, 0, -0.8f));
        machine.Add(new ItemCollectorParent { area = area, itemCollectorType = type });
        model.On(machine, "Counter").Solid(Width, Depth);
        return (machine, machine.AddStand(kind, new(0, 0, -Depth / 2 - Stands.Gap)));
    }

    private static void Tip(ref JointPose kettle, float amount)
    {
        kettle.Offset = Vector3.UnitY * 0.75f * amount;
        kettle.Turn = Vector3.UnitX * -50 * amount;
    }
}
