/*
 * Runs the loan dialog as a chain of finished callbacks. Show fills the choices and flashes their
 * boxes, then PlayMoveBox sends the boxes out and starts a timer for the panel. The flight ends in
 * PlayDisappearBox, which lands the choices, and the panel's fade ends by unlocking the buttons. A
 * click reports the chosen order and sends its box home, and the popup closes after the arrival
 * burst. Where the choices animate in parallel, the first one alone carries the callback, so the
 * next stage runs once.
 */
namespace Mivondra.Game;

/// <summary>Asks which box to forfeit for a loan. It fills itself from the game state, and only a choice closes it.</summary>
public sealed partial class LoanPopup : PopupBase
{
    private const float FADE_TIME = 0.2f;
    private const float DIM_TIME = 0.4f;
    private const float PANEL_DELAY = 0.2f;

    private static readonly Vec2 s_panelLowered = (0, 50);
    private static readonly Vec2 s_panelPosition = (0, 100);

    public OnClickGiveUpCallback? m_onClickGiveUpCallback;

    /// <summary>One for each box, in the boxes' order.</summary>
    internal readonly LoanChoice[] m_choiceArr = [.. BlockOrders.Boxes.Select(box => new LoanChoice(box))];

    private readonly ZQVaskAnimation m_backgroundTweenAni;
    private readonly ZQCanvasGroupAnimation m_groupCanvasAni;
    private readonly ZQCanvasGroupAnimation m_boxGroupCanvasAni;
    private readonly ZQVaskAnimation m_boxGroupTweenAni;
    private readonly Label m_desc;
    private readonly Node m_disableGroup;
    private readonly Label m_disableText;

    public delegate void OnClickGiveUpCallback(eBlockOrderType blockOrderType);

    /// <summary>
    /// The first match wins: a player who already has a Loan block gets the additional-loan text
    /// even when the parent grade is Poor.
    /// </summary>
    private static string descKey =>
        BlockOrders.All.Any(order => game.GetBlockType(order) == eBlockType.Loan) ? "LoanPopupDesc_AdditionalLoan"
        : game.m_parentGradeType == eParentGradeType.Poor ? "LoanPopupDesc_Poor"
        : "LoanPopupDesc_Normal";

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
        m_desc.Text = game.ConvertTextToColor_White(texts.Get(descKey));
        m_disableText.Text = texts.Get("GiveUpJob");
        m_backgroundTweenAni.Active = m_boxGroupCanvasAni.Active = m_disableGroup.Active = false;
        // OnClickBlock fades this group out, so a reopened popup would stay invisible without the
        // reset.
        m_groupCanvasAni.Init(alpha: 1);
        BoxSlots.PlayFlashSound();
        foreach (var choice in m_choiceArr)
        {
            choice.Fill();
            choice.PlayFlash(then: choice == m_choiceArr[0] ? PlayMoveBox : null);
        }
    }

    public void SetOnClickGiveUpCallback(OnClickGiveUpCallback? callback) => m_onClickGiveUpCallback = callback;

    /// <summary>
    /// Subscribed here and not in Show, which runs at each opening and would add the handlers
    /// again.
    /// </summary>
    protected override void OnFirstShown() =>
        Array.ForEach(m_choiceArr, choice => choice.m_btn.Clicked += () => OnClickBlock(choice));

    private void PlayMoveBox()
    {
        sound.PlayEffect(eSoundEffectType.BlockMove);
        m_backgroundTweenAni.Active = true;
        // On leaving, this animation can be given a delay of DIM_TIME, so the delay is cleared
        // before the cover dims again.
        m_backgroundTweenAni.m_ani.Delay = 0;
        m_backgroundTweenAni.PlayAppearAnimation_BG(DIM_TIME);
        Array.ForEach(m_choiceArr, choice => choice.FlyOut(then: choice == m_choiceArr[0] ? PlayDisappearBox : null));
        // The panel waits 0.2 and fades for 0.2, so the buttons unlock at about 0.4, when the
        // boxes' flight of 0.4 ends too. Neither chain waits for the other, so these times belong
        // together.
        ZQTimerAnimation.After(PANEL_DELAY, PlayAppearBox);
    }

    private void PlayAppearBox()
    {
        m_boxGroupCanvasAni.ShowFading(FADE_TIME, then: OnFinishedAppearBox);
        m_boxGroupTweenAni.PlayMoveAnimation(s_panelLowered, s_panelPosition, FADE_TIME, delay: 0);
    }

    private void OnFinishedAppearBox() => Array.ForEach(m_choiceArr, choice => choice.m_btn.Interactable = !choice.isDisabled);

    private void PlayDisappearBox()
    {
        sound.PlayEffect(eSoundEffectType.LoanPopup);
        Array.ForEach(m_choiceArr, choice => choice.Land());
        // There is a single stamp, and it goes to the last disabled choice. With none disabled the
        // pattern fails and the stamp stays hidden.
        if (m_choiceArr.LastOrDefault(choice => choice.isDisabled) is { } disabled)
        {
            m_disableGroup.Position = disabled.Node.Position;
            m_disableGroup.Active = true;
        }
    }

    private void OnClickBlock(LoanChoice chosen)
    {
        // Locks all the choices first, so that no second box can be chosen during the flight home.
        Array.ForEach(m_choiceArr, choice => choice.m_btn.Interactable = false);
        sound.PlayEffect_Button();
        sound.PlayEffect(eSoundEffectType.LoanPopupGiveUp);
        m_groupCanvasAni.PlayDisappearAnimation(FADE_TIME);
        // For the first box 0.4 is the length of the cover's fade, for the others it is the delay
        // before it.
        if (chosen.order == eBlockOrderType.First)
        {
            m_backgroundTweenAni.PlayDisappearAnimation(DIM_TIME);
        }
        else
        {
            m_backgroundTweenAni.PlayDisappearAnimation_BG(delay: DIM_TIME);
        }

        chosen.FlyHome(then: Close);
        // The callback runs at once, while the box is still flying. Close comes later, from
        // FlyHome.
        OneShot.Take(ref m_onClickGiveUpCallback)?.Invoke(chosen.order);
    }
}
