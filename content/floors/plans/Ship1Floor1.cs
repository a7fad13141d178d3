using static Linervale.Content.Palette;

namespace Linervale.Content;

/// <summary>The main deck: cabins, the seafood restaurant, the cinema and its snack bar.</summary>
public sealed class Ship1Floor1 : DeckPlan
{
    public override int Number => 1;

    public override string SceneName => "Ship1_Floor1";

    public override Livery Livery { get; } = new(Deck, Runner: Blue, Hull: Navy, Accent: Coral);

    public override (float Aft, float Fore) Extent => (0, 90);

    public override void Lay(Floor floor)
    {
    }
}
