/*
 * Hands the arguments to one of four verbs, and turns an exception from it into exit code 1.
 */
using System.CommandLine;
using Riverlodge.Desktop;
using Riverlodge.Playtest;

var playtest = new RootCommand("Plays the real game by itself.")
{
    PlayVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
    FaultsVerb.Create(),
};

try
{
    // The library's own handler would catch exceptions before the block below could sort them.
    return playtest.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
{
    // A failure that was foreseen says all in its message.
    var isForeseen = failure is StartFailure or SpoiledMeasurement or TimeoutException;
    Console.Error.WriteLine(isForeseen ? failure.Message : failure.ToString());
    return 1;
}
