using MT.Game;

public sealed class BeaverSettings
{
    /// <summary>Of the dam crew.</summary>
    public BeaverSimple BeaverSimpleTemplate = null!;
    /// <summary>Of the camp crew.</summary>
    public BeaverOrganized BeaverOrganizedTemplate = null!;
}
