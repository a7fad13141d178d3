using Linervale.Game;

namespace Linervale.Content;

// Items that a station works on, with the children and animations that it looks for.
public static partial class Items
{
    public const float SteakHeight = 0.28f;

    private static readonly Material RawSide = new() { Color = Color.Hex(0xFF6F80) };

    /// <summary>Half a steak, pale so that its material colours it.</summary>
    private static readonly Model SteakSide = new Model()
        .Add(Goods.Steak(Palette.Silver, Palette.White).Quad(0.04f, 0.3f, Palette.Slate).At(-0.19f, 0.155f, 0).Turn(20).Repeat(3, 0.12f, 0, 0))
        .Scale(1.3f, 0.85f, 1.3f);

    private static readonly AnimationGraph TurningOver = new(new Clip("Turn", 0.5f) { Drive = TurnOver });
    private static readonly AnimationGraph Dropping = new(new Clip("Coins", 0.9f) { Drive = Drop });

    /// <summary>The grill's <c>Cooked_Material</c>.</summary>
    public static Material CookedSide { get; } = new() { Color = Color.Hex(0xC4722E) };

    /// <summary>The grill's piece: it starts raw, and is cooked one side at a time.</summary>
    public static Template Steak { get; } = new(() =>
    {
        var steak = Bare(Pickable_Objects.CookedMeat, SteakHeight);
        var sides = steak.Child("Sides");
        SteakSide.On(sides, "Under", material: RawSide).LocalRotation = Rotations.Euler(180, 0, 0);
        SteakSide.On(sides, "Upper", material: RawSide);
        steak.Add(new Animator(TurningOver) { Enabled = false });
        return steak;
    });

    /// <summary>A cocktail whose drink is yet to be poured.</summary>
    public static Template EmptyGlass { get; } = new(() =>
    {
        const Pickable_Objects Kind = Pickable_Objects.Cocktail;
        var glass = Bare(Kind, HeightOf(Kind));
        Goods.CocktailGlass.On(glass, "Glass", Underside(Kind));
        Goods.PouredCocktail.On(glass, "Drink", Underside(Kind)).Off();
        return glass;
    });

    /// <summary>A tea that is yet to be poured.</summary>
    public static Template EmptyCup { get; } = new(() =>
    {
        const Pickable_Objects Kind = Pickable_Objects.Tea;
        var tea = Bare(Kind, HeightOf(Kind));
        Goods.Saucer.On(tea, "Saucer", Underside(Kind));
        var cup = tea.Child("Cup", Underside(Kind));
        Goods.TeaBowl.On(cup, "Bowl");
        Goods.CupHandle.On(cup, "Handle");
        Goods.PouredTea.On(cup, "Drink").Off();
        return tea;
    });

    /// <summary>The chip that a slot machine tosses up and swallows.</summary>
    public static Template SlotCoin { get; } = new(() =>
    {
        var coin = Build(Pickable_Objects.CasinoChip, OutletItemColor.First);
        coin.Add(new Animator(Dropping) { Enabled = false });
        return coin;
    });

    private static void TurnOver(Animator steak, float t)
    {
        var sides = steak.Node.Children[0];
        sides.LocalPosition = Vector3.UnitY * 0.7f * float.SinPi(t);
        sides.LocalRotation = Rotations.Euler(180 * t, 0, 0);
    }

    private static void Drop(Animator coin, float t)
    {
        var chip = coin.Node.Children[0];
        chip.LocalPosition = Vector3.UnitY * float.SinPi(t * 0.85f);
        chip.LocalRotation = Rotations.Euler(630 * t, 0, 0);
        chip.LocalScale = new Vector3(1 - t * t * t);
    }
}
