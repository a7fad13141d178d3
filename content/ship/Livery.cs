namespace Linervale.Content;

/// <summary>The colours that tell one floor from another.</summary>
/// <param name="Deck">The planks.</param>
/// <param name="Runner">The carpet down the promenade.</param>
/// <param name="Hull">The ship's sides, and doors and trim on deck.</param>
/// <param name="Accent">Funnels, stripes and cushions.</param>
/// <param name="IsGrand">The ship is dressed in marble and gold, with crowns and domes.</param>
public sealed record Livery(Color Deck, Color Runner, Color Hull, Color Accent, bool IsGrand = false);
