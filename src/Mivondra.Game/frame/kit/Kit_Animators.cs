namespace Mivondra.Game;

// These put an animator on a node in passing: Kit.Picture(...).Fading(out m_imageTweenAni).Moving(out m_moveTweenAni).
public static partial class Kit
{
    /// <summary>Fades and sparkles: a graphic's own colour, or a plain node with everything under it.</summary>
    public static T Fading<T>(this T node, out ZQVaskAnimation animation, Ease ease = Ease.OutQuad)
        where T : Node => node.Animated(new(node is Graphic ? TweenKind.Fade : TweenKind.GroupFade) { Ease = ease }, out animation);

    /// <summary>Fades a node together with everything under it, leaving their colours to others.</summary>
    public static T FadingAsOne<T>(this T node, out ZQVaskArrAnimation animation)
        where T : Node => node.Animated(new(TweenKind.GroupFade), out var fade).With(animation = new ZQVaskArrAnimation(fade));

    public static T Moving<T>(this T node, out ZQVaskAnimation animation, Ease ease = Ease.OutQuad)
        where T : Node => node.Animated(new(TweenKind.Move) { Ease = ease }, out animation);

    public static T Scaling<T>(this T node, out ZQVaskAnimation animation, Ease ease = Ease.OutQuad)
        where T : Node => node.Animated(new(TweenKind.Scale) { Ease = ease }, out animation);

    /// <summary>An animator over a tween with settings of the template's own, such as a curve, a delay or loops.</summary>
    public static T Animated<T>(this T node, TweenComponent tween, out ZQVaskAnimation animation)
        where T : Node => node.With(tween).With(animation = new ZQVaskAnimation(tween));

    /// <summary>The frame-stepped fade of a node and everything under it.</summary>
    public static T GroupFading<T>(this T node, out ZQCanvasGroupAnimation animation)
        where T : Node => node.With(animation = new ZQCanvasGroupAnimation());

    public static T Popping<T>(this T node, out ZQPopupAnimation animation)
        where T : Node
    {
        var scale = new TweenComponent(TweenKind.Scale);
        return node.With(scale).GroupFading(out var fade).With(animation = new ZQPopupAnimation(scale, fade));
    }

    /// <summary>A sprite animator that starts out with the frames of a sequence.</summary>
    public static Image Flipping(this Image image, string path, out ZQSpriteAnimation animation, float scale = PixelSize) =>
        image.With(animation = new ZQSpriteAnimation(image, LoadFrames(path), scale));
}
