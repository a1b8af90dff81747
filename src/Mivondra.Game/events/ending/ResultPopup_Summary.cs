/*
 * Runs the summary as a chain in which each step starts the next. PlayAppearBoxAnimaiton brings in
 * the panel and, by a timer, PlayAppearCurtain; the end of the curtain's frames starts the slots,
 * and two short timers lead on to the card with its light and to the description. The end of the
 * description's fade sets m_btnEnable. InitSummary has to come first, since it places the light
 * and refills the slots that the chain then shows.
 */
namespace Mivondra.Game;

// The summary of a life that ran out: the curtain opens on the three counters, and a light picks the one that decided.
public sealed partial class ResultPopup
{
    private const float PANEL_SLIDE_DURATION = 0.5f;
    private const float CURTAIN_DELAY = 0.3f;
    private const float STEP_DELAY = 0.1f;
    private const float APPEAR_DURATION = 0.3f;
    private const float CARD_SOUND_DELAY = 0.15f;
    private const float LIGHT_PITCH = 150;
    private const float LIGHT_VOLUME = 0.3f;
    private const float LIGHT_PERIOD = 3;
    private const float DUST_PERIOD = 10;
    private const float DUST_TRAVEL = 130;

    private readonly ZQCanvasGroupAnimation m_backgroundGroupCanvasAni;
    private readonly ZQVaskAnimation m_backgroundGroupTweenAni;
    private readonly ZQCanvasGroupAnimation m_lightBackCanvasAni;
    private readonly ZQCanvasGroupAnimation m_lightFrontCanvasAni;
    /// <summary>
    /// Works on the front light's picture, inside the group that m_lightFrontCanvasAni fades, so
    /// the endless sparkle and the fade-in can run together. The back light has no sparkle.
    /// </summary>
    private readonly ZQVaskAnimation m_lightTweenAni;
    private readonly ResultSlot[] m_slotArr;
    private readonly ZQCanvasGroupAnimation m_eventCardCanvasAni;
    private readonly ZQVaskAnimation m_eventCardGroupTweenAni;
    private readonly Label m_eventCardLabel;
    private readonly ZQNumberImageAnimation m_eventCardCountAni;
    private readonly ZQSpriteAnimation m_curtainAni;
    private readonly Label m_descText;
    private readonly ZQCanvasGroupAnimation m_descTextCanvasAni;
    private readonly ZQVaskAnimation m_frontEffectTweenAni;

    /// <summary>
    /// Holds only the end of the fall; PlayAppearCurtain sets the start at +130. The way is thus
    /// 260 in 10 seconds, and the sparkle runs on the same period.
    /// </summary>
    private readonly TweenComponent m_frontEffectGroupTweenAni = new(TweenKind.Move)
    {
        Duration = DUST_PERIOD,
        EndPoint = (0, -DUST_TRAVEL),
        Ease = Ease.Linear,
        Loops = TweenComponent.Endless,
    };

    private void InitSummary()
    {
        Cues.SwitchOff(
            m_backgroundGroupCanvasAni, m_lightBackCanvasAni, m_lightFrontCanvasAni,
            m_eventCardCanvasAni, m_descText, m_frontEffectGroupTweenAni);
        if (m_blockOrderType.IsBox())
        {
            // Counts stops from the middle one: an order one below Second gives 150 * -1 = -150.
            // These are positions inside the scaled rig, not on the stage.
            m_lightBackCanvasAni.Node.Position = m_lightFrontCanvasAni.Node.Position =
                (LIGHT_PITCH * (m_blockOrderType - eBlockOrderType.Second), 0);
        }

        Array.ForEach(m_slotArr, slot => slot.Init());
    }

