using System.CommandLine;
using Linervale.Playtest;

var playtest = new RootCommand("Plays, checks, measures and photographs Linervale.")
{
    ShotsVerb.Create(),
};
return playtest.Parse(args).Invoke();
