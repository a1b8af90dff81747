/*
 * Runs the opening as a chain in which the end of one animation starts the next step: Init,
 * LiftClock, LowerLargeClock, DealCards, OfferCards. Init first hides what the later steps show,
 * so the chain can start from a clean stage. Once the cards are offered, BlinkCards and
 * BlinkPrompts each restart themselves through a timer and a finished callback, until StopBlinking
 * cuts both links.
 */
namespace Mivondra.Game;

/// <summary>
/// The screen between the title and the board. The parents were drawn before the title showed: the card that the player taps
/// only decides where the light bursts. This file holds the opening, up to the moment the cards can be tapped.
/// </summary>
public sealed partial class UISelectParent : Component
{
    private const float QUICK_FADE = 0.2f;
    private const float SLOW_FADE = 0.5f;
    private const float COVER_SOUND_DELAY = 0.2f;
    private const float LIFT_DURATION = 1;
    private const float CARD_BLINK = 1;
    private const float CARD_BLINK_STAGGER = 0.5f;
    private const float CARD_BLINK_PAUSE = 0.1f;
    private const float PROMPT_DELAY = 0.2f;
    private const float PROMPT_BLINK = 2;
    private const float PROMPT_BLINK_PAUSE = 0.5f;

    private static readonly Vec2 s_liftedClock = (0, 1460);

    internal readonly ParentCard[] m_parentCardArr;

    private readonly ZQVaskAnimation m_backgroundNavyTweenAni;
    private readonly ZQCanvasGroupAnimation m_backgroundTopTweenAni;
    private readonly ZQVaskAnimation m_backgroundBottomTweenAni;
    private readonly ZQSpriteAnimation m_backgroundEffectAni;
    private readonly ZQCanvasGroupAnimation m_appearGroupCanvasAni;
    private readonly TitleWatch m_appearGroupClock;
    private readonly ZQVaskAnimation m_appearGroupClockMoveTweenAni;
    private readonly ZQSpriteAnimation m_appearGroupClockCoverAni;
    private readonly Node m_clockGroup;
    private readonly ZQSpriteAnimation m_clockAni;
    private readonly ZQCanvasGroupAnimation m_appearParentCardGroupCanvasAni;
    private readonly ZQCanvasGroupAnimation m_selectParentCardGroupCanvasAni;
    private readonly ZQCanvasGroupAnimation m_touchTextGroupCanvasAni;
    private readonly ZQCanvasGroupAnimation m_textCanvasGroupAni;
    private readonly ZQSpriteAnimation m_storkAni;
    private readonly Label m_text;
    /// <summary>
    /// Holds the pause before the next round of card blinks; m_touchTextTimer does the same for the
    /// prompts, and also their first delay.
    /// </summary>
    private readonly ZQTimerAnimation m_selectParentTimer = new();
    private readonly ZQTimerAnimation m_touchTextTimer = new();

    private static GameManager game => GameManager.Instance;

    private static SoundManager sound => SoundManager.Instance;

    private static LocalizeManager texts => LocalizeManager.Instance;

    /// <summary>Takes over the title's watch with its hands at these angles, shuts it and lifts it away.</summary>
    public void Init(float hourRotationZ, float minuteRotationZ)
    {
        // The flags are cleared together, so that a tap or result from an earlier round does not
        // carry over.
        m_isEnableHardshipPoint = m_touchResultParentCard = m_isCardTaken = false;
        // The steps below and after Init switch their own parts on again; a part left out of this
        // list could show too early.
        Cues.SwitchOff(
            m_backgroundTopTweenAni, m_backgroundBottomTweenAni, m_backgroundBlackTweenAni, m_clockGroup, m_clockAni,
            m_clockRotationBackAni, m_clockRotationFrontAni, m_clockParentImg, m_appearParentCardGroupCanvasAni,
            m_selectParentCardGroupCanvasAni, m_touchTextGroupCanvasAni, m_hardshipPointGroupCanvasAni, m_btnHardshipPoint,
            m_parentCardEffect, m_resultParentCardGroupCanvasAni, m_textCanvasGroupAni, m_btnConfirm);

        m_backgroundNavyTweenAni.PlayAppearAnimation(SLOW_FADE);
        m_backgroundEffectAni.PlayLoop();
        // The report waits for this short fade alone, not for the cover or the lift, which go on
        // by themselves.
        m_appearGroupCanvasAni.ShowFading(QUICK_FADE, then: () => Report(eMessageType.GameMain_OnFinishedAppearUISelectParent));

        m_appearGroupClock.Node.Position = TitleWatch.HOOK;
        // The hands take the angles of the title's watch, so that the change of screen shows no
        // jump.
        m_appearGroupClock.m_hourHand.Rotation = hourRotationZ;
        m_appearGroupClock.m_minuteHand.Rotation = minuteRotationZ;
        m_appearGroupClockCoverAni.PlayOnce(Kit.FrameTime, then: LiftClock);
        // The cover's frames run from last to first, which turns its opening into a closing;
        // LiftClock follows at the end.
        m_appearGroupClockCoverAni.SetReversePlay();
        ZQTimerAnimation.After(COVER_SOUND_DELAY, () => sound.PlayEffect(eSoundEffectType.ClockCoverClose));

        m_parentCardEffect.Init();
        Array.ForEach(m_parentCardArr, card => card.Init());
        InitHardshipPoints();
        DressResultCard();
        m_text.Text = game.ConvertTextToColor_Ivory(texts.Get("SelectParentsCard"));
        m_btnConfirmLabel.Text = texts.Get("Confirm");
    }

