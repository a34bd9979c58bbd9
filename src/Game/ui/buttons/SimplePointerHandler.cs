/*
 * Each pointer method raises a plain event and then one that carries the data. The designer's
 * events are themselves subscribers of the plain ones, added by the initialisation, which runs on
 * creation or, with the flag off, when code calls for it.
 */
namespace BrevloGames.UI;

/// <summary>Relays presses, releases and clicks to code and, once initialised, to the designer's events.</summary>
public sealed class SimplePointerHandler : Component, IPointerHandler
{
    [Design] internal bool _initializeOnAwake = true;
    [Design] internal SceneEvent _onPointerClick = new();
    [Design] internal SceneEvent _onPointerDown = new();
    [Design] internal SceneEvent _onPointerUp = new();

    public event Action? OnPointerDown;
    public event Action? OnPointerUp;
    public event Action? OnPointerClick;
    public event Action<PointerEventData>? OnPointerDownWithEventData;
    public event Action<PointerEventData>? OnPointerUpWithEventData;
    public event Action<PointerEventData>? OnPointerClickWithEventData;

    public bool IsInitialize { get; private set; }

    public void Initialize()
    {
        // A second run would subscribe the designer's events again, and each press would then fire
        // them twice.
        if (IsInitialize)
            return;

        // Handlers that code added before this point run ahead of the designer's event.
        OnPointerDown += _onPointerDown.Invoke;
        OnPointerUp += _onPointerUp.Invoke;
        OnPointerClick += _onPointerClick.Invoke;
        IsInitialize = true;
    }

    /// <summary>
    /// Implemented explicitly, because the public event already has this name.
    /// </summary>
    void IPointerHandler.OnPointerDown(PointerEventData data)
    {
        OnPointerDown?.Invoke();
        OnPointerDownWithEventData?.Invoke(data);
    }

    void IPointerHandler.OnPointerUp(PointerEventData data)
    {
        OnPointerUp?.Invoke();
        OnPointerUpWithEventData?.Invoke(data);
    }

    void IPointerHandler.OnPointerClick(PointerEventData data)
    {
        OnPointerClick?.Invoke();
        OnPointerClickWithEventData?.Invoke(data);
    }

    protected override void OnCreate()
    {
        // With the flag off the C# events still work, but the designer's stay silent until code
        // initialises this.
        if (_initializeOnAwake)
            Initialize();
    }
}
