/*
 * Haptic kinds numbered from 1, so a default value matches none.
 */
namespace Mirtane.Game.Other;

public enum HapticTag
{
    Light = 1,
    Fine = 2,
}
