/*
 * Shows one shop entry with its description and price, and runs a callback when the player agrees.
 * CloverPopup shows the popup, then calls Init or Init_NoAds, then sets m_onClickPurchaseCallback.
 * Init fills the nodes from GameManager's data, and Arrange moves them into one of three layouts,
 * so the same nodes serve small packs, large packs and the no-ads product.
 */
namespace Mivondra.Game;

/// <summary>Asks the player to confirm the purchase of one entry of the shop.</summary>
public sealed partial class CloverPurchasePopup : OfferPopupBase
{
    /// <summary>
    /// Compared with the entry's seq: 3 still gets s_smallPack, 4 gets s_largePack.
    /// </summary>
    private const int FIRST_LARGE_PACK = 4;
    private const float SPARKLE_PAUSE = 0.8f;
    private const float BUTTON_PITCH = 130;

    private static readonly Layout s_smallPack = new(Height: 1100, IconY: 280, BoxY: 10, BoxHeight: 300, CloseY: -210);
    private static readonly Layout s_largePack = new(Height: 1300, IconY: 280, BoxY: -80, BoxHeight: 300, CloseY: -300);
    private static readonly Layout s_noAds = new(Height: 1400, IconY: 420, BoxY: 10, BoxHeight: 600, CloseY: -360);

    public OnClickPurchaseCallback? m_onClickPurchaseCallback;

    internal readonly Button m_btnPurchase;

    private readonly OfferBackdrop m_backdrop = new();
    private readonly Node m_background;
    private readonly Node m_effectGorupRT;
    private readonly ZQSpriteAnimation[] m_sparkleEffectArr;
    private readonly Image m_image;
    private readonly Image m_box;
    private readonly Label m_desc;
    private readonly Button m_btnClose;
    private readonly Label m_btnCloseLabel;
    private readonly Label m_btnPurchaseLabel;

    public delegate void OnClickPurchaseCallback();

    internal override Button CloseButton => m_btnClose;

    public override void Show()
    {
        base.Show();
        m_sparkleEffectArr.PlayInTurn(gap: Kit.FrameTime, loopPause: SPARKLE_PAUSE);
    }

    public void Init(int seq)
    {
        if (GameManager.Instance.GetCloverData(seq) is not { } entry)
        {
            Log.Warning("CloverPurchasePopup:: Init - data is null.");
            return;
        }

        m_image.ShowSized(GameManager.Instance.GetSprite_Common(entry.GetSpriteName()));
        m_desc.Text = GameManager.Instance.ConvertTextToColor(entry.GetDesc());
        m_btnPurchaseLabel.Text = texts.Aside(texts.Get("Purchase"), texts.Price(entry.price));
        Arrange(entry.seq < FIRST_LARGE_PACK ? s_smallPack : s_largePack);
    }

    public void Init_NoAds()
    {
        Init(CloverData.NO_ADS_SEQ);
        // Init has just arranged the popup by seq, so this must come after it to prevail. It
        // applies even when Init found no data.
        Arrange(s_noAds);
    }

    protected override void OnFirstShown()
    {
        base.OnFirstShown();
        m_btnCloseLabel.Text = LocalizeManager.Instance.Get("Close");
        Wire(m_btnPurchase, OnClickPurchase);
    }

    private void OnClickPurchase()
    {
        // The callback runs before Close, so a purchase it starts is under way when this popup
        // goes. With no callback set, the tap just closes.
        OneShot.Take(ref m_onClickPurchaseCallback)?.Invoke();
        Close();
    }

    private void Arrange(Layout layout)
    {
        m_background.Size = (700, layout.Height);
        // The glow belongs to the backdrop and not to the icon's group, so both have to be moved
        // together.
        m_effectGorupRT.Position = m_backdrop.GlowPosition = (0, layout.IconY);
        m_box.At(0, layout.BoxY).Sized(600, layout.BoxHeight);
        m_btnClose.Node.Position = (0, layout.CloseY);
        // Hangs below the close button: with s_smallPack at -210 - 130 = -340.
        m_btnPurchase.Node.Position = (0, layout.CloseY - BUTTON_PITCH);
    }

    private sealed record Layout(float Height, float IconY, float BoxY, float BoxHeight, float CloseY);
}
