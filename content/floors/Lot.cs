using Linervale.Game;
using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The sides of the promenade. Port is -X.</summary>
[Flags]
public enum ShipSide { Port = 1, Starboard = 2, Both = Port | Starboard }

/// <summary>The stretch of deck that an area stands on. It is a roped-off building site until the area is bought.</summary>
public sealed class Lot
{
    /// <summary>From the promenade to the rail.</summary>
    public const float Width = Hull.HalfBeam - Hull.HalfPromenade;

    /// <summary>How far from the centre line the middle of either side lies.</summary>
    public const float Middle = Hull.HalfPromenade + (Width / 2);

    private const float WallHeight = 2.8f;
    private const float RopesFromPromenade = 4;
    private const float PavingHeight = 0.012f;

    private static readonly AnimationGraph Gate = new AnimationGraph(
            new Clip("Closed"),
            new Clip("Open", 0.6f) { Drive = static (gate, t) => Sink(gate.Node, t) })
        .When(static gate => gate.GetBool("Open"), to: "Open");

    private readonly string _name;
    private readonly Sprite _picture;
    private readonly int[] _sides;
    private readonly Node _site;

    public Lot(Floor floor, string name, ShipSide side, float z, float length, Sprite picture)
    {
        (_name, _picture, Length) = (name, picture, length);
        _sides = side switch { ShipSide.Port => [-1], ShipSide.Starboard => [1], _ => [1, -1] };
        Root = floor.Ship.Child($"{name} lot", new(0, 0, z));
        Inside = Root.Child(name).Off();
        Doorstep = new(_sides[0] * (Hull.HalfPromenade + 1.9f), 0, 4);
        _site = Root.Child("Building site");
        foreach (var sign in _sides)
            RopeOff(_site.Child("Plot", new(sign * (Middle + (RopesFromPromenade / 2)), 0, length / 2)), floor.Livery);
    }

    /// <summary>Always on, at the lot's aft edge on the centre line.</summary>
    public Node Root { get; }

    /// <summary>The area itself, in the same space as <see cref="Root"/>; off until it is bought.</summary>
    public Node Inside { get; }

    public float Length { get; }

    /// <summary>Where the mat that sells the area lies, between the promenade and the ropes.</summary>
    public Vector3 Doorstep { get; set; }

    private Offer Offer => new(Root, _name, _name.ToUpperInvariant(), _picture, Doorstep);

    /// <summary>Lays the area's own floor, with a border.</summary>
    public Lot Pave(Color color, Shading shading = Shading.Tiles, Color? border = null)
    {
        var paving = new Model();
        foreach (var sign in _sides)
        {
            paving.Quad(Width - 0.5f, Length - 0.5f, color).At(sign * Middle, PavingHeight, Length / 2)
                .Add(Border(Width, Length, border ?? White)).At(sign * Middle, PavingHeight, Length / 2);
        }

        paving.On(Inside, "Floor", material: new() { Shading = shading, CastsShadow = false });
        return this;
    }

    /// <summary>Closes the area's far end with a wall that carries its name.</summary>
    /// <param name="boardShift">Moves the name clear of tall things that stand before the wall.</param>
    public Lot BackWall(Color color, Color trim, Vector3? boardShift = null)
    {
        const float thickness = 0.4f;
        var clearOfGangway = Vector3.UnitX * -_sides[0];
        var board = new Vector3(0, WallHeight + 0.35f, -0.4f) + (boardShift ?? clearOfGangway);
        var wall = new Model()
            .Box(Width, WallHeight, thickness, color)
            .Box(Width + 0.04f, 0.45f, thickness + 0.1f, trim)
            .RoundedBox(Width + 0.2f, 0.22f, thickness + 0.25f, White).At(0, WallHeight, 0);
        foreach (var sign in _sides)
        {
            var node = wall.On(Inside, "Back wall", new(sign * Middle, 0, Length - (thickness / 2))).Solid(Width, thickness);
            if (sign == _sides[0])
                HangName(node, board, trim);
        }

        return this;
    }

    public Mat Sell(int price) => Offer.Sells(Inside, price).Hides(_site);

    /// <summary>Sells the area on a mat that lowers the ropes instead of whisking them away.</summary>
    public Mat SellBehindGate(int price) => Offer.OpensGate(Inside, price, _site.Add(new Animator(Gate)));

    /// <inheritdoc cref="SellBehindGate(int)"/>
    public Mat SellBehindGate(int price, GuestArea area) => Offer.OpensGate(Inside, price, _site.Add(new Animator(Gate)), area);

    private void HangName(Node wall, Vector3 at, Color color)
    {
        const float BoardWidth = 6.2f;
        const float HiddenDepth = 1.8f;
        var board = wall.AddNameBoard(at, _name.ToUpperInvariant(), color, BoardWidth, height: 1.5f, _picture);
        wall.Child("Behind the name", new(at.X, 0, 0.5f + (HiddenDepth / 2))).Trigger(BoardWidth, HiddenDepth).Add(new GivesWay(board));
    }

    private static Model Border(float width, float length, Color color) => new Model()
        .Quad(0.25f, length, color).At((width - 0.25f) / 2, 0, 0).MirrorX()
        .Quad(width - 0.5f, 0.25f, color).At(0, 0, (length - 0.25f) / 2).MirrorZ();

    private static void Sink(Node site, float t)
    {
        site.LocalPosition = new(0, -3 * t * t, 0);
        site.Active = t < 1;
    }

    private void RopeOff(Node plot, Livery livery)
    {
        var (width, length) = (Width - RopesFromPromenade - 0.6f, Length - 1);
        BuildingSite.Of(livery, width, length).On(plot).Solid(width, length);
        plot.AddNameBoard(new(0, 1.9f, BuildingSite.SignInset - (length / 2)), _name.ToUpperInvariant(), Orange, width: 6, height: 1.4f, _picture);
    }
}
