/*
 * Builds the bar's node tree once, in the constructor. The countdown, the item buttons and the
 * floating digits come first because the layer takes them in, and the out arguments along the
 * chain fill the animator fields that the shop code plays. The shop group starts hidden at its
 * waiting place until PlayAppearShop shows it.
 */
namespace Mivondra.Game;

public sealed partial class UIGameItem
{
    /// <summary>
    /// Fully transparent white: the dark and bright copies of the button stay unseen until their
    /// animators play.
    /// </summary>
    private static readonly Color s_clear = Color.White.WithAlpha(0);

    public UIGameItem()
    {
        // RefreshShopBadge reads m_countdown, which is still null while this constructor call
        // runs, so the callback may come only afterwards.
        m_countdown = new FreeCloverCountdown(RefreshShopBadge);
        // The order sets both the place, in steps of 130, and the turn in the staggered
        // appearance.
        m_btnItemArr =
        [
            new(eItemType.Hammer, x: -275, m_btnItemHammerNewGroup.Node.Pivoted(1, 0.3f)),
            new(eItemType.EventCard, x: -145),
            new(eItemType.RewindTime, x: -15),
        ];
        m_addCloverTextAni =
            Kit.Digits(eNumberImageType.NumberWhite, count: 3, Vec2.Zero, eAnchorType.Center, before: m_addCloverIcon);
        Kit.Layer([
            .. m_btnItemArr,
            Kit.Group(s_shopWaitingPlace,
                Kit.Picture("UIGame/ShopButton_01", at: (-60, 25)).Flipping("UIGame/ShopButton", out m_btnShopAni).Containing(
                    Kit.Picture("Common/IconClover", at: (-80, 5)),
                    m_cloverCountAni = Kit.Digits(eNumberImageType.NumberWhite, count: 4, at: (90, 5), eAnchorType.Right))
                    .Clickable(out m_btnShop).Containing(
                        Kit.Picture("UIGame/ShopButtonDark").Tinted(s_clear).Fading(out m_btnShopBackgroundBlackTweenAni),
                        Kit.Picture("UIGame/ShopButtonBright").Tinted(s_clear).Fading(out m_btnShopWhiteTweenAni),
                        (m_btnShopEffectAni = Kit.Flipbook("Common/Sparkle", at: (-60, 30))).Node.Hidden()),
                m_shopNewGroup.Node.Pivoted(1, 0.2f),
                m_addCloverTextAni.Node.Moving(out m_addCloverTweenAni).GroupFading(out m_addCloverCanvasAni).Hidden(),
                m_addBlockEffectGroupImg = Kit.Slot().Moving(out m_addBlockEffectGroupTweenAni)
                    .GroupFading(out m_addBlockEffectGroupCanvasAni).Hidden())
                .Moving(out m_btnShopTweenAni).Hidden()]).Named(nameof(UIGameItem)).With(this);
    }
}
