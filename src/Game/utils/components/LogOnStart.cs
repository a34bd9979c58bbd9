/*
 * Writes a designed text to the information log when its object starts.
 */
namespace MT.Game;

public sealed class LogOnStart : Component
{
    [Design] internal string _text = "";

    protected override void OnStart() => Log.Info(_text);
}
