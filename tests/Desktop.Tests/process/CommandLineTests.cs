/*
 * Checks which data folder the command line hands to the game, by running it with a callback that
 * keeps the options instead of starting anything.
 */
using Riverlodge.Desktop;

namespace Riverlodge.Tests;

public sealed class CommandLineTests
{
    /// <summary>A folder is kept wherever the player says, under any name, and is known as it was given.</summary>
    [Theory]
    [InlineData("--data-dir", "@saves")]
    [InlineData("--data-dir=@saves")]
    [InlineData("--data-dir:@saves")]
    public void A_folder_is_taken_as_it_was_given_even_where_its_name_starts_with_an_at(params string[] arguments)
    {
        Options? given = null;

        var code = CommandLine.Run(arguments, options =>
        {
            given = options;
            return ExitCode.Success;
        });

        Assert.Equal(ExitCode.Success, code);
        // If the callback never ran, both values are null here and the comparison fails, rather
        // than throwing on a missing object.
        Assert.Equal((Path.GetFullPath("@saves"), "@saves"), (given?.DataFolder, given?.DataFolderAsGiven));
    }

    [Fact]
    public void With_no_folder_given_the_users_own_is_taken_and_none_is_known_as_given()
    {
        Options? given = null;

        CommandLine.Run([], options =>
        {
            given = options;
            return ExitCode.Success;
        });

        // Only the end is compared, since what comes before it depends on the user.
        Assert.EndsWith(Path.Combine("", "Riverlodge"), given!.DataFolder);
        Assert.Null(given.DataFolderAsGiven);
    }
}
