namespace Mivondra.Desktop;

/// <summary>
/// The services' place on the stage: over the game, and untouched by its scene loads. The game's hub does not run in every scene,
/// so whatever stands here moves by its own steps and tweens.
/// </summary>
internal sealed class ServiceScreen
{
    private readonly Node _sheets;

    public ServiceScreen(Run run)
    {
        run.Stage.Overlay.Containing(Banners = Kit.Layer(), _sheets = Kit.Layer(), Toasts = Kit.Layer());
        run.Input.BackInterceptor = TakeBackKey;
    }

    public Node Banners { get; }

    public Node Toasts { get; }

    public void Open(ServiceSheet sheet) => _sheets.Add(sheet);

    private bool TakeBackKey()
    {
        var top = _sheets.Children is [.., var node] ? node.Get<ServiceSheet>() : null;
        if (top is { IsOpen: true })
        {
            top.OnBackKey();
        }

        return top is not null;
    }
}
