namespace BrevloGames.Utils;

/// <summary>For an object that is designed in view but must begin hidden.</summary>
public sealed class InactivateOnStart : Component
{
    [Design] public bool Inactivate = true;

    protected override void OnCreate()
    {
        if (Inactivate)
            Owner.SetActive(false);
    }
}
