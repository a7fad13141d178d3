using Linervale.Content;
using Linervale.Game;

namespace Linervale.Tests;

/// <summary>An empty deck with the real player on it, for a test to put its own stations and staff on.</summary>
internal sealed class Workshop : DeckPlan
{
    private readonly TestGame _game;
    private Floor _floor = null!;

    public Workshop(TestGame game)
    {
        _game = game;
        Preferences.SetInt(Tutorial_Controller.StateKey, (int)TutorialStep.Finished);
        game.Load(root => Floor.Build(this, root));
    }

    public override int Number => 3;

    public override string SceneName => "Workshop";

    public override Livery Livery => All[0].Livery;

    public override (float Aft, float Fore) Extent => (0, 40);

    public Floor Floor => _floor;

    public Tray_Controller Tray => _floor.Player.Node.InChildren<Tray_Controller>()!;

    /// <summary>What the player carries, bottom first.</summary>
    public IEnumerable<Pickable_Objects> Carried => KindsOn(Tray);

    public static IEnumerable<Pickable_Objects> KindsOn(Tray_Controller tray) =>
        tray.Objects.Select(item => Tray_Controller.FlightOf(item).objectType);

    public override void Lay(Floor floor) => _floor = floor;

    /// <summary>Builds something off the deck, then puts it in the deck's middle and lets it start.</summary>
    public T Add<T>(Func<Node, T> build)
    {
        var corner = new Node("Corner") { LocalPosition = new(0, 0, 20) };
        var built = build(corner);
        _floor.Ship.Add(corner);
        _game.Seconds(0.5f);
        return built;
    }

    public void Give(Tray_Controller tray, params Pickable_Objects[] kinds)
    {
        Aboard.Stack(tray, kinds);
        _game.Frames(2);
    }

    public void Carry(params Pickable_Objects[] kinds) => Give(Tray, kinds);

    public void StandAt(Component station, float seconds)
    {
        _floor.Player.Node.Position = station.Node.Position;
        _game.Seconds(seconds);
    }

    public void StepAway()
    {
        _floor.Player.Node.Position = PlayerStart;
        _game.Seconds(0.5f);
    }

    /// <summary>A guest who only holds out its hand.</summary>
    public Ai_Controller Bystander() => Guests.Templates[0].Build().Require<Ai_Controller>();
}
