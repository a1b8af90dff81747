/*
 * Plays the three loan sequences on one shared overlay. Each holds its observer entry, lays the
 * old face over the box, hides the box beneath, flips the overlay, gives the box its new face and
 * fades the overlay out before releasing the entry. The box must be changed while it is covered,
 * or the switch would be seen. The sparkling alert for a high loan count is handled here too,
 * separately for each box.
 */
using static Mivondra.Game.eMessageType;

namespace Mivondra.Game;

// A loan is taken, falls overdue or is repaid: a picture laid over the box flips to its new face. Only one plays at a time.
public sealed partial class UIGameStatus
{
    private const int LOAN_ALERT_COUNT = 24;
    private const float LOAN_ALERT_PERIOD = 1;
    private const float FLIP_FRAME = 0.08f;
    private const float CHAIN_BREAK_TIME = 0.4f;
    private const float CHANGE_FADE_DELAY = 0.8f;
    private const float CHANGE_FLIP_TIME = 1;
    private const float DISABLE_FADE = 0.3f;
    private const float RESTORE_DELAY = 0.5f;
    private const float BOARD_WAVE_DELAY = 0.4f;
    private const float FLIP_SOUND_DELAY = 0.5f;

    /// <summary>
    /// This table and the two below are indexed by order.Index(), so their entries must keep the
    /// order of the boxes, from left to right.
    /// </summary>
    private static readonly Vec2[] s_changeBoxPos = [(-220, 150), (0, 150), (220, 150)];
    private static readonly Vec2[] s_breakingLinePos = [(-200, 295), (0, 295), (205, 295)];
    private static readonly Vec2[] s_mendingLinePos = [(-195, 270), (0, 250), (195, 270)];

    private readonly Node m_changeBoxGroup;
    private readonly ZQSpriteAnimation m_changeLineEffectAni;
    private readonly ZQSpriteAnimation m_changeBoxAni;
    private readonly ZQVaskAnimation m_changeBoxTweenAni;
    private readonly ZQVaskAnimation[] m_alertBoxTweenAni;

    private static void PlayLoanSign(UIGameStatusBox box, int change)
    {
        if (change > 0)
        {
            box.PlayNumberEffectAnimation_Plus(change);
        }
        else
        {
            box.PlayNumberEffectAnimation_Minus(change);
        }
    }

    private void PlayAlertLoanBox(eBlockOrderType order, int count)
    {
        var alert = m_alertBoxTweenAni[order.Index()];
        if (count < LOAN_ALERT_COUNT)
        {
            // A count of 23 switches the alert off and 24 switches it on. One that is already
            // active is left alone, so that its sparkle does not restart with each refresh.
            DisableAlertLoanBox(order);
        }
        else if (!alert.Active && !game.CheckBlockDisable(order))
        {
            alert.Active = true;
            alert.PlaySparkleAnimation(LOAN_ALERT_PERIOD, loop: true, delay: 0);
        }
    }

    private void DisableAlertLoanBox(eBlockOrderType order)
    {
        var alert = m_alertBoxTweenAni[order.Index()];
        alert.StopAnimation();
        alert.Active = false;
    }

    /// <summary>
    /// Runs on fixed times from the start: the chain breaks at 0.4 seconds, the overlay begins to
    /// fade in at 0.8, and at 1 second the box is hidden and the flip begins. The board follows 0.4
    /// seconds into the flip, at about 1.4.
    /// </summary>
    private void ChangeLoanEffect(eBlockOrderType order, UIGameStatusBox box)
    {
        Hold(eObserverType.UIGameStatus_ChangeLoan);
        box.Active = true;
        box.PlayCountResetAnimation();
        // The panel takes the loan's starting count as already told, so the next refresh reports
        // only what has been added to it or paid off since.
        SetBlockCount(order, BlockData.LOAN_START_COUNT);
        ShowLoanLayer(order, "StatusBoxChangeLoan");
        m_changeBoxTweenAni.PlayAppearAnimation(QUICK_FADE, CHANGE_FADE_DELAY);
        PlayLine(StatusFrames("StatusBoxDisappearLine", order), s_breakingLinePos[order.Index()], FLIP_FRAME, then: () =>
            TellCompanion(order, UIGameCharacter_DisableSubCharacter));
        ZQTimerAnimation.After(CHAIN_BREAK_TIME, box.RemoveBoxLine);
        ZQTimerAnimation.After(CHANGE_FLIP_TIME, () =>
        {
            box.DisableBox();
            Flip(UIGmaeBoard_PlayChangeLoanEffect, then: () =>
            {
                box.EnableBox_Loan();
                Uncover(box, eObserverType.UIGameStatus_ChangeLoan);
            });
        });
    }

