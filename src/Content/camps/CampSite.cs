namespace Riverlodge.Content;

/// <summary>A camp's room on its stage, about an origin on the ground. The player sees its -x and -z sides.</summary>
internal static class CampSite
{
    public const float HalfWidth = 2;
    public const float Height = 5.5f;
}
