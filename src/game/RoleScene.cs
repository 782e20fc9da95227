using Corvex;

namespace Tunora.Game;

/// <summary>The objects that a role starts with. This is the one floor on which the two roles differ.</summary>
abstract class RoleScene
{
    protected static LaunchOptions Launch => Application.Platform.Launch;

    protected abstract Metrics Screen { get; }

    protected virtual IDrivingRules? DrivingRules => null;

    public IEnumerable<SceneObject> Build()
    {
        Theme.Sizes = Screen;
        AudioManager.PlugInContent();
        Connect();

        var pages = new UIManager { DrivingRules = DrivingRules, Reachability = new Reachability() };
        return
        [
            Manager(new Camera { Background = Theme.Night }),
            Layer("BackgroundCanvas", 0).Holding(Sky().Named("Background").Out(out pages.Background)),
            Layer("MainCanvas", 1).Out(out pages.mainUICanvas),
            Layer("SystemCanvas", 20).Out(out pages.SystemCanvas),
            Manager(Options()),
            .. Managers().Select(Manager),
            Link(),
            Manager(pages),
            Manager(new URIHandler()),
            Manager(new MainProcessManager(States)),
        ];
    }

    /// <summary>The role's switches: the delivered ones, with the command line's changes.</summary>
    /// <exception cref="LaunchException">The role has no such switch, or it takes no such value.</exception>
    public abstract Component Options();

    /// <summary>Registers the role's pages and plugs it into the lower floors.</summary>
    protected abstract void Connect();

    /// <summary>Each goes on an object of its own, named after its type.</summary>
    protected virtual IEnumerable<Component> Managers() => [];

    /// <summary>The role's end of the link between the head unit and the phones.</summary>
    protected abstract SceneObject Link();

    protected abstract (IState Init, IState Title, IState Play) States(MainProcessManager manager);

    static SceneObject Manager(Component manager) => new SceneObject(manager.GetType().Name).With(manager);

    SceneObject Layer(string name, int order) =>
        new SceneObject(name).With(new Canvas { ReferenceSize = Screen.Page, SortingOrder = order });
}
