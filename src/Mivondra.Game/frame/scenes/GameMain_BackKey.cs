/*
 * Decides what a press of the back key does, and carries a given-up life through to the scene
 * change. An open prompt gets the press first, then the popup manager; with neither, a new prompt
 * asks to quit or give up, as m_isPlayGame decides. Giving up, by prompt or by message, saves,
 * fades in the navy cover and hides the game screen under it.
 */
namespace Mivondra.Game;

// The back key, its quit and give-up prompts, and giving up a life.
public sealed partial class GameMain
{
    private const float COVER_DURATION = 1;
    private const float COVER_DELAY = 0.2f;
    private const float COVERED_TIME = 0.5f;

    /// <summary>Giving up one of the first lives costs no ad.</summary>
    private const int LIVES_WITHOUT_GIVE_UP_AD = 2;

    /// <summary>The open quit or give-up prompt.</summary>
    private SelectPopup? m_exitPopup;

    /// <summary>The title's quit prompt has shown its warning once in this scene.</summary>
    private bool m_checkAgainBackButton;

    /// <summary>
    /// The cover doubles as the flag: giving up switches it on, and this class does not switch it
    /// off again.
    /// </summary>
    private bool IsGivingUp => m_backgroundNavyTweenAni.Active;

    private static void OnFinishedEndingPopup()
    {
        var game = GameManager.Instance;
        // A life count of 2 still skips the ad and 3 is the first to show it, unless m_noAds is
        // set.
        if (!game.m_noAds && game.m_lifeCount > LIVES_WITHOUT_GIVE_UP_AD)
        {
            PluginManager.Instance.ShowVideoAD();
        }

        UIGameBoard.SceneChange();
    }

    private void OnClickBackButton()
    {
        // SelectPopup keeps itself off the manager's back stack, so the manager's Close would not
        // reach this prompt.
        if (m_exitPopup is { } prompt)
        {
            OnClickBackButton_InPrompt(prompt);
        }
        else if (PopupManager.Instance.GetPopupListCount() > 0)
        {
            PopupManager.Instance.Close();
        }
        else if (!IsGivingUp)
        {
            ShowExitPopup();
        }
    }

    private void OnClickBackButton_InPrompt(SelectPopup prompt)
    {
        bool onTitle = !GameManager.Instance.m_isPlayGame;
        // On the title the first press only swaps in the warning and the next one quits. During a
        // life a single press closes the prompt and play goes on.
        if (onTitle && !m_checkAgainBackButton)
        {
            m_checkAgainBackButton = true;
            prompt.ChangeText(LocalizeManager.Instance.Get("GameExit_AgainBackButton"));
            return;
        }

        prompt.Close();
        // Cleared now, because the close callback does it only when the closing animation has
        // ended.
        m_exitPopup = null;
        if (onTitle)
        {
            Run.Current.Quit();
        }
    }

    private void ShowExitPopup()
    {
        // Saved before asking, since both the confirm button and the second back press go straight
        // to Quit.
        GameManager.Instance.SaveData_ToLocal();
        var texts = LocalizeManager.Instance;
        bool inLife = GameManager.Instance.m_isPlayGame;
        var (question, answer) = inLife ? ("GameGiveUp", "GiveUpJob") : ("GameExit", "GameExitConfirmButton");
        m_exitPopup = PopupManager.Instance.Show<SelectPopup>();
        m_exitPopup?.Init(texts.Get(question), texts.Get(answer));
        m_exitPopup?.m_onClickConfirmCallback = inLife ? OnClickGameGiveUp : Run.Current.Quit;
        // Runs after a cancel too, so that the next press can open a new prompt.
        m_exitPopup?.m_closeCallback = () => m_exitPopup = null;
    }

    private void OnClickGameGiveUp()
    {
        if (IsGivingUp)
        {
            return;
        }

        m_UIGame.m_board.GiveUp();
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGameClock, eMessageType.UIGameClock_CloseClock);
        SoundManager.Instance.PlayBGM(SoundManager.eBGMType.UIStartMenu);

        // Who has never reached an ending starts over as a new player, tutorial and all.
        var game = GameManager.Instance;
        if (game.GetEndingDataListCount() == 0)
        {
            game.ResetLifeCount();
            TutorialManager.Instance.Clear();
        }

        // Follows the possible reset, so that the save is made with the new life count.
        game.SaveData_ToLocal();
        m_backgroundNavyTweenAni.Active = true;
        m_backgroundNavyTweenAni.PlayAppearAnimation(COVER_DURATION, COVER_DELAY);
        // The screen goes only once the cover is complete: 0.2 of delay, 1 of fading, then 0.5
        // more before the ad and the scene change.
        m_backgroundNavyTweenAni.m_onFinishedCallback = () =>
        {
            m_UIGame.Active = false;
            ZQTimerAnimation.After(COVERED_TIME, OnFinishedEndingPopup);
        };
    }
}
