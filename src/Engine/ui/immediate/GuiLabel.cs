/*
 * One requested text, with its rectangle in pixels and its style's colour already tinted.
 */
namespace Riverlodge.Engine;

public readonly record struct GuiLabel(Rect Rect, string Text, GuiStyle Style);
