using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The leisure deck: cabins, the restaurant, the shop, the gym, yoga and bowling.</summary>
public sealed class Ship1Floor3 : DeckPlan
{
    public override int Number => 3;

    public override string SceneName => "Ship1_Floor3";

    public override Livery Livery { get; } = new(Color.Hex(0xDDB08A), Runner: Violet, Hull: Navy, Accent: Teal);

    public override (float Aft, float Fore) Extent => (-22, 86);

    public override void Lay(Floor floor)
    {
    }
}
