using System.CommandLine;
using Linervale.Playtest;

var playtest = new RootCommand("Plays, checks, measures and photographs Linervale.")
{
    BenchVerb.Create(),
    CheckVerb.Create(),
    IdleVerb.Create(),
    KillVerb.Create(),
    PlayVerb.Create(),
    ShotsVerb.Create(),
};
return playtest.Parse(args).Invoke();