    protected override void OnFirstShown()
    {
        foreach (var (index, card) in m_parentCardArr.Index())
        {
            card.m_touchText.Text = texts.Get("Touch");
            // The handler counts cards from 1, as the card effect does, so the first card passes
            // 1. Each pass of the loop has its own index, so the handlers do not share one.
            // Subscribing here rather than in Init keeps a second Init from adding the handlers
            // twice.
            card.m_btnParentCard.Clicked += () => OnClickParentCard(index + 1);
        }

        m_btnHardshipPoint.Clicked += OnClickHardshipPoint;
        m_btnConfirm.Clicked += OnClickResultParentCard;
    }

    private static void Report(eMessageType message) => MessageManager.Instance.SendMessage(eMessageReceiver.GameMain, message);

    private void LiftClock()
    {
        sound.PlayEffect(eSoundEffectType.ClockChain);
        m_appearGroupClockMoveTweenAni.PlayMoveAnimation(TitleWatch.HOOK, s_liftedClock, LIFT_DURATION, delay: 0);
        // The chain sound started above plays for as long as the watch moves; LowerLargeClock
        // stops it.
        m_appearGroupClockMoveTweenAni.m_onFinishedCallback = LowerLargeClock;
    }

    private void LowerLargeClock()
    {
        sound.StopEffect(eSoundEffectType.ClockChain);
        m_backgroundTopTweenAni.ShowFading(SLOW_FADE);
        m_backgroundBottomTweenAni.ShowFading(SLOW_FADE);
        // The watch has left by now, so its group is switched off as the large clock takes over.
        m_appearGroupCanvasAni.Active = false;
        m_clockGroup.Active = true;
        m_clockAni.PlayOnce(Kit.FrameTime, then: DealCards);
    }

    private void DealCards()
    {
        // Only this fade leads on to OfferCards; the text and the stork start alongside and
        // nothing waits for them.
        m_appearParentCardGroupCanvasAni.ShowFading(QUICK_FADE, then: OfferCards);
        m_textCanvasGroupAni.ShowFading(SLOW_FADE);
        m_storkAni.PlayLoop();
    }

    private void OfferCards()
    {
        // The group that was dealt gives way to the one that can be tapped in a single step,
        // without a fade, so that the cards seem to stay where they are.
        m_appearParentCardGroupCanvasAni.Active = false;
        m_selectParentCardGroupCanvasAni.Active = true;
        m_selectParentCardGroupCanvasAni.Init(1);
        m_touchTextGroupCanvasAni.ShowFading(QUICK_FADE, PROMPT_DELAY);
        BlinkCards();
        // Uses the same delay as the fade of the prompts above, so they start to blink as they
        // appear.
        m_touchTextTimer.PlayAnimation(PROMPT_DELAY, BlinkPrompts);
        OfferHardshipPoints();
    }

    private void BlinkCards()
    {
        foreach (var (index, card) in m_parentCardArr.Index())
        {
            // The blinks start half a second apart: three cards begin at 0, 0.5 and 1 second.
            card.m_btnParetCardTweenAni.PlaySparkleAnimation_Half(CARD_BLINK, loop: false, index * CARD_BLINK_STAGGER);
        }

        // The last card starts last and blinks as long as the others, so its end closes the round.
        // The next round follows 0.1 seconds later, and sets this callback again.
        m_parentCardArr[^1].m_btnParetCardTweenAni.m_onFinishedCallback =
            () => m_selectParentTimer.PlayAnimation(CARD_BLINK_PAUSE, BlinkCards);
    }

    private void BlinkPrompts()
    {
        foreach (var card in m_parentCardArr)
        {
            // The prompts blink together, without a stagger, so the end of the last one stands for
            // them all; the next round comes after half a second.
            card.m_touchTextTweenAni.PlaySparkleAnimation(PROMPT_BLINK, loop: false, delay: 0);
        }

        m_parentCardArr[^1].m_touchTextTweenAni.m_onFinishedCallback =
            () => m_touchTextTimer.PlayAnimation(PROMPT_BLINK_PAUSE, BlinkPrompts);
    }

    /// <summary>A blink that is under way ends, but leads to no other.</summary>
    private void StopBlinking()
    {
        // A loop is either waiting in its timer or in the middle of a blink. Stopping the timers
        // ends the first case and clearing the callbacks ends the second; with only one of the
        // two, a loop could start again.
        m_selectParentTimer.StopAnimation();
        m_touchTextTimer.StopAnimation();
        m_parentCardArr[^1].m_btnParetCardTweenAni.m_onFinishedCallback = null;
        m_parentCardArr[^1].m_touchTextTweenAni.m_onFinishedCallback = null;
    }
}
