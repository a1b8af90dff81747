namespace Mivondra.Playtest;

internal abstract partial class Driver
{
    /// <summary>Every node that is shown, in drawing order.</summary>
    public IEnumerable<Node> ShownNodes => ShownUnder(Run.Stage.Root);

    public IEnumerable<Label> ShownLabels => ShownNodes.OfType<Label>().Where(label => label.Text.Length > 0);

    /// <summary>What the shown labels say, without colour tags.</summary>
    public IEnumerable<string> Texts => ShownLabels.Select(label => label.PlainText);

    /// <summary>The names of the sprites that are actually drawn.</summary>
    public IEnumerable<string> Pictures => Run.Draw().ToArray().Select(quad => quad.Sprite.Name);

    /// <summary>The shown components of a type, lowest first.</summary>
    public IEnumerable<T> All<T>()
        where T : class => ShownNodes.SelectMany(node => node.Components).OfType<T>();

    /// <summary>The topmost shown component of a type.</summary>
    public T? Find<T>()
        where T : class => All<T>().LastOrDefault();

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown. {Describe()}");

    /// <summary>The text of a key in this game's language.</summary>
    public string Text(string key)
    {
        Run.Enter();
        return LocalizeManager.Instance.Get(key);
    }

    /// <summary>Whether a node shows the text of a key somewhere inside it.</summary>
    public bool Says(Node node, string key) => ShownUnder(node).Exists(part => part is Label label && label.Text == Text(key));

    public void Capture(string file) => Run.CaptureScreen().SavePng(file);

    /// <summary>Where the game stands, for the message of a failure.</summary>
    public string Describe()
    {
        Run.Enter();
        return $"Seed {Seed}, frame {Run.Frame}; popups: {string.Join(", ", All<PopupBase>().Select(popup => popup.Node.Name))}; "
            + $"barrier: {ObserverManager.Instance}; last logged: {Complaints.LastOrDefault()}";
    }

    /// <summary>A node and what is active under it, in drawing order.</summary>
    public static List<Node> ShownUnder(Node root)
    {
        List<Node> shown = [];
        Collect(root);
        return shown;

        void Collect(Node node)
        {
            shown.Add(node);
            for (int i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].Active)
                {
                    Collect(node.Children[i]);
                }
            }
        }
    }
}
