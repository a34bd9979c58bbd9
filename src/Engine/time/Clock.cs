namespace Riverlodge.Engine;

internal sealed class Clock
{
    private const double FixedStep = 0.02;

    /// <summary>Frame times are floats, so their sum can fall a hair short of the moment that it means.</summary>
    private const double Tolerance = 1e-5;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public long Frame { get; private set; }

    /// <summary>How many physics steps fall in this frame.</summary>
    public int FixedSteps { get; private set; }

    public bool HasReached(double moment) => Now + Tolerance >= moment;

    public void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, Time.LongestFrame);
        Delta = MathF.Min(UnscaledDelta * Scale, Time.LongestFrame);
        FixedSteps = (int)((long)((Now + Delta) / FixedStep) - (long)(Now / FixedStep));
        Now += Delta;
        Frame++;
    }
}
