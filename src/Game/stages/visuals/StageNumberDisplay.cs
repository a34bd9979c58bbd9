/*
 * Writes the label once, at the start, counting from one: index 0 reads STAGE 1.
 */
using BrevloGames.Utils.Text;

namespace MT.Game;

public sealed class StageNumberDisplay : Component
{
    [Design] internal MTTextCont _text = null!;
    [Design] internal bool _updateNumber = true;
    [Design] internal Stage _stage = null!;

    protected override void OnStart()
    {
        // When off, the text is left as it was.
        if (_updateNumber)
            _text.Text = FormattableString.Invariant($"STAGE {_stage.StageIndex + 1}");
    }
}
