/*
 * Pairs showing, which takes optional data, with closing, which takes none.
 */
namespace Mirtane.Game.UI;

public interface IWindow
{
    void Show(object? data);

    void Close();
}
