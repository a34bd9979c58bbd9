using MT.Game;
using static MT.Game.BuildMatSetId;

namespace Riverlodge.Content;

/// <summary>
/// The paints and timbers that things are built in. A set holds one material, because each costs a draw; what tells
/// a piece from its neighbour is the shade of its mesh.
/// </summary>
internal static class PieceMaterials
{
    public static BuildItemMatCollection Collection { get; } = new()
    {
        _matSets =
        [
            set(Brown_A, Colors.Bark),
            set(Brown_B, Color.Hex(0xB87C45)), // young bark
            set(Brown_C, Color.Hex(0x74492C)), // old bark
            set(Brown_D, Color.Hex(0xDBA25C)), // oiled planks
            set(Brown_E, Colors.CutWood),
            set(Brown_F, Color.Hex(0xDD7547)), // terracotta
            set(Brown_H, Color.Hex(0xEBC25A)), // straw
            set(Brown_I, Color.Hex(0xF3E0BC)), // sandstone
            set(Red_A, Color.Hex(0xEC5442)),
            set(Red_B, Color.Hex(0xC23F38)),
            set(Purple_A, Color.Hex(0x9470D6)),
            set(Purple_B, Color.Hex(0xF78FB5)),
            set(White, Color.Hex(0xFFFBF2)),
            set(Green_A, Color.Hex(0x4FAE62)),
            set(Green_B, Color.Hex(0x31B0A0)),
            set(Gray_A, Color.Hex(0xCDCDCB)),
            set(Gray_B, Color.Hex(0x838FA0)),
            set(Blue_A, Color.Hex(0x448EE0)),
            set(Blue_B, Color.Hex(0x8FD5F2)),
            set(Blue_C, Color.Hex(0x3A5896)),
            set(Yellow_A, Colors.Coin),
            set(Yellow_B, Color.Hex(0xF7953B)),
            set(Black_A, Color.Hex(0x433D4A)),
        ],
    };

    public static Material Material(this BuildMatSetId id) => Collection.GetMatSet(id)!.Materials[0];

    public static Color Tint(this BuildMatSetId id) => id.Material().Color;

    private static BuildItemMatSet set(BuildMatSetId id, Color color) =>
        new() { buildMatSetId = id, Materials = [new Material(color)] };
}
