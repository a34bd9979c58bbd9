/*
 * Emits particles into a list and moves them in place on each update, in the space of the owner.
 * Play, called by hand or on enabling, adds the burst at once and lets OnUpdate add more at the
 * style's rate. OnUpdate then ages, moves and sizes the list and drops what has expired.
 * StopEmitting halts only new births, while disabling also empties the list.
 */
using System.Runtime.InteropServices;

namespace Riverlodge.Engine;

/// <summary>
/// Emits and moves particles. In the world each is a copy of its mesh; <see cref="UiParticles"/> draws sprites.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> _particles = [];
    private float _owed;

    [Design]
    public ParticleStyle Style { get; set; } = new();

    [Design]
    public bool PlaysWhenEnabled { get; set; } = true;

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play()
    {
        IsEmitting = true;
        for (var i = 0; i < Style.Burst; i++)
            emit();
    }

    /// <summary>The particles that are out live on.</summary>
    public void StopEmitting() => IsEmitting = false;

    public void StopAndClear()
    {
        StopEmitting();
        _particles.Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => StopAndClear();

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        // The fraction carries over to later updates: at a rate of 10 and a delta of 0.25, 2.5 are
        // owed, two are born and 0.5 waits.
        for (_owed += IsEmitting ? Style.Rate * delta : 0; _owed >= 1; _owed--)
            emit();

        // Exponential decay makes the damping of two half steps equal that of one whole step.
        var damping = MathF.Exp(-Style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * damping + Style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angles += particle.Spin * delta;
            particle.Size = particle.FullSize * Style.SizeOverLife.Evaluate(particle.Age / particle.Lifetime);
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private static Vector3 within(Vector3 reach) =>
        reach * new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1));

    /// <summary>
    /// Size stays zero until the next pass of OnUpdate sets it. Colors needs at least one entry.
    /// </summary>
    private void emit() => _particles.Add(new Particle
    {
        Position = within(Style.Area / 2),
        Velocity = Style.Velocity + within(Style.Scatter),
        Angles = within(Style.Spin),
        Spin = within(Style.Spin),
        Color = Style.Colors[Rng.Range(0, Style.Colors.Length)],
        FullSize = Rng.Range(Style.Size.Min, Style.Size.Max),
        Lifetime = Rng.Range(Style.Lifetime.Min, Style.Lifetime.Max),
    });
}
