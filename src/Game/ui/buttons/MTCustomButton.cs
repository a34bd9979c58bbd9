namespace BrevloGames.UI;

/// <summary>Turns the pointer on its element into events that game code subscribes to.</summary>
public sealed class MTCustomButton : Component, IPointerHandler
{
    [Design] internal SceneEvent? _eventOnClick = new();

    public event Action? OnClick;
    public event Action? OnDown;
    public event Action? OnUp;
    public event Action<PointerEventData>? OnPointerClickEv;
    public event Action<PointerEventData>? OnPointerDownEv;
    public event Action<PointerEventData>? OnPointerUpEv;

    /// <summary>While false the button raises nothing, though it still keeps pointers from what is behind it.</summary>
    [Design]
    public bool ButtonActive { get; set; } = true;

    public void OnPointerClick(PointerEventData data) => raise(OnPointerClickEv, OnClick, data);

    public void OnPointerDown(PointerEventData data) => raise(OnPointerDownEv, OnDown, data);

    public void OnPointerUp(PointerEventData data) => raise(OnPointerUpEv, OnUp, data);

    protected override void OnCreate() => OnClick += () => _eventOnClick?.Invoke();

    private void raise(Action<PointerEventData>? withData, Action? plain, PointerEventData data)
    {
        if (!ButtonActive)
            return;

        withData?.Invoke(data);
        plain?.Invoke();
    }
}
