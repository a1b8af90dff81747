/*
 * Runs the engine on a HeadlessHost so that tests can add nodes, send input and advance frames by
 * hand. The constructor takes one step before any test code, because Add relies on Run.Scene being
 * there. Probes write each hook and pointer call into the shared Heard list, where tests also put
 * words of their own, so its order shows the order of events. TakeHeard empties that list, which
 * lets a test look at one stage at a time.
 */
namespace Mivondra.Tests;

/// <summary>A run of the engine alone, with two empty scenes.</summary>
internal sealed class EmptyRun : IDisposable
{
    public EmptyRun(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        Run = new Run(Host, new Blueprint([NewScene, NewScene], new Dictionary<string, Func<Node>>()));
        Step();
    }

    public HeadlessHost Host { get; }

    public Run Run { get; }

    /// <summary>
    /// Both scenes share one factory, so this is 1 after construction and grows by one with each
    /// load carried out.
    /// </summary>
    public int ScenesBuilt { get; private set; }

    /// <summary>What the probes have heard, in order.</summary>
    public List<string> Heard { get; } = [];

    public T Add<T>(T node)
        where T : Node
    {
        Run.Scene!.Add(node);
        return node;
    }

    public Node Probed(string name) => new Node().Named(name).With(new Probe(Heard));

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Host.Step(Run);
        }
    }

    public void Send(InputKind kind, Vec2 point)
    {
        // The event waits in the input until a step handles it, so the step here makes its effects
        // visible on return.
        Run.Input.Send(new InputEvent(kind, point));
        Step();
    }

    /// <summary>What was heard since the last call, as one text.</summary>
    public string TakeHeard()
    {
        string heard = string.Join(", ", Heard);
        Heard.Clear();
        return heard;
    }

    public void Dispose() => Host.Dispose();

    private Node NewScene()
    {
        ScenesBuilt++;
        return new Node().Stretched();
    }

    internal sealed class Probe(List<string> heard) : Component, IPointerHandler
    {
        /// <summary>
        /// Runs inside OnHidden, after the word is heard, so a test can change the tree while it is
        /// being hidden.
        /// </summary>
        public Action? WhenHidden { get; set; }

        public void OnPointerDown() => Hear("down");

        public void OnPointerUp() => Hear("up");

        public void OnPointerClick() => Hear("click");

        public void OnPointerEnter() => Hear("enter");

        public void OnPointerExit() => Hear("exit");

        protected override void OnFirstShown() => Hear("first");

        protected override void OnHidden()
        {
            Hear("hidden");
            WhenHidden?.Invoke();
        }

        private void Hear(string what) => heard.Add($"{Node.Name} {what}");
    }
}
