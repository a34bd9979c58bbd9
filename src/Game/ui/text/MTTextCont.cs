namespace BrevloGames.Utils.Text;

/// <summary>Keeps several labels, such as a text and its shadow, saying the same.</summary>
public sealed class MTTextCont : Component
{
    [Design] internal string _str = "test string";
    [Design] internal List<Label?> _texts = [];

    public string Text
    {
        get => _texts is [var first, ..] && first.IsAlive() ? first.Text : "";
        set
        {
            foreach (var text in _texts)
            {
                if (text.IsAlive())
                    text.Text = value;
            }
        }
    }

    /// <summary>Design time: shows the designer's string.</summary>
    internal void Validate() => Text = _str;
}
