namespace Riverlodge.Engine;

/// <summary>Draws the particle systems on its object and below it inside the UI, each particle as the sprite.</summary>
public sealed class UiParticles : Graphic
{
    [Design]
    public Sprite Sprite { get; set; } = null!;

    public IReadOnlyList<ParticleSystem> Systems => field ??= [.. Owner.GetInTree<ParticleSystem>()];

    public void Play()
    {
        foreach (var system in Systems)
            system.Play();
    }

    public void Stop()
    {
        foreach (var system in Systems)
            system.StopAndClear();
    }
}
