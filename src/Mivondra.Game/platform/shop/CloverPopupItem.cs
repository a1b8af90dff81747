/*
 * Runs one shop card: fills in its icon, name, price and sale ribbon, slides and fades it in, and
 * on Close plays the same way back. The constructor creates the nodes and both animations; Init
 * then writes the texts through Refresh before it starts the entrance. Refresh can also be called
 * on its own, as CloverPopup does when the no-ads product has been granted.
 */
namespace Mivondra.Game;

/// <summary>One entry of the clover shop: a card that slides into its place and reports a tap.</summary>
public sealed partial class CloverPopupItem : Component
{
    private const float SLIDE_DISTANCE = 50;
    private const float APPEAR_DURATION = 0.5f;
    private const float FIRST_DELAY = 0.2f;
    private const float STAGGER = 0.05f;
    private const float SOUND_DELAY = 0.1f;
    private const float DISAPPEAR_DURATION = 0.2f;

    internal readonly Button m_btn;

    private readonly int m_seq;
    private readonly Vec2 m_toPos;
    private readonly string? m_saleKey;
    private readonly ZQVaskAnimation m_tweenAni;
    private readonly ZQVaskArrAnimation m_tweenArrAni;
    private readonly Image m_icon;
    private readonly Label m_name;
    private readonly Label m_price;
    private readonly Image m_saleGroup;
    private readonly Label m_saleLabel;

    public void Init()
    {
        Refresh();
        // Cards enter in order of m_seq: card 0 starts after 0.2 s, card 5 after 0.2 + 5 * 0.05 =
        // 0.45 s, with its sound at 0.55 s.
        float delay = FIRST_DELAY + m_seq * STAGGER;
        m_tweenAni.PlayMoveAnimation(GetFromPos(), m_toPos, APPEAR_DURATION, delay);
        m_tweenArrAni.PlayAppearAnimation(APPEAR_DURATION, delay);
        ZQTimerAnimation.After(delay + SOUND_DELAY, PlayEffect_CloverPopupBox);
    }

    public void Close()
    {
        m_tweenAni.PlayMoveAnimation(m_toPos, GetFromPos(), DISAPPEAR_DURATION, 0);
        m_tweenArrAni.PlayDisappearAnimation(DISAPPEAR_DURATION, 0);
    }

    /// <summary>Writes the card's texts. The no-ads entry turns into the letter once it is owned.</summary>
    public void Refresh()
    {
        // Without data for this seq the card keeps the texts and icon it has.
        if (GameManager.Instance.GetCloverData(m_seq) is not { } entry)
        {
            return;
        }

        bool owned = m_seq == CloverData.NO_ADS_SEQ && GameManager.Instance.noAds;
        m_icon.ShowSized(GameManager.Instance.GetSprite_Common(owned ? "IconLetter" : entry.GetSpriteName()));
        m_name.Text = entry.GetName(enableAddCount: true, isDesc: false);
        m_price.Text = owned ? LocalizeManager.Instance.Get("PurchaseComplete") : LocalizeManager.Instance.Price(entry.price);
        // The ribbon needs a key, and an owned no-ads card drops it even so.
        m_saleGroup.Active = m_saleKey is not null && !owned;
        m_saleLabel.Text = m_saleKey is null ? "" : LocalizeManager.Instance.Get(m_saleKey);
    }

    private static void PlayEffect_CloverPopupBox() => SoundManager.Instance.PlayEffect(eSoundEffectType.CloverPopupBox);

    private Vec2 GetFromPos() => m_toPos + (0, SLIDE_DISTANCE);
}
