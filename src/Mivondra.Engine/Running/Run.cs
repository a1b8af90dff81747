using System.Runtime.InteropServices;

namespace Mivondra.Engine;

/// <summary>
/// One world, from the start of a process to its end. Game code finds it through <see cref="Current"/>, so any number of
/// runs can live side by side, each stepped by one thread at a time.
/// </summary>
public sealed class Run
{
    [ThreadStatic]
    private static Run? s_current;

    private readonly Dictionary<Type, object> _singletons = [];
    private readonly List<Component> _stepped = [];
    private readonly Queue<Action> _posted = [];
    private readonly List<Quad> _quads = [];
    private int? _pendingScene;

    /// <summary>Makes the new run current. Its first scene is loaded by its first step.</summary>
    public Run(IHost host, Blueprint blueprint)
    {
        s_current = this;
        Host = host;
        Blueprint = blueprint;
        Random = new Random(host.Seed);
        Camera = new Camera(host.Display);
        Raycaster = new Raycaster(Stage);
        Input = new Input(Raycaster, host.Display);
        Fonts = new Fonts(host.Content);
        Routines = new Routines(this);
        Settings = new StoredSettings(host.Files);
        _pendingScene = blueprint.Scenes.Count > 0 ? 0 : null;
    }

    /// <summary>The run that this thread last started, stepped or entered.</summary>
    public static Run Current => s_current ?? throw new InvalidOperationException("No run has been started on this thread.");

    public Stage Stage { get; } = new();

    public Camera Camera { get; }

    public Raycaster Raycaster { get; }

    public Input Input { get; }

    public Fonts Fonts { get; }

    public StoredSettings Settings { get; }

    public IFolder Files => Host.Files;

    public IDevice Device => Host.Device;

    /// <summary>The number of steps begun so far.</summary>
    public long Frame { get; private set; }

    /// <summary>The root of the loaded scene.</summary>
    public Node? Scene { get; private set; }

    public bool HasQuit { get; private set; }

    internal static Run? CurrentOrNone => s_current;

    internal IHost Host { get; }

    internal Blueprint Blueprint { get; }

    internal Random Random { get; }

    internal Tweens Tweens { get; } = new();

    internal Routines Routines { get; }

    /// <summary>Makes this run the current one of the calling thread.</summary>
    public void Enter() => s_current = this;

    /// <summary>Advances the world by <see cref="Clock.FrameTime"/>.</summary>
    public void Step()
    {
        Enter();
        Frame++;
        Input.Dispatch();
        for (int due = _posted.Count; due > 0; due--)
        {
            _posted.Dequeue()();
        }

        StepComponents();
        Tweens.Advance();
        Routines.Advance();
        LoadPendingScene();
    }

    /// <summary>The quads of everything shown, in drawing order. They are valid until the next call.</summary>
    public ReadOnlySpan<Quad> Draw()
    {
        Enter();
        Brush.Paint(Stage, _quads);
        return CollectionsMarshal.AsSpan(_quads);
    }

    /// <summary>A picture of the stage as it stands, one pixel to a canvas unit.</summary>
    public Bitmap CaptureScreen() => Host.Display.Capture(Draw());

    /// <summary>Runs an action early in the next step: how a platform service delivers its result.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Replaces the scene at the end of this step. Of several requests before then, the last counts.</summary>
    public void LoadScene(int index) => _pendingScene = index;

    /// <summary>Tells the host that a pause to tidy memory would go unnoticed now.</summary>
    public void ReleaseMemory() => Host.ReleaseMemory();

    /// <summary>Asks the host to end the run after this step.</summary>
    public void Quit() => HasQuit = true;

    /// <summary>Opens an http or https address in the browser. Anything else is logged and refused.</summary>
    public void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            Device.Browse(page);
        }
        else
        {
            Log.Warning($"Only web addresses are opened, not '{address}'.");
        }
    }

    /// <summary>This run's one object of a type, made on first use.</summary>
    public T Singleton<T>(Func<T> create)
        where T : class
    {
        if (Find<T>() is not { } singleton)
        {
            Provide(singleton = create());
        }

        return singleton;
    }

    /// <summary>Makes an object this run's one of its type.</summary>
    public void Provide<T>(T singleton)
        where T : class => _singletons.Add(typeof(T), singleton);

    public T? Find<T>()
        where T : class => (T?)_singletons.GetValueOrDefault(typeof(T));

    /// <summary>The object that was provided for a type.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    internal void AddStepped(Component component) => _stepped.Add(component);

    private void StepComponents()
    {
        int count = _stepped.Count;
        for (int i = 0; i < count; i++)
        {
            if (_stepped[i].Node.IsShown)
            {
                ((IStepped)_stepped[i]).OnStep();
            }
        }
    }

    private void LoadPendingScene()
    {
        if (_pendingScene is not { } index)
        {
            return;
        }

        _pendingScene = null;
        if (Scene is not null)
        {
            EndScene(Scene);
        }

        Scene = Blueprint.Scenes[index]();
        Stage.SceneLayer.Add(Scene);
    }

    private void EndScene(Node scene)
    {
        Input.Forget(scene);
        Tweens.EndAllOutside(Stage.Overlay);
        Routines.EndAllOutside(Stage.Overlay);
        _stepped.RemoveAll(component => !component.Node.IsWithin(Stage.Overlay));
        scene.Discard();
    }
}
