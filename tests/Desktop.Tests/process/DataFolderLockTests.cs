using Riverlodge.Desktop;

namespace Riverlodge.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_folder_that_holds_its_lock_is_still_refused_where_a_save_could_not_be_written()
    {
        var deep = _folder.Path;
        while (deep.Length < 4075)
            deep = Path.Combine(deep, new string('d', Math.Min(200, 4075 - deep.Length - 1)));
        Directory.CreateDirectory(deep);
        File.WriteAllText(Path.Combine(deep, "lock"), "");

        var refusal = Assert.Throws<StartFailure>(() => DataFolderLock.Take(deep));

        Assert.Equal($"Progress cannot be kept in {deep}: its path is too long for the files that a save writes",
            refusal.Message);
    }

    /// <remarks>
    /// Linux's, where a name that no file removal takes holds the folder. By another path, through a link, the folder
    /// is held by the lock on its file.
    /// </remarks>
    [Theory]
    [InlineData("nothing")]
    [InlineData("its lock is deleted")]
    [InlineData("its folder is deleted")]
    [InlineData("it is taken again through a link")]
    public void A_second_take_is_refused_whatever_becomes_of_the_folder(string loss)
    {
        using var first = DataFolderLock.Take(_folder.Path);
        var again = _folder.Path;
        if (loss == "its lock is deleted")
            File.Delete(_folder["lock"]);
        else if (loss == "its folder is deleted")
            Directory.Delete(_folder.Path, recursive: true);
        else if (loss == "it is taken again through a link")
            Directory.CreateSymbolicLink(again = _folder.Path + "-link", _folder.Path);

        var refusal = Assert.Throws<StartFailure>(() => DataFolderLock.Take(again));
        if (again != _folder.Path)
            Directory.Delete(again);

        Assert.Contains("Another copy of the game is already running", refusal.Message);
        Directory.CreateDirectory(_folder.Path);
    }
}
