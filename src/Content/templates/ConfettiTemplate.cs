/*
 * Builds a new object for each confetti shot, with one flake emitter at its origin, all from the
 * same static style.
 */
namespace Riverlodge.Content;

/// <summary>One shot of the many that greet a finished camp.</summary>
internal static class ConfettiTemplate
{
    /// <summary>
    /// Without drag, a launch at 8 against gravity of 6 would climb for about 1.3 seconds, most of
    /// a flake's life; drag makes it turn and flutter down sooner.
    /// </summary>
    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 46,
        Area = new(0.3f),
        Velocity = new(0, 8, 0),
        Scatter = new(4.5f, 4, 4.5f),
        Gravity = new(0, -6, 0),
        Drag = 3,
        Spin = new(540),
        Lifetime = (1.2f, 1.8f),
        Size = (0.24f, 0.36f),
        Colors =
            [Colors.Festive, Colors.Coin, Color.White, Color.Hex(0x3FA9F5), Color.Hex(0xFF7EC8), Color.Hex(0xA56BF2)],
    };

    public static SceneObject Create()
    {
        var shot = new SceneObject("ConfettiShot");
        shot.AddFlakes("Confetti", Vector3.Zero, Confetti);
        return shot;
    }
}
