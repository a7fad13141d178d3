using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The sun deck: cabins, the jacuzzi, the casino, the pool with its bar, and the disco.</summary>
public sealed class Ship1Floor2 : DeckPlan
{
    public override int Number => 2;

    public override string SceneName => "Ship1_Floor2";

    public override Livery Livery { get; } = new(Color.Hex(0xF5DDB0), Runner: Teal, Hull: Navy, Accent: Orange);

    public override (float Aft, float Fore) Extent => (-26, 90);

    public override void Lay(Floor floor)
    {
    }
}