    private void DisableLoanEffect(eBlockOrderType order, UIGameStatusBox box)
    {
        Hold(eObserverType.UIGameStatus_DiableLoan);
        ShowLoanLayer(order, "StatusBoxDisableLoan");
        DisableAlertLoanBox(order);
        // By then the 0.3 second fade has hidden the box. EnableBox_DisableImage does not set the
        // frame, so the one without its line is what reappears.
        ZQTimerAnimation.After(CHAIN_BREAK_TIME, box.RemoveBoxLine);
        m_changeBoxTweenAni.ShowFading(DISABLE_FADE, then: () =>
        {
            // Keeps the count, unlike DisableBox in the other two sequences, so the refresh in
            // Uncover goes on from the number shown before.
            box.DisableBox_DisableLoan();
            Flip(UIGmaeBoard_PlayDisableLoanEffect, then: () =>
            {
                box.EnableBox_DisableImage();
                Uncover(box, eObserverType.UIGameStatus_DiableLoan);
            });
        });
    }

    private void PlayRepaymentBlock(eBlockOrderType order, UIGameStatusBox box)
    {
        Hold(eObserverType.UIGameStatus_RepaymentLoan);
        // Matches DisableBox below, which empties the box: panel and box both start again from 0
        // after the repayment.
        SetBlockCount(order, 0);
        ShowLoanLayer(order, "StatusBoxRepaymentLoan");
        DisableAlertLoanBox(order);
        m_changeBoxTweenAni.ShowFading(QUICK_FADE, then: () =>
        {
            box.DisableBox();
            Flip(UIGameBoard_PlayRepaymentLoanEffect, then: () => MendChain(order, box));
        });
    }

    // The line's frames must outlast the delay and the fade, since their end hides the layer that fades.
    private void MendChain(eBlockOrderType order, UIGameStatusBox box)
    {
        var frames = game.GetSpriteArr_UIGameEffect(Numbered("StatusBoxRepayment", order));
        PlayLine(frames, s_mendingLinePos[order.Index()], Kit.FrameTime, then: HideLoanLayer);
        // The box returns under the overlay half a second after the chain begins to mend, and only
        // then does the overlay fade. The fade's end releases the entry, whereas the line's end
        // only hides the layer.
        ZQTimerAnimation.After(RESTORE_DELAY, () =>
        {
            box.EnableBox_Repayment();
            TellCompanion(order, UIGameCharacter_EnableSubCharacter);
            m_changeBoxTweenAni.FadeOut(QUICK_FADE, then: () =>
            {
                m_changeBoxAni.Active = false;
                Release(eObserverType.UIGameStatus_RepaymentLoan);
            });
        });
    }

    /// <summary>The companion is the third counter's wish.</summary>
    private static void TellCompanion(eBlockOrderType order, eMessageType message)
    {
        if (order == eBlockOrderType.Third)
        {
            Send(eMessageReceiver.UIGameCharacter, message);
        }
    }

    private void ShowLoanLayer(eBlockOrderType order, string flip)
    {
        var frames = StatusFrames(flip, order);
        m_changeBoxGroup.Active = m_changeBoxAni.Active = true;
        // The line node is shared by the sequences and stays off until PlayLine gives it new
        // frames and a place.
        m_changeLineEffectAni.Active = false;
        m_changeBoxAni.SetSpriteArr(frames);
        // Shows the first frame as a still picture until Flip plays the rest, so the array must
        // hold at least one frame.
        m_changeBoxAni.m_image.ShowSized(frames[0]).At(s_changeBoxPos[order.Index()]);
        sound.PlayEffect(eSoundEffectType.StatusBoxEffect);
    }

    private void HideLoanLayer() => Cues.SwitchOff(m_changeBoxGroup, m_changeLineEffectAni, m_changeBoxAni);

    private void PlayLine(Sprite[] frames, Vec2 at, float frameTime, ZQSpriteAnimation.OnFinishedAnimationCallback then)
    {
        m_changeLineEffectAni.Node.Position = at;
        m_changeLineEffectAni.SetSpriteArr(frames);
        m_changeLineEffectAni.PlayOnce(frameTime, then);
    }

    /// <param name="boardWave">Has the board flip the counter's blocks as well.</param>
    private void Flip(eMessageType boardWave, ZQSpriteAnimation.OnFinishedAnimationCallback then)
    {
        // The callback depends on the number of frames, while the board's wave and the sound are
        // timed from the start of the flip and do not wait for it.
        m_changeBoxAni.PlayOnce(FLIP_FRAME, then);
        ZQTimerAnimation.After(BOARD_WAVE_DELAY, () => Send(eMessageReceiver.UIGameBoard, boardWave));
        ZQTimerAnimation.After(FLIP_SOUND_DELAY, sound.PlayEffect_BlockSwape);
    }

    /// <summary>
    /// The count-up starts only when the overlay has faded, so that it can be seen. The entry is
    /// released last, after the layer is hidden and free for another sequence.
    /// </summary>
    private void Uncover(UIGameStatusBox box, eObserverType entry) => m_changeBoxTweenAni.FadeOut(QUICK_FADE, then: () =>
    {
        box.RefreshBlockCount();
        HideLoanLayer();
        Release(entry);
    });
}
