namespace Riverlodge.Engine;

/// <summary>
/// Typed messages, delivered at once. A signal that this bus does not declare is its parent's business, and what
/// was subscribed through this bus ends with it.
/// </summary>
public sealed class SignalBus(SignalBus? parent = null) : IDisposable
{
    private readonly Dictionary<Type, Channel> _channels = [];
    private readonly List<(Channel Channel, Delegate Handler)> _subscriptions = [];

    /// <summary>The listeners to the signals of this bus and of those above it.</summary>
    public int SubscriptionCount =>
        _channels.Values.Sum(channel => channel.Handlers.Length) + (parent?.SubscriptionCount ?? 0);

    public void Declare<TSignal>() => _channels.Add(typeof(TSignal), new Channel());

    public bool IsDeclared<TSignal>() => find(typeof(TSignal)) is not null;

    public void Subscribe<TSignal>(Action<TSignal> handler)
    {
        var channel = require(typeof(TSignal));
        channel.Handlers = [.. channel.Handlers, handler];
        _subscriptions.Add((channel, handler));
    }

    public void Subscribe<TSignal>(Action handler) => Subscribe<TSignal>(_ => handler());

    public void Fire<TSignal>() where TSignal : new() => Fire(new TSignal());

    public void Fire<TSignal>(TSignal signal)
    {
        foreach (var handler in require(typeof(TSignal)).Handlers)
            Guard.Run(signal, (Action<TSignal>)handler);
    }

    /// <summary>Does nothing when the signal is not declared.</summary>
    public void TryFire<TSignal>(TSignal signal)
    {
        if (IsDeclared<TSignal>())
            Fire(signal);
    }

    public void Dispose()
    {
        foreach (var (channel, handler) in _subscriptions)
            channel.Handlers = [.. channel.Handlers.Where(held => !ReferenceEquals(held, handler))];
        _subscriptions.Clear();
    }

    private Channel? find(Type signal) => _channels.GetValueOrDefault(signal) ?? parent?.find(signal);

    private Channel require(Type signal) =>
        find(signal) ?? throw new InvalidOperationException($"The signal {signal.Name} is not declared.");

    private sealed class Channel
    {
        /// <summary>
        /// Replaced, never changed, so that a handler may subscribe while the signal is being delivered.
        /// </summary>
        public Delegate[] Handlers { get; set; } = [];
    }
}
