using System.CommandLine;

namespace Linervale.Playtest;

/// <summary><c>playtest play</c>: plays the real game from its first scene, without a window and as fast as it can.</summary>
public static class PlayVerb
{
    /// <summary>Half of the restarts come this soon after a purchase, in the middle of its show or of the lesson that it starts.</summary>
    private const float SoonSeconds = 6;

    private const float LaterSeconds = 60;

    private static readonly Option<PlayGoal> Until = new("--until") { Description = "How far to play.", DefaultValueFactory = _ => PlayGoal.End };
    private static readonly Option<int> Seed = new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
    private static readonly Option<string> Data = new("--data") { Description = "The save to go on from, and to keep.", HelpName = "DIR" };
    private static readonly Option<PlayStyle> Style = new("--style") { Description = "A contrary player does everything in the wrong order." };
    private static readonly Option<FirstArea> First = new("--first") { Description = "Which of pool and casino to buy first." };
    private static readonly Option<ushort> Restarts = new("--restarts") { Description = "Closes and reopens the game at so many random moments." };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Prints everything that the player does." };

    // How a run with restarts tells each of its launches when to close.
    private static readonly Option<int?> CloseAtPurchase = new("--close-at-purchase") { Hidden = true };
    private static readonly Option<float> CloseAfter = new("--close-after") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("play", "Plays the game as a player would.")
        {
            Until, Seed, Data, Style, First, Restarts, Verbose, CloseAtPurchase, CloseAfter,
        };
        command.SetAction(line => Run(line) ? 0 : 1);
        return command;
    }

    private static bool Run(ParseResult line)
    {
        var plan = new PlayPlan(line.GetValue(Until), line.GetValue(Seed), line.GetValue(Style), line.GetValue(First), line.GetValue(Verbose));
        var folder = line.GetValue(Data) ?? Directory.CreateTempSubdirectory("linervale-").FullName;
        try
        {
            ClosingTime? own = line.GetValue(CloseAtPurchase) is { } purchases ? new(purchases, line.GetValue(CloseAfter)) : null;
            if (own is null)
                Journal.ForgiveLastRun(folder);
            if (!ClosingTimes(plan, line.GetValue(Restarts)).All(closing => PlayApart(plan, folder, closing)))
                return false;

            using var launch = new Launch(plan, folder, own);
            return launch.Play();
        }
        finally
        {
            if (line.GetValue(Data) is null)
                Directory.Delete(folder, recursive: true);
        }
    }

    private static IEnumerable<ClosingTime> ClosingTimes(PlayPlan plan, int count)
    {
        var chance = new Random(plan.Seed);
        return Enumerable.Range(0, count)
            .Select(restart => new ClosingTime(chance.Next(plan.Purchases), chance.NextSingle() * (restart % 2 == 0 ? SoonSeconds : LaterSeconds)))
            .OrderBy(closing => closing.Purchases);
    }

    // The game's state is static, so only a process of its own makes a true restart.
    private static bool PlayApart(PlayPlan plan, string folder, ClosingTime closing)
    {
        var (exitCode, lines) = Subprocess.Run(
            "play", Until.Name, $"{plan.Until}", Seed.Name, $"{plan.Seed}", Style.Name, $"{plan.Style}", First.Name, $"{plan.First}",
            Verbose.Name, $"{plan.IsTalkative}", Data.Name, folder,
            CloseAtPurchase.Name, $"{closing.Purchases}", CloseAfter.Name, $"{closing.Seconds}");
        Array.ForEach(lines, Console.WriteLine);
        return exitCode == 0;
    }
}
