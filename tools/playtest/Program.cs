/*
 * Runs the verb named on the command line and passes on its exit code.
 */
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
try
{
    // With the library's own handler off, exceptions reach the catch below and end in exit code 1.
    return playtest.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception exception)
{
    Console.Error.WriteLine(exception is StorageException ? exception.Message : exception);
    return 1;
}
