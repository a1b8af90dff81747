/*
 * Shows one notification and takes itself off the stage. The constructor builds the node at its
 * outside position with the tween and this component attached; the first showing then starts a
 * routine that slides it in, waits, slides it out and removes the node.
 */
namespace Mivondra.Desktop;

/// <summary>A notification that slides in at the top of the stage, stays a while and removes itself. It takes no input.</summary>
internal sealed class Toast : Component
{
    public const float StaySeconds = 5;

    private const float SlideSeconds = 0.35f;

    private static readonly Vec2 s_outside = (0, 850);
    private static readonly Vec2 s_inside = (0, 630);

    private readonly TweenComponent _slide = new(TweenKind.Move) { Duration = SlideSeconds, Ease = Ease.OutQuad };

    public Toast(Notification notification)
    {
        Kit.Paper(
            size: (700, 200),
            Kit.Picture("Services/Bell", at: (-270, 0)),
            Kit.Body(at: (45, 47), size: (520, 34), Kit.SmallPrint).Tinted(Palette.Wood).InBold().AlignedLeft()
                .As(out var heading),
            Kit.Body(at: (45, -18), size: (520, 94)).AlignedLeft().As(out var body)).At(s_outside).With(_slide).With(this);
        heading.Text = $"{notification.title} · {notification.subtitle}";
        body.Text = notification.body;
    }

    protected override void OnFirstShown() => StartRoutine(ComeAndGo());

    private IEnumerable<Wait> ComeAndGo()
    {
        SlideTo(s_inside);
        // The wait starts together with the slide, so the slide's time is added: 5.35 s in all, of
        // which 5 s standing still.
        yield return Wait.Seconds(SlideSeconds + StaySeconds);
        SlideTo(s_outside);
        // Removing the node any sooner would cut the slide out short.
        yield return Wait.Seconds(SlideSeconds);
        Node.Remove();
    }

    private void SlideTo(Vec2 point)
    {
        _slide.EndPoint = point;
        _slide.Play();
    }
}
