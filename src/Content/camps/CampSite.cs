namespace Riverlodge.Content;

/// <summary>The room that a stage keeps for its camp, about an origin on the ground. The player sees -x and -z.</summary>
internal static class CampSite
{
    public const float HalfWidth = 2;
    public const float Height = 5.5f;
}
