using System.CommandLine;
using Linervale.Playtest;

var playtest = new RootCommand("Plays, checks, measures and photographs Linervale.")
{
    CheckVerb.Create(),
    IdleVerb.Create(),
    PlayVerb.Create(),
    ShotsVerb.Create(),
};
return playtest.Parse(args).Invoke();
