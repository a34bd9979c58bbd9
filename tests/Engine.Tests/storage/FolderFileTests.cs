/*
 * Checks that FolderFile opens regular files only, and neither follows a link nor waits on a pipe.
 * For the refusals, plant puts a stranger at a path beside a real target file, promptly runs the
 * open under a time limit, and assertTargetUntouched confirms that nothing reached the target. The
 * remaining tests cover ordinary reading and appending, exclusive opens and missing files.
 */
namespace Riverlodge.Tests;

public sealed class FolderFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(Planted.Kind.Link, "a link")]
    [InlineData(Planted.Kind.DanglingLink, "a link")]
    [InlineData(Planted.Kind.Pipe, "a pipe")]
    [InlineData(Planted.Kind.Folder, "a folder")]
    public void Only_a_regular_file_is_opened_and_nothing_is_followed_or_waited_for(Planted.Kind kind, string found)
    {
        var path = plant(kind);

        var read = Assert.Throws<NotARegularFileException>(() => promptly(() => FolderFile.OpenRead(path)));
        var append = Assert.Throws<NotARegularFileException>(() => promptly(() => FolderFile.OpenAppend(path)));

        Assert.Equal(found, read.Found);
        // Opened to write, a pipe with no reader is refused before anything can tell it from a device.
        Assert.StartsWith(found, append.Found);
        assertTargetUntouched();
    }

    [Fact]
    public void A_regular_file_is_read_added_to_and_made_if_missing()
    {
        var path = _folder["file"];

        using (var append = FolderFile.OpenAppend(path))
            append.Write("one "u8);
        using (var append = FolderFile.OpenAppend(path))
        {
            // Opening to append starts at the end, after the four bytes of "one " written before.
            Assert.Equal(4, append.Position);
            append.Write("two"u8);
        }
        using (var read = new StreamReader(FolderFile.OpenRead(path)))
            Assert.Equal("one two", read.ReadToEnd());
    }

    [Fact]
    public void An_exclusive_open_keeps_out_a_second_one_until_it_is_closed()
    {
        var path = _folder["lock"];
        using (FolderFile.OpenAppend(path, exclusive: true))
            Assert.Throws<IOException>(() => FolderFile.OpenRead(path, exclusive: true).Dispose());
        // Succeeds only because the end of the using block has closed the first file and so
        // released its hold.
        FolderFile.OpenRead(path, exclusive: true).Dispose();
    }

    [Fact]
    public void A_missing_file_is_not_found()
    {
        Assert.Throws<FileNotFoundException>(() => FolderFile.OpenRead(_folder["missing"]));
    }

    private string Target => _folder["target"];

    /// <summary>
    /// The target is written first, so that a link which is wrongly followed leads to a file with
    /// known contents.
    /// </summary>
    private string plant(Planted.Kind kind)
    {
        File.WriteAllText(Target, "target");
        var path = _folder["planted"];
        Planted.At(path, kind, Target);
        return path;
    }

    private void assertTargetUntouched()
    {
        Assert.Equal("target", File.ReadAllText(Target));
        // Nor may an open to append have made a new file under this name.
        Assert.False(File.Exists(_folder["nowhere"]));
    }

    /// <summary>An open that waits for a pipe's other end would hang the run: this fails it instead.</summary>
    private static T promptly<T>(Func<T> open)
    {
        var task = Task.Run(open);
        // Waits on the handle because Task.Wait would throw an AggregateException if the open
        // failed. The handle only signals the end, and GetResult then rethrows the original
        // exception, whose exact type Assert.Throws demands.
        if (!((IAsyncResult)task).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(10)))
            Assert.Fail("The open waited for the other end of a pipe.");
        return task.GetAwaiter().GetResult();
    }
}
