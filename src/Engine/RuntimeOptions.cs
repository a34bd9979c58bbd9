namespace Riverlodge.Engine;

/// <summary>What a host gives the engine.</summary>
public sealed record RuntimeOptions
{
    public string DataFolder { get; init; } = "";

    /// <summary>The data folder as the host holds it open, which its files are then reached through.</summary>
    public HeldFolder? HeldDataFolder { get; init; }

    public string DeviceId { get; init; } = "";

    public Catalog Catalog { get; init; } = new();

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    public IHaptics? Haptics { get; init; }

    /// <summary>Only compute shaders and their buffers need it.</summary>
    public IGraphicsDevice? GraphicsDevice { get; init; }

    /// <summary>None seeds the run by the clock.</summary>
    public int? Seed { get; init; }
}
