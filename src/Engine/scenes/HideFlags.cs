namespace Riverlodge.Engine;

/// <summary>How design tools should treat an object or a component. Nothing in play reads them.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    HideInHierarchy = 1,
    HideInInspector = 2,
    NotEditable = 4,
}
