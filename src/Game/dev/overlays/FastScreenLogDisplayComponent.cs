/*
 * Keeps the latest text for each key and draws all of them as one block, a line per key. SetLog
 * may be called at any time.
 */
namespace BrevloGames.Utils;

public sealed class FastScreenLogDisplayComponent : Component, IFixedUpdate, IGuiDrawer
{
    public sealed class LogCont
    {
        public string Log = "Log";
        public bool UpdatedOnCurrentFrame = true;
    }

    /// <summary>
    /// Ordered, so a key keeps the place of its first log and lines don't jump about when updated.
    /// </summary>
    private readonly OrderedDictionary<string, LogCont> _logConts = [];

    public void SetLog(string key, string log)
    {
        if (!_logConts.TryGetValue(key, out var entry))
            _logConts[key] = entry = new LogCont();
        (entry.Log, entry.UpdatedOnCurrentFrame) = (log, true);
    }

    public void OnFixedUpdate()
    {
        foreach (var entry in _logConts.Values)
            entry.UpdatedOnCurrentFrame = false;
    }

    public void OnGui() => OverlayText.Draw(
        string.Concat(_logConts.Select(entry => $"{entry.Key}: {entry.Value.Log}\n")), TextAnchor.LowerCenter);
}
