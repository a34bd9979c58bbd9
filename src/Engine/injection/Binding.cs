namespace Riverlodge.Engine;

/// <summary>How a container comes by the one instance of a service.</summary>
public sealed class Binding
{
    private readonly Container _container;

    internal Binding(Container container, Type type, Func<object> make) =>
        (_container, Type, Make) = (container, type, make);

    internal Type Type { get; }

    internal Func<object> Make { get; }

    internal object? Instance { get; set; }

    internal bool IsBeingMade { get; set; }

    internal bool IsBuiltAtStart { get; private set; }

    /// <summary>Also serves the interfaces of its class, and so is initialised and disposed by the container.</summary>
    public Binding WithInterfaces()
    {
        _container.BindInterfaces(this);
        return this;
    }

    public Binding BuiltAtStart()
    {
        IsBuiltAtStart = true;
        return this;
    }
}
