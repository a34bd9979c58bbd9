/*
 * Selects which crown, trunk and seedling shape the tree builders make.
 */
namespace Riverlodge.Content;

internal enum TreeKind
{
    Oak,
    Pine,
    Poplar,
    Birch,
    Blossom,
    SnowPine,
    Cactus,
    Palm,
}
