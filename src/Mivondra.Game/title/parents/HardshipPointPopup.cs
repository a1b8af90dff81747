/*
 * Sells a rich parent for 5 points or clovers for 10, through callbacks that the caller sets. The
 * three buttons all go through Choose, which ignores clicks until the opening animation has ended,
 * compares the points with the price and lets one choice through per showing.
 */
namespace Mivondra.Game;

/// <summary>Offers what hardship points can buy. It only checks the price: the parent selection makes the exchange.</summary>
public sealed partial class HardshipPointPopup : MenuPopupBase
{
    public const int RICH_PARENT_PRICE = 5;
    public const int CLOVER_PRICE = 10;
    public const int CLOVER_COUNT = 10;

    public OnClickRichParentCallback? m_onClickRichParentCallback;
    public OnClickGetCloverCallback? m_onClickGetCloverCallback;

    internal readonly Button m_btnClose;
    internal readonly Button m_btnRichParent;
    internal readonly Button m_btnGetClover;

    private readonly Label m_desc;
    private readonly Label m_btnRichParentLabel;
    private readonly Label m_btnGetCloverLabel;

    private bool m_btnConfirmEnable;

    public delegate void OnClickRichParentCallback();

    public delegate void OnClickGetCloverCallback();

    public static string CloverName => texts.Clovers(CLOVER_COUNT);

    public override void Show()
    {
        base.Show();
        var game = GameManager.Instance;
        m_desc.Text = game.ConvertTextToColor(
            $"(({texts.Get("HardshipPoint")}))\n{texts.Get("HardshipPoint_Desc")}\n\n"
            + texts.Labelled(texts.Get("HardshipPoint_Current"), game.hardshipPoint));
        // Clicks are locked on each showing and freed when the last button's animation ends, so a
        // tap during the opening does nothing.
        m_btnConfirmEnable = false;
        m_btnTweenAniArr[^1].m_onFinishedCallback = () => m_btnConfirmEnable = true;
    }

    public void SetOnClickRichParentCallback(OnClickRichParentCallback? callback) => m_onClickRichParentCallback = callback;

    public void SetOnClickGetCloverCallback(OnClickGetCloverCallback? callback) => m_onClickGetCloverCallback = callback;

    protected override void OnFirstShown()
    {
        m_btnRichParentLabel.Text = texts.Get("ParentGrade_Rich_Name");
        m_btnGetCloverLabel.Text = CloverName;
        m_btnClose.Clicked += OnClickClose;
        m_btnRichParent.Clicked += OnClickRichParent;
        m_btnGetClover.Clicked += OnClickGetClover;
    }

    /// <summary>
    /// A price of 0 passes the check with any balance from zero up, and the null callback leaves
    /// only the closing.
    /// </summary>
    private void OnClickClose() => Choose(price: 0, accept: null);

    /// <summary>
    /// The callback is taken inside the lambda, which runs only once the price is met; a refused
    /// click leaves it in place for another try.
    /// </summary>
    private void OnClickRichParent() => Choose(RICH_PARENT_PRICE, () => OneShot.Take(ref m_onClickRichParentCallback)?.Invoke());

    private void OnClickGetClover() => Choose(CLOVER_PRICE, () => OneShot.Take(ref m_onClickGetCloverCallback)?.Invoke());

    private void Choose(int price, Action? accept)
    {
        if (!m_btnConfirmEnable)
        {
            return;
        }

        SoundManager.Instance.PlayEffect_Button();
        // With 7 points the rich parent passes, as 7 is not below 5, but the clovers are refused,
        // as 7 is below 10. A refusal leaves the popup open and unlocked.
        if (GameManager.Instance.hardshipPoint < price)
        {
            Prompts.Tell(texts.Get("HardshipPoint_AlertMessage"));
            return;
        }

        // Locked before the callback runs, so that a second click while the popup closes cannot
        // buy again.
        m_btnConfirmEnable = false;
        accept?.Invoke();
        Close();
    }
}
