/*
 * Checks the container, the signal bus and the contexts that bind services for a scene. Most tests
 * write to a shared list, the diary, and compare it whole, so that order counts as well as
 * content. The context helper wraps a lambda in an installer, which receives its container by
 * injection and then runs the lambda on it. The small classes at the end are the services and the
 * listener that write in the diary.
 */
namespace Riverlodge.Tests;

public sealed class InjectionTests : EngineTest
{
    private interface IService;

    [Fact]
    public void A_child_shares_its_parents_instances_and_keeps_its_own_to_itself()
    {
        var parent = new Container();
        parent.BindInstance(new List<string>());
        var child = new Container(parent);
        child.Bind<IService, Service>().WithInterfaces();

        var service = (Service)child.Resolve<IService>();

        // Service is a record, and records compare by value, so only Same can tell one shared
        // instance from two alike.
        Assert.Same(service, child.Resolve<IService>());
        Assert.Same(parent.Resolve<List<string>>(), service.Diary);
        Assert.Throws<InvalidOperationException>(parent.Resolve<IService>);
    }

    [Fact]
    public void A_second_binding_and_a_cycle_are_refused_by_name()
    {
        var container = new Container();
        container.Bind<Snake>();

        // Snake is already bound here, so binding it again must throw. Resolving it must throw
        // too, as its constructor asks for another Snake.
        Assert.Contains(nameof(Snake), Assert.Throws<InvalidOperationException>(container.Bind<Snake>).Message);
        Assert.Contains(nameof(Snake), Assert.Throws<InvalidOperationException>(container.Resolve<Snake>).Message);
    }

    [Fact]
    public void A_scene_is_injected_before_it_wakes_and_its_services_and_subscriptions_end_with_it()
    {
        var diary = new List<string>();
        var project = context(container =>
        {
            // The project's container holds the diary and the bus, and the scene's own context
            // binds neither, so both reach the scene's service and listener from here.
            container.BindInstance(diary);
            container.InstallSignalBus();
            container.Resolve<SignalBus>().Declare<string>();
        });
        Application.Launch(project);
        Catalog.Scenes["Empty"] = () => [];
        Catalog.Scenes["Served"] = () =>
            [context(container => container.Bind<Service>().WithInterfaces()).Owner.Add<Listener>().Owner];
        var bus = project.Container.Resolve<SignalBus>();

        foreach (var scene in new[] { "Served", "Empty" })
        {
            Scenes.Load(scene);
            Step();
            bus.Fire($"heard in {scene}");
        }

        // "created" can only be written if injection came before OnCreate. Loading Empty disposes
        // the service, and the second signal leaves no entry because the listener's subscription
        // went with its scene.
        Assert.Equal(["created", "initialised", "heard in Served", "disposed"], diary);
    }

    [Fact]
    public void Services_are_disposed_in_the_reverse_order_of_their_making_so_that_none_outlives_what_it_uses()
    {
        var diary = new List<string>();
        var container = new Container();
        container.BindInstance(diary);
        container.Bind<Loner>().WithInterfaces();
        container.Bind<User>().WithInterfaces();
        container.Bind<Used>().WithInterfaces();

        // Nothing is resolved by hand, so Initialize must make all three. User is bound before
        // Used but needs it, so Used is made first.
        container.Initialize();
        container.Dispose();

        Assert.Equal(["made Loner", "made Used", "made User", "ended User", "ended Used", "ended Loner"], diary);
    }

    [Fact]
    public void A_signal_reaches_those_subscribed_before_it_even_past_one_that_throws()
    {
        var (bus, heard) = (new SignalBus(), new List<string>());
        bus.Declare<int>();
        // This handler subscribes another while the signal is being sent, and the newcomer must
        // not hear that same signal.
        bus.Subscribe<int>(() => bus.Subscribe<int>(() => heard.Add("late")));
        bus.Subscribe<int>(() => throw new InvalidOperationException());
        bus.Subscribe<int>(number => heard.Add($"got {number}"));

        bus.Fire(7);

        Assert.Equal(["got 7"], heard);
        // The exception does not come out of Fire. It is recorded as an error, and the test
        // collects it here.
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void An_undeclared_signal_is_an_error_unless_it_is_only_tried()
    {
        var parent = new SignalBus();
        // The declaration is made on the child bus only, and the parent must not see it.
        new SignalBus(parent).Declare<int>();

        parent.TryFire(1);
        Assert.Throws<InvalidOperationException>(() => parent.Fire(1));
    }

    private static InjectionContext context(Action<Container> install) =>
        new SceneObject("Context").Add(new InjectionContext { AssetInstallers = [new Installer(install)] });

    private sealed class Installer(Action<Container> install) : IInstaller
    {
        [Inject] private readonly Container _container = null!;

        public void InstallBindings() => install(_container);
    }

    private sealed record Service(List<string> Diary) : IService, IInitializable, IDisposable
    {
        public void Initialize() => Diary.Add("initialised");

        public void Dispose() => Diary.Add("disposed");
    }

    /// <summary>Writes down when it is made and when it ends.</summary>
    private abstract class Diarist : IDisposable
    {
        private readonly List<string> _diary;

        /// <summary>
        /// GetType gives the derived class, so each entry names the service and not Diarist.
        /// </summary>
        protected Diarist(List<string> diary) => (_diary = diary).Add("made " + GetType().Name);

        public void Dispose() => _diary.Add("ended " + GetType().Name);
    }

    private sealed class Loner(List<string> diary) : Diarist(diary);

    /// <summary>Bound before what it uses, which is therefore made first.</summary>
    private sealed class User(List<string> diary, Used used) : Diarist(diary)
    {
        public Used Used => used;
    }

    private sealed class Used(List<string> diary) : Diarist(diary);

    private sealed class Snake(Snake tail)
    {
        public Snake Tail => tail;
    }

    private sealed class Listener : Component
    {
        [Inject] private readonly Service _service = null!;
        [Inject] private readonly SignalBus _bus = null!;

        protected override void OnCreate()
        {
            _service.Diary.Add("created");
            // The diary's own Add is the handler, so the text of a signal becomes the entry.
            _bus.Subscribe<string>(_service.Diary.Add);
        }
    }
}