    private void PlayAppearBoxAnimaiton()
    {
        m_backgroundGroupCanvasAni.ShowFading(PANEL_FADE_DURATION);
        m_backgroundGroupTweenAni.PlayMoveAnimation((0, -50), Vec2.Zero, PANEL_SLIDE_DURATION, delay: 0);
        // Holds the curtain on this frame while the panel comes in, until PlayOnce takes over.
        m_curtainAni.m_image.Sprite = game.GetSprite_ResultPopup("Curtain_01");
        m_clockCoverBG.Active = true;
        // Shorter than the panel's slide of 0.5 s, so the curtain starts while the panel still
        // moves for another 0.2 s.
        ZQTimerAnimation.After(CURTAIN_DELAY, PlayAppearCurtain);
    }

    private void PlayAppearCurtain()
    {
        m_backgroundBlackTweenAni02.ShowFading(DIM_FADE_DURATION);
        sound.PlayEffect(eSoundEffectType.ResultPopupCurtain);
        m_curtainAni.PlayOnce(QUICK_FRAME_TIME, then: PlayAppearBlock);
        m_frontEffectGroupTweenAni.Active = true;
        m_frontEffectGroupTweenAni.Node.Position = (0, DUST_TRAVEL);
        m_frontEffectGroupTweenAni.Play();
        m_frontEffectTweenAni.PlaySparkleAnimation(DUST_PERIOD, loop: true, delay: 0);
    }

    private void PlayAppearBlock()
    {
        Array.ForEach(m_slotArr, slot => slot.PlayAppearAnimation());
        // Counts from the start of the slots' animation, not its end: the card comes in while
        // blocks are still rising.
        ZQTimerAnimation.After(STEP_DELAY, PlayAppearBlockTotalScore);
    }

    private void PlayAppearBlockTotalScore()
    {
        ZQTimerAnimation.After(CARD_SOUND_DELAY, () => sound.PlayEffect(eSoundEffectType.ResultPopupBlock));
        // The same box test as in InitSummary, so a light that was given no position is not shown.
        // A job given up by choice gets no light either, though it may have a box.
        if (m_blockOrderType.IsBox() && m_resultBlockType != eBlockType.VoluntaryJobRenunciation)
        {
            sound.PlayEffect(eSoundEffectType.ResultPopupLight, LIGHT_VOLUME);
            m_lightBackCanvasAni.ShowFading(APPEAR_DURATION);
            m_lightFrontCanvasAni.ShowFading(APPEAR_DURATION);
            m_lightTweenAni.PlaySparkleAnimation(LIGHT_PERIOD, loop: true, delay: 0);
        }

        m_eventCardCanvasAni.ShowFading(APPEAR_DURATION);
        m_eventCardGroupTweenAni.PlayMoveAnimation((0, -10), (0, 10), APPEAR_DURATION, delay: 0);
        ResultSlot.CountUp(m_eventCardCountAni, eNumberImageType.NumberWhiteBig, game.GetEventCardListCount(), delay: 0);
        ZQTimerAnimation.After(STEP_DELAY, PlayAppaerDesc);
    }

    /// <summary>
    /// The enum member's name becomes part of the text key, so renaming a member calls for the same
    /// change in its Ending_Desc_ entry.
    /// </summary>
    private void PlayAppaerDesc()
    {
        // What came of a wish is told by the wish itself.
        var subject = m_resultBlockType.IsOfWish() ? game.GetBlockType(m_blockOrderType) : m_resultBlockType;
        m_descText.Text = game.ConvertTextToColor_White_Orange(texts.Get($"Ending_Desc_{subject}"));
        // The buttons below begin to fade in at the same moment, but the flag waits for this fade
        // to end, 0.3 s later.
        m_descTextCanvasAni.ShowFading(APPEAR_DURATION, then: OnFinishedAllAnimation);
        if (m_enableRewindTime)
        {
            m_btnRewindTimeTweenAni.ShowFading(APPEAR_DURATION);
        }

        m_btnConfirmTweenAni.ShowFading(APPEAR_DURATION);
    }

    private void OnFinishedAllAnimation() => m_btnEnable = true;
}
