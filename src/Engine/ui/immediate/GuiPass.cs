/*
 * Rebuilds the label list on each run by asking the running drawers in turn, so a label lasts only
 * until the next run.
 */
namespace Riverlodge.Engine;

internal sealed class GuiPass
{
    public List<GuiLabel> Labels { get; } = [];

    public Color Color { get; set; } = Color.White;

    public void Run()
    {
        Labels.Clear();
        foreach (var drawer in Scenes.Running<IGuiDrawer>())
        {
            Color = Color.White;
            Guard.Run(drawer, static current => current.OnGui());
        }
    }
}
