using Linervale.Game;

namespace Linervale.Content;

/// <summary>
/// The way of one kind of seafood, from the rail toward the promenade: its tank, the raw pile, the chef's board and the pass.
/// <see cref="Tank"/>, <see cref="Drop"/> and <see cref="Pass"/> are the stands.
/// </summary>
internal sealed class Galley
{
    public const float Width = 8.4f;

    private const float FromCentreLine = 8.1f;
    private const float TableWidth = 3.8f;
    private const float Extension = 1.5f;
    private const int RawPile = 5;

    // How far each lies toward the promenade from the gap between the tank and the table.
    private const float TankPlace = -2.1f;
    private const float PilePlace = 0.7f;
    private const float BoardPlace = 1.85f;
    private const float PassPlace = 3.1f;

    private const float ChefZ = 1.55f;
    private const float StandZ = (-GalleyModels.Depth / 2) - Stands.Gap;

    private readonly int _inward;
    private readonly Color _color;
    private readonly Node _table;
    private readonly Node _tableEnd;
    private readonly Seafood_controller _kitchen;

    public Galley(Node parent, ShipSide side, float z, Pickable_Objects raw, Pickable_Objects cooked, Color color)
    {
        (_inward, _color) = (side is ShipSide.Port ? 1 : -1, color);
        Root = parent.Child($"{raw} galley", new(-_inward * FromCentreLine, 0, z));
        Tank = Catchers.AddCatcher(Root, Place(TankPlace), raw, color, _inward).Node;
        _table = AddTable("Table", TableWidth);

        // A larger table moves its end along the Z of the end's parent.
        _tableEnd = Root.Child("Along the table", Place(PassPlace), yaw: 90 * _inward).Child("Table's end", yaw: -90 * _inward);
        Pass = _tableEnd.AddStand(cooked, new(0, 0, StandZ));
        var plates = from level in Shelving.Stack(new(0, Fit.Counter, 0), (RawPile + 1) / 2, Items.HeightOf(cooked))
                     from spot in Shelving.Grid(level, 1, 2, 0, 0.94f)
                     select spot;
        var (board, chef, puff) = AddChef(Root, Uniforms.Chef, BoardPlace, raw);
        _kitchen = Pass.Add(new Seafood_controller
        {
            cookedFishPrefab = Items.Of(cooked),
            Seafood_Position = board,
            chefAnim = chef,
            Cook_Effect = puff,
            Max_Seafood = RawPile,
            Positions = _tableEnd.AddRests(cooked, plates),
            fillerImage = Pass.AddSupplyRing(cooked),
        });

        var ice = Place(PilePlace, Fit.Counter + GalleyModels.TrayHeight, -0.2f);
        Drop = Root.AddStand($"{raw} drop", Place(PilePlace, z: StandZ), Pictures.Of(Uniforms.Chef));
        _kitchen.collectRawSeafood = Drop.Add(new Seafood_collect
        {
            seafood_type = raw,
            seafood_Controller = _kitchen,
            StackPos = Root.AddRests(raw, Shelving.Stack(ice, RawPile, Items.HeightOf(raw))),
        });
    }

    public Node Root { get; }

    public Node Tank { get; }

    public Node Drop { get; }

    public Node Pass { get; }

    /// <summary>A longer table, at which a second chef chops and the first minds the stockpot. Returns what a mat switches on.</summary>
    public Node AddLargerTable()
    {
        var table = AddTable("Larger table", TableWidth + Extension).Off();
        var pot = GalleyModels.Stockpot.On(table, "Stockpot", Place(BoardPlace, Fit.Counter, 0.35f));
        pot.AddEffect(Effects.Steam, new(0, 0.7f, 0), playsOnEnable: true);
        var (board, chef, puff) = AddChef(table, Uniforms.SecondChef, BoardPlace + Extension, _kitchen.collectRawSeafood.Takes);
        var upgrade = Root.Child("Table upgrade").Off();
        upgrade.Add(new Upgrade_Food_table
        {
            offset = Extension,
            Level1Table = _table,
            Level2Table = table,
            gameObjectsToShift = [_tableEnd],
            seafood_Controller = _kitchen,
            newChefPoint = board,
            newChefAnim = chef,
            newParticle = puff,
        });
        return upgrade;
    }

    private Vector3 Place(float inward, float y = 0, float z = 0) => new(_inward * inward, y, z);

    // Its footprint reaches back to the wall, which keeps everybody out from among the chefs.
    private Node AddTable(string name, float width) => new Model()
        .Add(Props.Counter(_color, width, GalleyModels.Depth)).At(Place(width / 2))
        .Add(GalleyModels.IceTray(1.05f, 1.1f)).At(Place(PilePlace, Fit.Counter, -0.2f))
        .Add(GalleyModels.PassCloth(_color)).At(Place(PassPlace + width - TableWidth, Fit.Counter))
        .On(Root, name)
        .Solid(width, GalleyModels.Depth + ChefZ, Place(width / 2, z: ChefZ / 2));

    private (Node Board, Animator Chef, ParticleEmitter Puff) AddChef(Node parent, Look look, float place, Pickable_Objects raw)
    {
        var board = GalleyModels.Board.On(parent, "Board", Place(place, Fit.Counter, 0.35f)).AddRest(raw, new(0, GalleyModels.TrayHeight, 0));
        var chef = Person.Standing(parent, look, PostMoves.Chef, Place(place, z: ChefZ), yaw: 180);
        GalleyModels.Cleaver.On(chef.Hand, "Cleaver");
        return (board, chef.Animator, board.AddEffect(Effects.Poof));
    }
}
