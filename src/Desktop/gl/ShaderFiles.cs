namespace Riverlodge.Desktop;

/// <summary>The GLSL files that are built into the program.</summary>
internal static class ShaderFiles
{
    /// <summary>The files of these names, one after the other.</summary>
    public static string Read(params IEnumerable<string> names) => string.Concat(names.Select(read));

    private static string read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderFiles).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("There is no such shader.", name));
        return reader.ReadToEnd();
    }
}
