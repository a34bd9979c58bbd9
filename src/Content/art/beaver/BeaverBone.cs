namespace Riverlodge.Content;

/// <summary>The joints, in the order of <see cref="BeaverModel.Skeleton"/>.</summary>
internal enum BeaverBone : byte
{
    Root,
    Hips,
    Chest,
    Head,
    Eyes,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
    Tail,
    TailTip,

    /// <summary>Carries the ring of foam around a swimmer.</summary>
    Ripple,
}
