/*
 * Holds the orders given to screen canvases, higher over lower, with gaps for steps such as Hud +
 * 1.
 */
namespace Riverlodge.Content;

/// <summary>Which screen lies over which.</summary>
internal static class CanvasOrder
{
    public const int Hud = 0;
    public const int Windows = 10;
    public const int DebugPanel = 15;
    public const int CommandConsole = 16;
    public const int DevConsole = 17;
    public const int Loading = 20;
    public const int Ads = 30;
}
