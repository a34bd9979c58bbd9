using System.CommandLine;
using Riverlodge.Playtest;

return new RootCommand("Plays the real game by itself.")
{
    PlayVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
    FaultsVerb.Create(),
}.Parse(args).Invoke();
