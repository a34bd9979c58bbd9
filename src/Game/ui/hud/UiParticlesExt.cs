namespace MT.Worlds;

public static class UiParticlesExt
{
    /// <summary>The particles that are already out live on.</summary>
    public static void mt_stopEmitting(this UiParticles effect)
    {
        foreach (var system in effect.Systems)
            system.StopEmitting();
    }
}
