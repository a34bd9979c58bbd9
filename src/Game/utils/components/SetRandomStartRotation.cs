namespace BrevloGames.Utils;

/// <summary>Turns its object a little at random, so that copies of one template do not stand alike.</summary>
public sealed class SetRandomStartRotation : Component
{
    [Design] internal Config _x = new();
    [Design] internal Config _y = new();
    [Design] internal Config _z = new();

    protected override void OnStart() => Owner.Rotate(new Vector3(_x.DrawAngle(), _y.DrawAngle(), _z.DrawAngle()));

    public sealed class Config : IDesignRecord
    {
        private const float SmallestStep = 0.001f;

        [Design] public bool Axis = true;
        [Design] public float AngleMin = -10;
        [Design] public float AngleMax = 10;

        /// <summary>With a step the angle is a multiple of it, and the largest is never drawn.</summary>
        [Design] public float Step = 5;

        public float DrawAngle()
        {
            if (!Axis)
                return 0;
            return Step > SmallestStep
                ? Step * Rng.Range((int)MathF.Round(AngleMin / Step), (int)MathF.Round(AngleMax / Step))
                : Rng.Range(AngleMin, AngleMax);
        }
    }
}
