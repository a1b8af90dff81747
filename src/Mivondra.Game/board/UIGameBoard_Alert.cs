namespace Mivondra.Game;

// The strip that slides across the board with a message.
public sealed partial class UIGameBoard
{
    private const float ALERT_Y = 120;
    private const float ALERT_WAITING_X = 1000;
    private const float ALERT_FADE_DURATION = 0.5f;
    private const float NO_MOVE_ALERT_DELAY = 0.5f;

    private readonly Node m_alertGroup;
    private readonly ZQCanvasGroupAnimation m_alertGroupAni;
    private readonly TweenComponent m_alertGroupTweenAni;
    private readonly Label m_alertText;

    /// <summary>From finding no move until the new board has landed.</summary>
    private bool m_checkReshuffle;

    private void ShowAlertMessage_NoMoreMoveableBlocks()
    {
        // A board that was dealt without a move is not finished: its last drop must not let touch through.
        m_checkReshuffle = true;
        barrier.AddObserver_CreateBoard(m_observerIndex, eObserverType.Block_Disappear);
        After(NO_MOVE_ALERT_DELAY, () => ShowAlertMessage("AlertMessage_NoMoreMoveableBlocks", onRead: () =>
        {
            RefreshBoard();
            barrier.RemoveObserver_CreateBoard(m_observerIndex, eObserverType.Block_Disappear);
        }));
    }

    private void ShowAlertMessage_AlreadyEventCard() => ShowAlertMessage("AlertMessage_AlreadyEventCard");

    /// <summary>An alert that is still showing is dropped.</summary>
    /// <param name="onRead">Runs as the strip starts to fade.</param>
    private void ShowAlertMessage(string key, Action? onRead = null)
    {
        m_alertText.Text = game.ConvertTextToColor_White_Orange(texts.Get(key));
        m_alertGroup.Active = true;
        m_alertGroup.Position = (ALERT_WAITING_X, ALERT_Y);
        m_alertGroupAni.PlayAppearAnimation(ALERT_FADE_DURATION, Cues.NEXT_FRAME);
        m_alertGroupAni.m_onFinishedAnimationCallback = null;
        m_alertGroupTweenAni.RemoveAllListeners();
        m_alertGroupTweenAni.Play();
        m_alertGroupTweenAni.AddListener(DisappearAlertMessage + onRead);
    }

    private void DisappearAlertMessage()
    {
        m_alertGroupAni.PlayDisappearAnimation(ALERT_FADE_DURATION);
        m_alertGroupAni.m_onFinishedAnimationCallback = OnFinishedAlertMessage;
    }

    private void OnFinishedAlertMessage() => m_alertGroup.Active = false;
}
