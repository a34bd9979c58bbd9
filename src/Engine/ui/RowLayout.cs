namespace Riverlodge.Engine;

/// <summary>Lines its active children up from left to right, centred on its object.</summary>
public sealed class RowLayout : Component
{
    /// <summary>From the middle of one child to the middle of the next.</summary>
    [Design]
    public float Pitch { get; set; }

    protected override void OnUpdate()
    {
        var children = Owner.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].IsActiveSelf ? 1 : 0;

        var x = -Pitch * (count - 1) / 2;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].IsActiveSelf)
                continue;

            var rect = children[i].Require<UiRect>();
            rect.Offset = rect.Offset with { X = x };
            x += Pitch;
        }
    }
}
