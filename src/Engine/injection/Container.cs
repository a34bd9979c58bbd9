/*
 * Records how to make each service under the contract type it is bound to, and makes it when first
 * resolved. Construction resolves the constructor's parameters, then the injected fields and
 * methods, so one request walks down the whole chain of dependencies; a contract with no binding
 * here goes to the parent. The expected order is to bind, then BuildStartServices, Initialize and
 * finally Dispose, and the last two reach only bindings marked through WithInterfaces.
 */
using System.Reflection;

namespace Riverlodge.Engine;

/// <summary>
/// Single instances by type. What it does not bind it asks of its parent. It may be asked for a service while its
/// installers are still binding.
/// </summary>
public sealed class Container : IDisposable
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MemberInfo[]> InjectionPoints = [];

    private readonly Container? _parent;
    private readonly Dictionary<Type, Binding> _byContract = [];
    private readonly List<Binding> _bindings = [];
    private readonly List<Binding> _managed = [];

    // A service is made after what it is given, so the reverse of this order ends each before what it uses.
    private readonly List<Binding> _made = [];

    public Container(Container? parent = null)
    {
        _parent = parent;
        // Bound first, so a request for Container yields this one and never the parent.
        BindInstance(this);
    }

    public bool IsBound<T>() => _byContract.ContainsKey(typeof(T)) || _parent?.IsBound<T>() == true;

    /// <summary>
    /// The preset instance means that make never runs and the binding never enters _made, so
    /// Dispose leaves the object to its owner.
    /// </summary>
    public void BindInstance<T>(T instance) where T : class => bind<T>(typeof(T), () => instance).Instance = instance;

    public void BindInstanceIfMissing<T>(T instance) where T : class
    {
        if (!IsBound<T>())
            BindInstance(instance);
    }

    public Binding Bind<T>() where T : class => Bind<T, T>();

    public Binding Bind<TContract, TService>() where TService : class, TContract =>
        bind<TContract>(typeof(TService), () => construct(typeof(TService)));

    /// <summary>Binds a new component, which is injected before it joins the object.</summary>
    public Binding BindNewComponent<T>(SceneObject on) where T : Component, new() =>
        bind<T>(typeof(T), () => on.Add(Inject(new T())));

    /// <summary>Gives this container a bus of its own, below its parent's if there is one.</summary>
    public void InstallSignalBus() =>
        bind<SignalBus>(typeof(SignalBus), () => new SignalBus(_parent?.Resolve<SignalBus>())).WithInterfaces();

    public T Resolve<T>() => (T)resolve(typeof(T));

    /// <summary>Fills the target's injected fields, then calls its injected methods.</summary>
    public T Inject<T>(T target) where T : class
    {
        foreach (var point in injectionPointsOf(target.GetType()))
        {
            if (point is FieldInfo field)
                field.SetValue(target, resolve(field.FieldType));
            else if (point is MethodInfo method)
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, argumentsFor(method), null);
        }

        return target;
    }

    public void BuildStartServices()
    {
        // The copy lets a service bind others while it is being built; those are not built here.
        foreach (var binding in _bindings.Where(binding => binding.IsBuiltAtStart).ToList())
            instanceOf(binding);
    }

    /// <summary>Initialises the services that ask for it, in the order they were bound.</summary>
    public void Initialize()
    {
        // ToList makes every managed service before the first Initialize runs, including those
        // that nobody has resolved yet.
        foreach (var service in _managed.Select(instanceOf).OfType<IInitializable>().ToList())
            Guard.Run(service.Initialize);
    }

    public void Dispose()
    {
        var managed = _managed.ToHashSet();
        // Services that were never made are skipped, not created just to be disposed.
        var services = _made.Where(managed.Contains).Select(binding => binding.Instance).OfType<IDisposable>();
        foreach (var service in services.Reverse())
            service.Dispose();
    }

    internal void BindInterfaces(Binding binding)
    {
        _managed.Add(binding);
        // Many services may share these two interfaces, whereas a contract can have only one
        // binding, so they do not count as contracts.
        foreach (var contract in binding.Type.GetInterfaces().Except([typeof(IInitializable), typeof(IDisposable)]))
        {
            // Skips a contract that this binding already holds; one that another binding holds
            // makes Add throw.
            if (_byContract.GetValueOrDefault(contract) != binding)
                _byContract.Add(contract, binding);
        }
    }

    private static MemberInfo[] injectionPointsOf(Type? type)
    {
        if (type is null)
            return [];

        if (!InjectionPoints.TryGetValue(type, out var points))
        {
            MemberInfo[] members = [.. type.GetFields(OwnMembers), .. type.GetMethods(OwnMembers)];
            // Base members come first, and fields before methods within each class: for B derived
            // from A, A's methods run before B's fields are filled.
            InjectionPoints[type] = points =
                [.. injectionPointsOf(type.BaseType), .. members.Where(m => m.IsDefined(typeof(InjectAttribute)))];
        }

        return points;
    }

    private object instanceOf(Binding binding)
    {
        if (binding.Instance is not null)
            return binding.Instance;
        // If A needs B and B needs A, the second request for A arrives while its flag is set and
        // ends here instead of recursing forever.
        if (binding.IsBeingMade)
            throw new InvalidOperationException($"{binding.Type.Name} depends on itself.");

        binding.IsBeingMade = true;
        try
        {
            binding.Instance = binding.Make();
            _made.Add(binding);
            return binding.Instance;
        }
        finally
        {
            binding.IsBeingMade = false;
        }
    }

    private Binding bind<TContract>(Type type, Func<object> make)
    {
        var binding = new Binding(this, type, make);
        if (!_byContract.TryAdd(typeof(TContract), binding))
            throw new InvalidOperationException($"{typeof(TContract).Name} is bound twice.");

        _bindings.Add(binding);
        return binding;
    }

    /// <summary>
    /// The parent makes its services from its own bindings, so they never receive this container's.
    /// </summary>
    private object resolve(Type contract) => _byContract.TryGetValue(contract, out var binding)
        ? instanceOf(binding)
        : _parent?.resolve(contract) ?? throw new InvalidOperationException($"Nothing is bound to {contract.Name}.");

    private object construct(Type type)
    {
        // Single throws unless the class has exactly one public constructor.
        var constructor = type.GetConstructors().Single();
        return Inject(constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, argumentsFor(constructor), null));
    }

    private object[] argumentsFor(MethodBase method) =>
        [.. method.GetParameters().Select(parameter => resolve(parameter.ParameterType))];
}
