using MT.Game.SD_v2;

namespace Riverlodge.Content;

/// <summary>Gives the sun beside it the colours of the world that is being played.</summary>
internal sealed class WorldLighting : Component
{
    [Inject] private readonly SD_Cont _progress = null!;

    /// <summary>High and from the player's left, so that fronts are lit and shadows fall clear of the work.</summary>
    public static SceneObject CreateSun()
    {
        var sun = new SceneObject("Sun") { LocalEulerAngles = new Vector3(55, View.Yaw + 42, 0) };
        sun.Add<Sunlight>();
        sun.Add<WorldLighting>();
        return sun;
    }

    protected override void OnCreate()
    {
        var sunlight = Owner.Require<Sunlight>();
        if (Looks.Of(_progress.CurWorldIndex).Light is { } light)
            (sunlight.Sun, sunlight.Sky) = light;
    }
}
