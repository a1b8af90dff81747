using static Mivondra.Game.BlockData;

namespace Mivondra.Game;

/// <summary>The watch: its ring fills once for every ten counts of time, which is one grade of the character.</summary>
public sealed partial class UIGameClock : CounterDisplay, IMessageable
{
    public static readonly Vec2 CENTRE = (0, 460);

    private const float APPEAR_PAUSE = 0.3f;
    private const float APPEAR_SOUND_DELAY = 0.5f;
    private const float COUNT_BLINK = 0.5f;
    private const float GRADE_BLINK = 2;
    private const float RESET_BLINK = 1;
    private const float DOWNGRADE_PAUSE = 0.2f;

    internal readonly CounterBar m_timeBarAni;

    private readonly ZQSpriteAnimation m_clockAppearEffectAni;
    private readonly ZQSpriteAnimation m_clockAddBlockEffectAni;

    /// <summary>The time that is shown, counted from birth; 0 while the ring is emptied for a new grade.</summary>
    private int m_timeCount;

    /// <summary>The grade that is shown. It passes the last one when time is up.</summary>
    private eCharacterGradeType m_gradeType;

    private static int trueCount => game.GetBlockCount(eBlockOrderType.Time);

    private int decadeEnd => Math.Min((int)m_gradeType * TIME_PER_GRADE, TIME_COUNT_MAX);

    private int decadeStart => Math.Max(decadeEnd - TIME_PER_GRADE, 0);

    public void Init()
    {
        InitCounter(eBlockOrderType.Time);
        m_timeCount = 0;
        m_gradeType = game.GetCharacterGradeType();
        m_timeBarAni.Init(0);
        m_clockAddBlockEffectAni.Active = false;

        ObserverManager.Instance.AddObserver_CreateBoard(observerIndex, eObserverType.UIGameClock_AppearClock);
        ZQTimerAnimation.After(APPEAR_SOUND_DELAY, () => sound.PlayEffect(eSoundEffectType.BoardAppear));
        m_clockAppearEffectAni.Active = true;
        m_clockAppearEffectAni.PlaySpriteAnimation(FAST_FRAME, startPauseTime: APPEAR_PAUSE);
        m_clockAppearEffectAni.m_onFinishedAnimationCallback = OnFinishedAppearAnimation;
        InitSides();
    }

    public void OnMessage(eMessageType msgType, string msgValue)
    {
        switch (msgType)
        {
            case eMessageType.UIGameClock_RefreshTimeCount:
                RefreshTimeCount();
                break;
            case eMessageType.UIGameClock_ResetTimeCount:
                ResetTimeCount();
                break;
            case eMessageType.UIGameClock_CloseClock:
                CloseCover(then: null);
                break;
        }
    }

    /// <summary>
    /// One step towards the true time. The ring stops when it is full: the rest shows once the character has grown.
    /// </summary>
    public void RefreshTimeCount()
    {
        if (m_isAlreadyRefreshBlockCount)
        {
            return;
        }

        BeginCountUp();
        int past = Math.Max(m_timeCount - decadeStart, 0);
        m_timeCount = game.GetBlockStackList(eBlockOrderType.Time);
        if (trueCount >= decadeEnd)
        {
            m_timeCount = decadeEnd;
            m_gradeType++;
            m_timeBarAni.Blink(GRADE_BLINK);
            Haptics.Vibrate();
            RunBar(past, TIME_PER_GRADE, then: PlayCharacterUpgrade);
            return;
        }

        int next = Math.Max(m_timeCount - decadeStart, 0);
        if (next == past)
        {
            OnFinishedAddTimeCount();
            return;
        }

        m_timeBarAni.Blink(COUNT_BLINK);
        m_clockAddBlockEffectAni.PlayOnce(FAST_FRAME);
        RunBar(past, next, then: OnFinishedAddTimeCount);
    }

    /// <summary>Follows the rewind item, which has already lowered the true time.</summary>
    public void MinusTimeCount_UseItem()
    {
        // The ring may lag behind the state, so only the state can tell whether a ten was crossed.
        bool crossedTen = trueCount % TIME_PER_GRADE + UIGameItem.REWIND_TIME_COUNT >= TIME_PER_GRADE;
        int shown = Math.Max(m_timeCount - decadeStart, 0);
        if (!crossedTen)
        {
            m_timeCount = trueCount;
            RunBar(shown, m_timeCount % TIME_PER_GRADE);
        }
        else if (shown > 0)
        {
            m_timeCount = decadeStart;
            RunBar(shown, 0, then: MinusTimeCount_RewindTime);
        }
        else
        {
            MinusTimeCount_RewindTime();
        }
    }

    /// <summary>Follows the result screen's rewind, which stays within the last grade.</summary>
    public void MinusTimeCount_ResultRewindTime()
    {
        m_timeCount = trueCount;
        MinusTimeCount_RefreshTime();
    }

    protected override void OnFirstShown()
    {
        m_btnClockAtFront.Clicked += OnClickClockAtFront;
        m_btnClockAtBack.Clicked += OnClickClockAtBack;
        MessageManager.Instance.AttachListener(eMessageReceiver.UIGameClock, this);
    }

    protected override void RemoveBadge() => m_badge.Vanish();

    // The board takes its own entries on the message, so the table does not empty before it is built.
    private void OnFinishedAppearAnimation()
    {
        m_clockAppearEffectAni.Active = false;
        Send(eMessageReceiver.UIGame, eMessageType.UIGame_OnFinishedAppearAnimation);
        ObserverManager.Instance.RemoveObserver_CreateBoard(observerIndex, eObserverType.UIGameClock_AppearClock);
    }

    /// <summary>The ring is full. The board has the character grow as soon as the turn is let go.</summary>
    private void PlayCharacterUpgrade() => EndCountUp();

    private void OnFinishedAddTimeCount()
    {
        m_gradeType = game.GetCharacterGradeType();
        EndCountUp();
        CatchUp(m_timeCount, RefreshTimeCount);
    }

    private void ResetTimeCount()
    {
        m_timeCount = 0;
        m_timeBarAni.Run(TIME_PER_GRADE, 0, TIME_PER_GRADE);
        m_timeBarAni.Blink(RESET_BLINK);
        sound.PlayEffect(eSoundEffectType.StatusBoxBar);
    }

    /// <summary>Crosses back into the grade before.</summary>
    private void MinusTimeCount_RewindTime()
    {
        m_gradeType = game.GetCharacterGradeType();
        m_timeCount = trueCount;
        m_timeBarAni.Init(1);
        m_timeBarAni.Blink(RESET_BLINK);
        Send(eMessageReceiver.UIGame, eMessageType.UIGame_DowngradeCharacter);
        ZQTimerAnimation.After(DOWNGRADE_PAUSE, MinusTimeCount_RefreshTime);

        // Setting the bar has cut short any count-up that was still catching up.
        EndCountUp();
    }

    /// <summary>Runs the ring down from full to the time that is shown.</summary>
    private void MinusTimeCount_RefreshTime() => RunBar(TIME_PER_GRADE, m_timeCount % TIME_PER_GRADE);

    private void RunBar(int past, int next, ZQBarAnimation.OnFinishedCallback? then = null)
    {
        sound.PlayEffect(eSoundEffectType.StatusBoxBar, BAR_VOLUME);
        m_timeBarAni.Run(past, next, TIME_PER_GRADE, then);
    }
}
