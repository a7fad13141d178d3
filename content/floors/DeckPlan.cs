namespace Linervale.Content;

/// <summary>What makes one floor: its colours and length, its areas with their prices, and the order they go on sale in.</summary>
public abstract class DeckPlan
{
    /// <summary>Every floor, in the order of the map. Its scenes follow the loader and the loading screen.</summary>
    public static IReadOnlyList<DeckPlan> All { get; } = [new Ship1Floor1(), new Ship1Floor2(), new Ship1Floor3(), new Ship2Floor1()];

    /// <summary>From 1; the second ship's floor is 4.</summary>
    public abstract int Number { get; }

    /// <summary>It is part of the floor's save keys, so it must never change.</summary>
    public abstract string SceneName { get; }

    public int BuildIndex => Number + 1;

    public int Ship => Number <= 3 ? 1 : 2;

    public abstract Livery Livery { get; }

    /// <summary>Where along the ship the areas begin and end.</summary>
    public abstract (float Aft, float Fore) Extent { get; }

    public virtual Vector3 PlayerStart => new(0, 0, 6);

    /// <summary>Where the player stands to open the map.</summary>
    public virtual Vector3 MapZone => new(5.5f, 0, 2);

    /// <summary>Places the areas and links their purchases.</summary>
    public abstract void Lay(Floor floor);
}
