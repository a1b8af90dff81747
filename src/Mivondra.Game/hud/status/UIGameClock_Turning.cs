/*
 * Turns the watch from its front to its back and back again, as a cycle of animations linked by
 * callbacks. InitSides opens the cover; a tap on the front closes it and runs TurnToBack; a tap on
 * the back plays the turn in reverse and ends in OnTurnedToFront, which opens the cover again.
 * Both enable flags are cleared as a tap is accepted, and the callback that ends the movement sets
 * the one for the side now showing.
 */
namespace Mivondra.Game;

// The cover, and the turn to the back, where the parents' picture is kept. Taps count only while the watch is still.
public sealed partial class UIGameClock
{
    private const float COVER_SOUND_DELAY = 0.2f;
    private const float PARENT_FADE_DELAY = 0.9f;

    internal readonly Button m_btnClockAtFront;
    internal readonly Button m_btnClockAtBack;

    private readonly ZQSpriteAnimation m_clockCoverAni;
    private readonly ZQSpriteAnimation m_btnClockAtBackAni;
    private readonly Image m_clockParent;
    private readonly ZQVaskAnimation m_clockParentTweenAni;
    private readonly Node m_clockParentRibbon;
    private readonly Label m_clockParentDesc;

    /// <summary>
    /// Kept apart from the button's Active state: OpenCover activates the front button at once, but
    /// this flag turns true only when the cover has finished opening.
    /// </summary>
    private bool m_enableBtnClockAtFront;
    private bool m_enableBtnClockAtBack;

    private void InitSides()
    {
        m_enableBtnClockAtFront = m_enableBtnClockAtBack = false;
        m_clockParent.ShowSized(StatusSprite("ParentImage", game.parentGradeType));
        m_clockParentDesc.Text = LocalizeManager.Instance.Get($"ParentGrade_{game.parentGradeType}_Name");
        Cues.SwitchOff(m_clockParent, m_clockParentRibbon);
        OpenCover();
    }

    private void OpenCover()
    {
        m_btnClockAtFront.Active = true;
        m_btnClockAtBack.Active = false;
        sound.PlayEffect(eSoundEffectType.ClockCoverOpen);
        m_clockCoverAni.PlayOnce(Kit.FrameTime, then: () =>
        {
            m_enableBtnClockAtFront = true;
            m_clockCoverAni.Active = false;
        });
    }

    private void CloseCover(ZQSpriteAnimation.OnFinishedAnimationCallback? then) => m_clockCoverAni.PlayBackwards(then: then);

    private void OnClickClockAtFront()
    {
        if (m_enableBtnClockAtFront)
        {
            // Cleared before the animations start, so a second tap during the closing does not
            // start another turn.
            m_enableBtnClockAtFront = m_enableBtnClockAtBack = false;
            ZQTimerAnimation.After(COVER_SOUND_DELAY, () => sound.PlayEffect(eSoundEffectType.ClockCoverClose));
            CloseCover(then: TurnToBack);
        }
    }

    private void TurnToBack()
    {
        sound.PlayEffect(eSoundEffectType.ClockChainMove);
        // Paired with UIGame_EnableCharacter in OnTurnedToFront; the character stays disabled for
        // as long as the back is showing.
        Send(eMessageReceiver.UIGame, eMessageType.UIGame_DisableCharacter);
        Cues.SwitchOff(m_btnClockAtFront, m_clockCoverAni);
        // The chained assignment shows the name ribbon and accepts taps on the back in the same
        // moment, when the turn has ended.
        m_btnClockAtBackAni.PlayOnce(Kit.FrameTime, then: () => m_enableBtnClockAtBack = m_clockParentRibbon.Active = true);
        m_clockParent.Active = true;
        m_clockParentTweenAni.PlayAppearAnimation(QUICK_FADE, PARENT_FADE_DELAY);
        if (hasBadge)
        {
            m_badge.FadeOut(QUICK_FADE);
        }
    }

    private void OnClickClockAtBack()
    {
        if (m_enableBtnClockAtBack)
        {
            m_enableBtnClockAtFront = m_enableBtnClockAtBack = m_clockParentRibbon.Active = false;
            sound.PlayEffect(eSoundEffectType.ClockChainMove);
            m_btnClockAtBackAni.PlayBackwards(then: OnTurnedToFront);
            m_clockParentTweenAni.PlayDisappearAnimation(QUICK_FADE);
        }
    }

    private void OnTurnedToFront()
    {
        Send(eMessageReceiver.UIGame, eMessageType.UIGame_EnableCharacter);
        OpenCover();
        // Asked afresh rather than remembered from TurnToBack, so a badge that went away meanwhile
        // is not faded in.
        if (hasBadge)
        {
            m_badge.FadeIn(QUICK_FADE, Cues.NEXT_FRAME);
        }
    }
}
