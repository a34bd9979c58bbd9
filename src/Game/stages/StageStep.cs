namespace MT;

/// <summary>The phase that a wood zone or a crew serves.</summary>
public enum StageStep
{
    /// <summary>The dam.</summary>
    First = 0,

    /// <summary>The camp.</summary>
    Second = 1,
}
