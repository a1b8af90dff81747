namespace Mivondra.Desktop;

/// <summary>A service's view that has the pointer and the back key to itself until it has faded away.</summary>
internal abstract class ServiceSheet : Component
{
    private const float FadeSeconds = 0.15f;
    private const float DimAlpha = 0.8f;

    private readonly TweenComponent _fade = new(TweenKind.GroupFade) { Duration = FadeSeconds, EndValue = 1, AutoPlay = true };
    private Action? _onGone;

    /// <summary>False from the moment it starts to close.</summary>
    public bool IsOpen { get; private set; } = true;

    public abstract void OnBackKey();

    protected static Image Dim() => Kit.Cover("Common/Dim").Tinted(Color.White.WithAlpha(DimAlpha));

    protected static Label Saying(string key, Label label) => Showing(LocalizeManager.Instance.Get(key), label);

    protected static Label Showing(string text, Label label)
    {
        label.Text = text;
        return label;
    }

    protected void Build(params IEnumerable<Node> layers)
    {
        Kit.Layer(layers).Named(GetType().Name).TakingInput().With(_fade).With(this).Alpha = 0;
        _fade.AddListener(OnFaded);
    }

    /// <summary>A labelled button that closes the sheet.</summary>
    protected Image ClosingButton(string key, Vec2 at, eButtonStyle style, Action? onGone, Vec2? size = null)
    {
        var face = Kit.Button(at, out var button, out var label, style, size);
        Saying(key, label);
        button.Clicked += () => Dismiss(onGone);
        return face;
    }

    /// <summary>Closes at the player's wish.</summary>
    protected void Dismiss(Action? onGone)
    {
        if (IsOpen)
        {
            SoundManager.Instance.PlayEffect_Button();
            Close(onGone);
        }
    }

    protected void Close(Action? onGone)
    {
        IsOpen = false;
        _onGone = onGone;
        _fade.EndValue = 0;
        _fade.Play();
    }

    private void OnFaded()
    {
        if (!IsOpen)
        {
            Node.Remove();
            _onGone?.Invoke();
        }
    }
}
