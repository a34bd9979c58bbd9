namespace Riverlodge.Content;

/// <summary>What grows wild around the work.</summary>
internal enum Flora
{
    Woodland,
    Snowy,
    Desert,
    Tropical,
}
