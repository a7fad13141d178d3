using System.Text.Json;

namespace Linervale.Playtest;

/// <summary>What the autoplayer remembers of a save across launches. It lies beside the save, and the game never reads it.</summary>
public sealed class Journal
{
    private const string FileName = "playtest.json";

    /// <summary>The game seconds played.</summary>
    public double Seconds { get; set; }

    /// <summary>The second at which each purchase was made.</summary>
    public List<double> PurchaseTimes { get; init; } = [];

    /// <summary>The second of the last purchase or finished lesson.</summary>
    public double LastProgress { get; set; }

    public int Errors { get; set; }

    public int Launches { get; set; }

    /// <summary>The seconds from each purchase to the next, starting with the wait for the first.</summary>
    public List<double> Waits() => [.. PurchaseTimes.Zip(PurchaseTimes.Prepend(0), (time, before) => time - before)];

    public static Journal Read(string folder) =>
        File.Exists(Path.Combine(folder, FileName)) ? JsonSerializer.Deserialize<Journal>(File.ReadAllText(Path.Combine(folder, FileName)))! : new();

    public void Write(string folder) => File.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(this));
}
