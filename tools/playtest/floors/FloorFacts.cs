using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>What is fixed about a floor, whatever its deck plan.</summary>
/// <param name="Number">1 to 3 on the first ship; 4 is the second ship's floor.</param>
/// <param name="Purchases">As many as there are stars between the level that opens the floor and the one that opens the next.</param>
/// <param name="FirstStep">The tutorial's step when a player first comes here.</param>
public sealed record FloorFacts(int Number, int Ship, int Purchases, TutorialStep FirstStep)
{
    public static IReadOnlyList<FloorFacts> All { get; } =
    [
        new(1, Ship: 1, Purchases: 41, TutorialStep.GiveKey),
        new(2, Ship: 1, Purchases: 45, TutorialStep.FillTowels),
        new(3, Ship: 1, Purchases: 43, TutorialStep.SecondShip),
        new(4, Ship: 2, Purchases: 36, TutorialStep.Finished),
    ];

    /// <summary>The floor that is loaded, if the scene is one.</summary>
    public static FloorFacts? Loaded => All.ElementAtOrDefault(Scene.Index - FloorLoading.FirstFloorIndex);

    /// <summary>The purchases that the save holds, on both ships: each has earned one star.</summary>
    public static int PurchasesMade => StarsOf(1) + StarsOf(2);

    public int SceneIndex => FloorLoading.FirstFloorIndex + Number - 1;

    /// <summary>The purchases of the whole game up to this floor's last.</summary>
    public int PurchasesAtEnd => All.Take(Number).Sum(floor => floor.Purchases);

    /// <summary>The numbers that this floor's purchases have in the whole game, counted from 1.</summary>
    public IEnumerable<int> PurchaseNumbers => Enumerable.Range(PurchasesAtEnd - Purchases + 1, Purchases);

    /// <summary>Whether the tutorial has yet to teach something on this floor.</summary>
    public bool HasLessonOpen => Number < All.Count && Tutorial_Controller.currentState < (int)Of(Number + 1).FirstStep;

    public static FloorFacts Of(int number) => All[number - 1];

    private static int StarsOf(int ship) => Utils.StarToNextLevel.Take(GameManager.getStar_Level(ship) - 1).Sum() + GameManager.getStar(ship);
}
