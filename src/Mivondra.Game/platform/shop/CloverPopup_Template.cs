/*
 * Builds the shop's node tree in the constructor: the cards with their sparkles, a title bar with
 * the clover count, and the two buttons. The cards are created first because Build spreads
 * m_itemArr into their group. The out arguments fill the fields through which the rest of
 * CloverPopup reaches these nodes.
 */
using static Mivondra.Game.CloverPopupItem;

namespace Mivondra.Game;

public sealed partial class CloverPopup
{
    public CloverPopup()
    {
        m_countdown = new FreeCloverCountdown(RefreshFreeClover);
        // A card's index must equal its seq, since PurchaseNoAdsConfirm finds the no-ads card by
        // NO_ADS_SEQ. Tiles measure 310 by 315, so centres at x -160 and 160 and at y 295 and -30
        // leave gaps of 10.
        m_itemArr =
        [
            new(0, (0, 530), Card.Strip, "CloverShop_Sale01"),
            new(1, (-160, 295), Card.Tile),
            new(2, (160, 295), Card.Tile),
            new(3, (-160, -30), Card.Tile, "CloverShop_Sale02"),
            new(4, (160, -30), Card.Tile),
            new(5, (0, -420), Card.Poster, "CloverShop_Sale03"),
        ];
        Build(
            Dim(),
            Kit.Cover("Popup/CloverShop").Fading(out m_boxBackgroundTweenAni),
            Kit.Group(at: (0, -45), [
                .. m_itemArr,
                Kit.Sparkles(out m_sparkleEffectArr, (-70, 410), (250, 345), (-255, 20), (265, 80), (-250, -260), (-40, -300))]),
            Kit.Night(size: (630, 130),
                m_title = Kit.Light(at: (-150, 0), size: (250, 80), Kit.HeadingSize).InBold().Tinted(Palette.Gold),
                Kit.Picture("Common/IconClover", at: (40, 0)),
                m_currentCloverCountAni = Kit.Digits(eNumberImageType.NumberWhite, count: 6, at: (100, 0)))
                .Moving(out m_titleGroupTweenAni).GroupFading(out m_titleGroupCanvasAni),
            Kit.Group(Vec2.Zero,
                Kit.Button(at: (-110, -578), out m_btnShowAds, out m_btnShowAdsTweenAni, out m_btnShowAdsLabel, size: (410, 120)),
                Kit.Button(
                    at: (210, -578), out m_btnClose, out m_btnCloseTweenAni, out m_btnCloseLabel, eButtonStyle.Night, (210, 120)))
                .Moving(out m_btnGroupTweenAni));
    }
}
