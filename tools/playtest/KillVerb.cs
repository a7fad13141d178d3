using System.CommandLine;

namespace Linervale.Playtest;

/// <summary><c>playtest kill</c>: kills the game again and again while it is being played, and audits the save at each next launch.</summary>
public static class KillVerb
{
    public static readonly Option<string> Data = new("--data") { Description = "The save to go on from, and to keep.", HelpName = "DIR" };
    public static readonly Option<int> Seed = new("--seed") { Description = "Picks the moments.", DefaultValueFactory = _ => 1 };

    /// <summary>Makes this process the one that is killed.</summary>
    public static readonly Option<KillMoment?> DieAt = new("--die-at") { Hidden = true };

    private static readonly Option<int> Times = new("--times") { Description = "How often to kill the game.", DefaultValueFactory = _ => 100 };

    public static Command Create()
    {
        var command = new Command("kill", "Kills the game at random moments and checks that nothing is lost.") { Times, Seed, Data, DieAt };
        command.SetAction(line => Run(line) ? 0 : 1);
        return command;
    }

    private static bool Run(ParseResult line)
    {
        using var temporary = line.GetValue(Data) is null ? new TempFolder() : null;
        var folder = line.GetValue(Data) ?? temporary!.Path;
        if (line.GetValue(DieAt) is not { } moment)
            return new Killer(folder, line.GetValue(Seed)).Run(line.GetValue(Times));

        new Victim(new Session(folder, line.GetValue(Seed)), moment, line.GetValue(Seed)).PlayUntilKilled();
        return false;
    }
}
