using System.Text.Json;

namespace Linervale.Playtest;

/// <summary>What the autoplayer remembers of a save across launches. It lies beside the save, and the game never reads it.</summary>
public sealed class Journal
{
    private const string FileName = "playtest.json";

    /// <summary>The game seconds played.</summary>
    public double Seconds { get; set; }

    /// <summary>The seconds waited for each purchase that the autoplayer made, by the purchase's number in the whole game.</summary>
    public Dictionary<int, double> Waits { get; init; } = [];

    /// <summary>The second of the last purchase.</summary>
    public double LastPurchase { get; set; }

    /// <summary>The second of the last purchase or finished lesson.</summary>
    public double LastProgress { get; set; }

    public int Errors { get; set; }

    public int Launches { get; set; }

    public void NotePurchase(int number) => (Waits[number], LastPurchase) = (Seconds - LastPurchase, Seconds);

    /// <summary>The pace of each floor on which the autoplayer made every purchase.</summary>
    public List<Pace> Paces() =>
    [
        .. FloorFacts.All
            .Where(floor => floor.PurchaseNumbers.All(Waits.ContainsKey))
            .Select(floor => new Pace(floor, [.. floor.PurchaseNumbers.Select(number => Waits[number])])),
    ];

    /// <summary>Lets a new run go on from a save without answering for the errors or the stall of the run before.</summary>
    public static void ForgiveLastRun(string folder)
    {
        if (Read(folder) is not { Launches: > 0 } journal)
            return;

        (journal.Errors, journal.LastProgress) = (0, journal.Seconds);
        journal.Write(folder);
    }

    public static Journal Read(string folder) =>
        File.Exists(Path.Combine(folder, FileName)) ? JsonSerializer.Deserialize<Journal>(File.ReadAllText(Path.Combine(folder, FileName)))! : new();

    public void Write(string folder) => File.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(this));
}
