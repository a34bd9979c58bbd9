using System.CommandLine;

namespace Riverlodge.Playtest;

/// <summary>Renders the <see cref="Moments"/> to PNG files. It fails if the game logs an error on the way.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder", HelpName = "DIR", Required = true };
        var only = new Option<string[]>("--only") { Description = "Just this moment (repeatable)", HelpName = "NAME" };
        only.AcceptOnlyFromAmong([.. Moments.All.Select(moment => moment.Name)]);

        var verb = new Command("shots", "Renders named moments of the game to PNG files") { folder, only };
        verb.SetAction(given => run(given.GetRequiredValue(folder), given.GetValue(only) ?? []));
        return verb;
    }

    private static int run(string folder, string[] only)
    {
        using var studio = new Studio();
        var failures = Moments.All.Where(moment => only is [] || only.Contains(moment.Name))
            .Count(moment => !shoot(moment, studio, Path.Combine(folder, $"{moment.Name}.png")));
        return failures == 0 ? 0 : 1;
    }

    private static bool shoot(Moment moment, Studio studio, string path)
    {
        using var game = moment.Reach(studio);
        studio.Take().Save(path);
        Console.WriteLine($"{path} ({studio.Gpu.DrawCalls} draws, {studio.Gpu.Triangles} triangles)");
        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine($"{moment.Name}: {error}");
        return game.Errors is [];
    }
}
