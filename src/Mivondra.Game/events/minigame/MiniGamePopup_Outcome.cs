/*
 * ShowSuccess and ShowFailure play their own effects and meet in ShowOutcome, which writes the
 * verdict, fades the buttons in and ends the frame updates. The close and replay buttons both go
 * through Leave, which fades the popup out and lets WhenLeft decide when the confirm method runs.
 * That method calls the opener and closes the popup. ResetOutcome clears the traces of the last
 * outcome when the popup is opened again.
 */
namespace Mivondra.Game;

// From the outcome to the leaving: the seal, confetti or lightning, and the replay, share and close buttons.
public abstract partial class MiniGamePopup
{
    private const float THUNDER_VOLUME = 0.5f;
    private const float THUNDER_DELAY = 1;
    private const float VERDICT_HEIGHT = 100;

    /// <summary>Whether the close button would act.</summary>
    internal bool m_checkEnableBtnClose { get; private set; }

    protected ZQCanvasGroupAnimation PictureFade => m_imageGroupCanvasAni;

    /// <summary>Tells the opener how it went.</summary>
    protected abstract void ReportFinished();

    /// <summary>Silences what should not be heard once the player has closed the outcome.</summary>
    protected abstract void StopOutcomeSounds();

    /// <summary>Runs <paramref name="onLeft"/> at the moment of the leaving fade at which the opener takes over.</summary>
    protected abstract void WhenLeft(Action onLeft);

    protected void EnableBtnClose() => m_checkEnableBtnClose = true;

    protected void ShowSuccess(string closeKey)
    {
        sound.PlayEffect(eSoundEffectType.ExamSuccess);
        sound.PlayEffect(eSoundEffectType.ExamSuccessClap);
        m_effectSuccessGroup.Play();
        ShowOutcome(m_successGroup, "Tutorial_ExamPopup_Success", m_btnShareTweenAni, closeKey);
    }

    protected void ShowFailure()
    {
        sound.PlayEffect(eSoundEffectType.ExamFail);
        Haptics.Vibrate();
        m_effectFailAni.PlayOnce(Kit.FrameTime, then: PlayThunderEffectAnimation);
        // When m_lifeCount is 1, a failure offers sharing in place of a replay.
        var offer = game.m_lifeCount == 1 ? m_btnShareTweenAni : m_btnReplayTweenAni;
        ShowOutcome(m_failGroup, "Tutorial_ExamPopup_Fail", offer, "Close");
    }

    private static void OnClickShare() => Prompts.ShareScreen();

    private void ResetOutcome()
    {
        Cues.SwitchOff(m_effectFailAni, m_effectSuccessGroup, m_successGroup, m_failGroup, m_text);
        // ShowOutcome moves, resizes and enlarges this same label for the verdict, so the prompt's
        // layout has to be restored.
        m_text.At(s_promptPosition).Sized(s_promptSize).FontSize = Kit.BodySize;
        // Leave fades the text out, and it would stay invisible on the next opening.
        m_textCanvasAni.Init(1);
        HideButtons();
    }

    private void FillReplayButton(ItemUseData? replay)
    {
        // A comparison with null is false, so a missing item gives no price, just like a spent
        // allowance. With a maximum of 3, a count of 2 shows the price, and a count of 3 disables
        // the button and changes its text.
        int? price = replay?.m_useCount < replay?.m_maxCount ? replay.m_price : null;
        m_btnReplay.SetUsable(price is not null, eButtonStyle.Green);
        m_btnReplayLabel.Text = price is { } clovers
            ? texts.WithPrice("Exam_Replay", clovers)
            : texts.Get("Exam_Replay_UseComplte");
    }

    /// <summary>The exam and the roulette share one price and one allowance.</summary>
    private ItemUseData? GetReplayData(string operation)
    {
        var replay = game.GetItemUseData(eItemType.ExamReplay);
        if (replay is null)
        {
            // The null goes on to the caller: FillReplayButton then disables the button, and
            // OnClickReplay gives up without leaving.
            Log.Warning($"{GetType().Name}:: {operation} - itemData is null.");
        }

        return replay;
    }

    private void ShowOutcome(OutcomeSeal seal, string messageKey, ZQVaskArrAnimation offer, string closeKey)
    {
        seal.Stamp();
        // The prompt's text animation may still be running and would write over the verdict, so it
        // is stopped before the text is set.
        m_textTweenAni.Stop();
        m_text.At(0, m_style.VerdictY).Sized(s_promptSize.X, VERDICT_HEIGHT).FontSize = Kit.HeadingSize;
        m_text.Text = texts.Get(messageKey);
        m_btnCloseLabel.Text = texts.Get(closeKey);
        offer.ShowFading(FADE_DURATION, m_style.ButtonDelay);
        m_btnCloseTweenAni.ShowFading(FADE_DURATION, m_style.ButtonDelay);
        // The close button acts only when its fade is over: with a delay of 0.5, at about 0.7.
        m_btnCloseTweenAni.m_onFinishedCallback = EnableBtnClose;
        // UpdateField is no longer called from here on, so the field stands still under the
        // verdict.
        UpdateManager.Instance.RemoveUpdateableObject(this);
    }

    /// <summary>
    /// Plays the failure effect a second time after a pause. No callback is passed this time, which
    /// ends the chain.
    /// </summary>
    private void PlayThunderEffectAnimation()
    {
        sound.PlayEffect(eSoundEffectType.ExamFailThunder, THUNDER_VOLUME);
        m_effectFailAni.PlayOnce(Kit.FrameTime, hiddenFor: THUNDER_DELAY);
    }

    private void OnClickClose()
    {
        if (m_checkEnableBtnClose)
        {
            sound.PlayEffect_Button();
            StopOutcomeSounds();
            Leave(then: OnClickCloseConfirm);
        }
    }

    private void OnClickReplay()
    {
        sound.PlayEffect_Button();
        if (GetReplayData(nameof(OnClickReplay)) is not { } replay)
        {
            return;
        }

        // Checked before leaving, so that a player who is short of clovers keeps the outcome and
        // its buttons on the screen.
        if (game.m_clover < replay.m_price)
        {
            CloverShortage.Play();
            return;
        }

        Leave(then: OnClickReplayConfirm_Close);
    }

    /// <summary>
    /// The opener is told before the popup closes.
    /// </summary>
    private void OnClickCloseConfirm()
    {
        ReportFinished();
        Close();
    }

    private void OnClickReplayConfirm_Close()
    {
        OneShot.Take(ref m_onClickReplayCallback)?.Invoke();
        Close();
    }

    /// <summary>
    /// Shared by closing and replaying. The field sinks and the text fades in half the time that
    /// the picture, field and seal take to fade.
    /// </summary>
    private void Leave(Action then)
    {
        float duration = m_style.LeaveDuration;
        m_imageGroupCanvasAni.PlayDisappearAnimation(duration);
        m_fieldTweenAni.PlayMoveAnimation(FieldPosition, SunkFieldPosition, duration / 2, delay: 0);
        m_fieldCanvasAni.PlayDisappearAnimation(duration);
        (m_successGroup.Active ? m_successGroup : m_failGroup).FadeOut(duration);
        m_textCanvasAni.PlayDisappearAnimation(duration / 2);
        // Also clears m_checkEnableBtnClose, so a second click on close during the fade does
        // nothing.
        HideButtons();
        WhenLeft(then);
    }

    /// <summary>
    /// Hides the buttons and locks closing in one go, so that neither is done without the other.
    /// </summary>
    private void HideButtons() => m_checkEnableBtnClose = m_btnReplay.Active = m_btnShare.Active = m_btnClose.Active = false;
}
