namespace MT;

/// <summary>Timings and limits that several subsystems must agree on. Times are in seconds.</summary>
public static class MainConst
{
    /// <summary>From a beaver's start of building to its second payment.</summary>
    public const float LoadBeaverAnimTime = 0.3f;

    /// <summary>What beams take to load into a construction.</summary>
    public const float TimeBeamLoading = 0.5f;

    public const float TimeFocusCamOnBuiltConstruction = 3;

    public const float TimeConfettiAfterBuilding = 5;

    public const float CampProgressToUnlockNextStage = 0.2f;
}
