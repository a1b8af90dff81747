/*
 * Lets the player spend hardship points on the parent screen, for rich parents or for clovers.
 * InitHardshipPoints lights one dot for each point held, as far as the row reaches, and
 * OfferHardshipPoints brings in the row with its button and sets m_isEnableHardshipPoint. The
 * button opens a popup whose two callbacks check that flag, and both pay through
 * PayHardshipPoints, which clears it, so one offer allows one purchase. Rich parents lead straight
 * into the taking of a card, while clovers leave that choice to the player.
 */
namespace Mivondra.Game;

// The hardship points, and the one thing that they may buy before a card is taken.
public sealed partial class UISelectParent
{
    private const int HARDSHIP_FROM_LIFE = 3;
    private const int MIDDLE_CARD = 2;
    private const float POINT_FADE = 0.1f;

    /// <summary>The points of a payment go out one after another over this time, however many they are.</summary>
    private const float PAYING_TIME = 0.5f;

    /// <summary>
    /// The hardship button is placed at this same spot, so moving it also moves where the clover
    /// effect is told to land.
    /// </summary>
    private static readonly Vec2 s_cloverLanding = (280, -520);

    internal readonly Button m_btnHardshipPoint;

    private readonly ZQCanvasGroupAnimation m_hardshipPointGroupCanvasAni;
    private readonly ZQVaskAnimation[] m_hardshipPointTweenAniArr;
    private readonly ZQVaskArrAnimation m_btnHardshipPointTweenAni;

    private bool m_isEnableHardshipPoint;

    private void InitHardshipPoints()
    {
        m_btnHardshipPoint.Interactable = true;
        foreach (var (index, dot) in m_hardshipPointTweenAniArr.Index())
        {
            dot.Node.Alpha = 1;
            dot.Active = index < game.hardshipPoint;
        }
    }

    private void OfferHardshipPoints()
    {
        // With two lives the flag stays false and nothing fades in; with three the offer is made.
        // Returning here also saves the tutorial below for the first real offer.
        if (game.lifeCount < HARDSHIP_FROM_LIFE)
        {
            return;
        }

        m_isEnableHardshipPoint = true;
        m_hardshipPointGroupCanvasAni.ShowFading(QUICK_FADE);
        m_btnHardshipPointTweenAni.ShowFading(QUICK_FADE);

        if (!TutorialManager.Instance.CheckFinishTutorial(TutorialManager.eType.HardshipPoint))
        {
            PopupManager.Instance.Show<TutorialPopup>()?
                .Init(texts.Get("HardshipPoint_Tutorial"), "BtnHardshipPoint", firstItem: false, Kit.PixelSize, isBigSize: true);
            TutorialManager.Instance.SetFinishTutorial(TutorialManager.eType.HardshipPoint);
        }
    }

    /// <summary>Once a card is taken it is too late to buy other parents, even while the button is still fading.</summary>
    private void WithdrawHardshipPoints()
    {
        m_btnHardshipPoint.Interactable = false;
        m_hardshipPointGroupCanvasAni.PlayDisappearAnimation(QUICK_FADE);
        // Buying rich parents clears the flag and starts this fade itself, so it must not start
        // again when the card is taken.
        if (m_isEnableHardshipPoint)
        {
            m_btnHardshipPointTweenAni.PlayDisappearAnimation(QUICK_FADE, delay: 0);
        }
    }

    private void OnClickHardshipPoint()
    {
        sound.PlayEffect_Button();
        var popup = PopupManager.Instance.Show<HardshipPointPopup>();
        popup?.m_onClickRichParentCallback = OnClickHardshipPoint_RichParent;
        popup?.m_onClickGetCloverCallback = OnClickHardshipPoint_GetClover;
    }

    private void OnClickHardshipPoint_RichParent()
    {
        if (!m_isEnableHardshipPoint)
        {
            return;
        }

        // The card is taken only after PAYING_TIME, by when the grade below is set and saved. If
        // another card is taken meanwhile, OnClickParentCard ignores this later call and the
        // parents are rich all the same.
        PayHardshipPoints(HardshipPointPopup.RICH_PARENT_PRICE, then: () => OnClickParentCard(MIDDLE_CARD));
        m_btnHardshipPoint.Interactable = false;
        m_btnHardshipPointTweenAni.PlayDisappearAnimation(QUICK_FADE, delay: 0);
        game.SetParentGrade(eParentGradeType.Rich);
        game.SaveData_ToLocal();
        // Has to follow SetParentGrade, because the paper and the button take their look from the
        // current grade.
        DressResultCard();
    }

    private void OnClickHardshipPoint_GetClover()
    {
        if (!m_isEnableHardshipPoint)
        {
            return;
        }

        PayHardshipPoints(HardshipPointPopup.CLOVER_PRICE, then: PresentClovers);
        game.AddClover(HardshipPointPopup.CLOVER_COUNT);
        game.SaveData_ToLocal();
    }

    private void PayHardshipPoints(int price, ZQTimerAnimation.OnFinishedCallback then)
    {
        m_isEnableHardshipPoint = false;
        // Puts out the rightmost lit dots first. With 7 points and a price of 5, the dots at
        // indexes 6, 5, 4, 3 and 2 start at 0, 0.1, 0.2, 0.3 and 0.4 seconds, and the last is gone
        // at 0.5, just as the follow-up runs.
        foreach (var (order, dot) in m_hardshipPointTweenAniArr.Take(game.hardshipPoint).Reverse().Take(price).Index())
        {
            dot.PlayDisappearAnimation(POINT_FADE, order * PAYING_TIME / price);
        }

        // Comes after the loop, which needs the old balance to know which dots are lit.
        game.MinusHardshipPoint(price);
        ZQTimerAnimation.After(PAYING_TIME, then);
    }

    private static void PresentClovers()
    {
        var reward = Prompts.Present("IconClover02", HardshipPointPopup.CloverName, texts.Get("EndingPopup_GetClover"));
        reward?.m_closeCallback = static () =>
            PopupManager.Instance.Show<CloverEffectPopup>()?.Init(HardshipPointPopup.CLOVER_COUNT, s_cloverLanding);
    }
}
