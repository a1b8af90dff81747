/*
 * Runs one exam from Init to the callback, through hooks of MiniGamePopup. StartLine sets a line
 * sweeping and UpdateField moves it; a tap is judged at once or, in a drop exam, after the piece
 * has fallen. A first hit of two starts the second line, and anything else leads to success or
 * failure one beat later. The two success flags steer it all: they choose the current line and
 * slot as well as the result, so the moment at which they change matters.
 */
namespace Mivondra.Game;

/// <summary>
/// The timing game that decides a job. A select line sweeps to and fro, and a tap must stop it on an empty slot: on two in a row
/// for a job, on one for a lesser job.
/// </summary>
public sealed partial class ExamPopup : MiniGamePopup
{
    private const float LINE_APPEAR_DURATION = 0.5f;

    /// <summary>How long a new line stands still. The bar waits as long for the second.</summary>
    private const float LINE_START_WAIT = 0.5f;

    /// <summary>The breath between a tap, its drop, its verdict and the outcome, and before the opener takes over.</summary>
    private const float BEAT = 0.1f;

    private const float DROP_START_ADD_TIME = 0.01f;
    private const float DROP_ACCELERATION = 0.005f;
    private const float SOUND_VOLUME_PAUSE_TIME = 1;
    private const int RED_FLASH_SECOND = 8;

    public OnFinishedExamCallback? m_onFinishedExamCallback;

    private readonly TickTimer m_moveTimer = new(TICK_TIME);
    private readonly TickTimer m_moveFinishTimer = new(TICK_TIME);
    private readonly TickTimer m_soundVolumeTimer = new(SOUND_VOLUME_PAUSE_TIME);
    /// <summary>
    /// Only a stand-by: StartLine puts a real sweep here before it starts m_moveTimer.
    /// </summary>
    private ExamSweep m_sweep = new(eLineSpeedType.None, eDirectionType.Up, startsEager: false);
    private float m_moveFinishCurrentTime;
    private float m_moveFinishAddTime;
    private int m_soundVolumeCurrTime;
    private bool m_isSuccessFirst;
    private bool m_isSuccessSecond;
    private eLineSpeedType m_lineSpeedType;

    public delegate void OnFinishedExamCallback(bool isSuccess);

    /// <summary>
    /// The values are not the numbers of targets: TwoTarget is 1 and OneTarget is 2.
    /// </summary>
    public enum eTargetCountType
    {
        None = 0,
        TwoTarget = 1,
        OneTarget = 2,
        Count = 3,
    }

    /// <summary>How the select line lies. An upright one sweeps along x, a flat one along y.</summary>
    public enum eLineDirectionType
    {
        None = 0,
        Vertical = 1,
        Horizontal = 2,
        Count = 3,
    }

    public enum eLineSpeedType
    {
        None = 0,

        /// <summary>The fastest.</summary>
        Past = 1,
        Middle = 2,
        Slow = 3,
        Count = 4,
    }

    /// <summary>The select line that the next tap stops.</summary>
    internal Image CurrentLine => m_isSuccessFirst ? m_selectLineSecond : m_selectLineFirst;

    /// <summary>The slot that the current line was made for.</summary>
    private int CurrentSeq => m_isSuccessFirst ? m_emptySecondSeq : m_emptyFirstSeq;

    /// <summary>
    /// With two targets the flags go from false, false to true, false on the first hit and to true,
    /// true on the second. With one target the second flag is true from the start, so a single hit
    /// is enough.
    /// </summary>
    private bool IsSuccess => m_isSuccessFirst && m_isSuccessSecond;

    public void Init(eBlockOrderType blockOrderType, eBlockType blockType)
    {
        // Comes first because IsCrosshair and the sprite names depend on it. A lesser job is
        // mapped to its full job and so plays the same layout; any other type gives None.
        m_job = blockType.IsJob() || blockType.IsLesserJob() ? blockType.CounterpartIn(eBlockType.Work_Upgrade) : eBlockType.None;
        m_targetCountType = GetTargetCountType(blockType);
        m_lineDirectionType = GetLineDirectionType();
        m_lineSpeedType = GetLineSpeedType(blockType);
        m_lineMoveDirectionType = GetLineMoveDirectionType();
        m_checkSmallRestaurantManager = CheckSmallRestaurantManager(blockType);
        m_isSuccessFirst = false;
        m_isSuccessSecond = !HasTwoTargets;
        // NO_SLOT equals no slot's number, so the first line finds no slot already taken.
        m_currentTargetEmptySeq = m_alreadySuccessEmptySeq = NO_SLOT;
        m_moveTimer.Stop();
        m_moveFinishTimer.Stop();

        m_examImage.ShowSized(GetSprite(GetSpriteName("ExamImage")));
        // Needs the job, target count, line direction and restaurant flag set above, since they
        // decide the slots and their pictures.
        SetExamGroup_TargetSelect();
        m_selectEffectAni.Active = m_selectTextEffect.Active = m_selectScaleEffect.Active = false;
        StopRedFlash();
        Open(blockOrderType, GetSpriteName("ExamPopupImage"), nameof(Init));
    }

    public void SetOnFinishedExamCallback(OnFinishedExamCallback? callback) => m_onFinishedExamCallback = callback;

    protected override void OnPictureShown() => StartLine();

    protected override void OnStarted()
    {
        sound.PlayEffect(eSoundEffectType.Heart, loop: true, LOOP_VOLUME);
        m_soundVolumeCurrTime = 0;
        m_soundVolumeTimer.Start();
    }

    protected override void UpdateField()
    {
        // The bar is tested first, so the timer is not even ticked while the bar stands still.
        if (IsBarRunning && m_soundVolumeTimer.Tick())
        {
            RaiseHeartbeat();
        }

        if (m_moveTimer.Tick())
        {
            m_sweep.CheckMoveLineTime();
            PlaceLine(CurrentLine, CurrentSeq, m_sweep.m_moveLineCurrTime);
        }

        if (m_moveFinishTimer.Tick())
        {
            DropLine();
        }
    }

    protected override void EndTurn()
    {
        base.EndTurn();
        sound.StopEffect(eSoundEffectType.Heart);
        // A sweep left running would put the line back on its path at the next tick and undo a
        // drop.
        m_moveTimer.Stop();
        StopRedFlash();
    }

    protected override void OnTapped()
    {
        if (!IsDrop)
        {
            OnClickBackground_CheckSuccess();
            return;
        }

        // Both values are reset for each fall, since a drop exam with two targets drops two
        // pieces.
        m_moveFinishCurrentTime = 0;
        m_moveFinishAddTime = DROP_START_ADD_TIME;
        m_moveFinishTimer.Start(firstWait: BEAT);
    }

    /// <remarks>The clock, not a tap, has stopped the line that was sweeping: it fills no slot, wherever it rests.</remarks>
    protected override void OnTimeUp()
    {
        // Has to be read before the flags are cleared. If the first line has hit, it alone still
        // counts as covering its slot.
        Image[] stopped = m_isSuccessFirst ? [m_selectLineFirst] : [];
        m_isSuccessFirst = m_isSuccessSecond = false;
        OnFinishedExam_Fail(stopped);
    }

    protected override void StopOutcomeSounds() => sound.StopEffect(eSoundEffectType.ExamSuccessClap);

    protected override void WhenLeft(Action onLeft) => m_timer.PlayAnimation(BEAT, onLeft.Invoke);

    /// <summary>
    /// Reads the flags only now, so they must stay as the verdict left them until the popup
    /// reports.
    /// </summary>
    protected override void ReportFinished() => OneShot.Take(ref m_onFinishedExamCallback)?.Invoke(IsSuccess);

    private static bool Toss() => Dice.Range(0, 2) == 1;

    private static eDirectionType GetLineMoveDirectionType() => Toss() ? eDirectionType.Down : eDirectionType.Up;

    private static eTargetCountType GetTargetCountType(eBlockType blockType) =>
        blockType.IsJob() ? eTargetCountType.TwoTarget : eTargetCountType.OneTarget;

    /// <summary>The one lesser job with pictures of its own.</summary>
    private static bool CheckSmallRestaurantManager(eBlockType blockType) => blockType == eBlockType.SmallRestaurantManager;

    /// <summary>
    /// Only a crosshair may start with a flat line. The other layouts sweep along x, and IsUpright
    /// makes the hit window measure that axis.
    /// </summary>
    private eLineDirectionType GetLineDirectionType() =>
        IsCrosshair && Toss() ? eLineDirectionType.Horizontal : eLineDirectionType.Vertical;

    /// <summary>
    /// The order of cases matters: HotelChef stands ahead of the general job case, which would give
    /// it Middle. A crosshair job gets Past, but its lesser job is caught by the first case and
    /// gets Slow.
    /// </summary>
    private eLineSpeedType GetLineSpeedType(eBlockType blockType) => blockType switch
    {
        _ when blockType.IsLesserJob() || blockType == eBlockType.HotelChef => eLineSpeedType.Slow,
        _ when blockType.IsJob() => IsCrosshair ? eLineSpeedType.Past : eLineSpeedType.Middle,
        _ => eLineSpeedType.None,
    };

    private void StartLine()
    {
        m_sweep = new ExamSweep(m_lineSpeedType, m_lineMoveDirectionType, startsEager: Toss());
        // Placed before it is made active, so it first appears at the start of its sweep. It then
        // stands still for 0.5 s, just as long as its appearance takes.
        PlaceLine(CurrentLine, CurrentSeq, m_sweep.m_moveLineCurrTime);
        CurrentLine.Active = true;
        (m_isSuccessFirst ? m_selectLineSecondTweenAni : m_selectLineFirstTweenAni).PlayAppearAnimation(LINE_APPEAR_DURATION);
        m_moveTimer.Start(LINE_START_WAIT);
    }

    private void StartSecondLine()
    {
        if (IsCrosshair)
        {
            // The second line lies across the first, so an upright one is followed by a flat one.
            // This must come before StartLine, which places and turns the line by this direction.
            m_lineDirectionType = IsUpright ? eLineDirectionType.Horizontal : eLineDirectionType.Vertical;
        }

        m_lineMoveDirectionType = GetLineMoveDirectionType();
        StartLine();
        BeginTurn(barWait: LINE_START_WAIT);
    }

    private void RaiseHeartbeat()
    {
        sound.VolumeUpEffect(eSoundEffectType.Heart);
        // Tests for equality, so the flash is started on the eighth beat and not again on the
        // ninth.
        if (++m_soundVolumeCurrTime == RED_FLASH_SECOND)
        {
            m_backgroundRedTweenAni.Active = true;
            m_backgroundRedTweenAni.PlaySparkleAnimation(SOUND_VOLUME_PAUSE_TIME, loop: true, delay: 0);
        }
    }

    private void StopRedFlash()
    {
        m_backgroundRedTweenAni.StopAnimation();
        m_backgroundRedTweenAni.Active = false;
    }

    /// <summary>One step of the fall onto the row, which covers a growing share of the way that is left.</summary>
    private void DropLine()
    {
        // The share grows by 0.01, then 0.015, then 0.02, giving 0.01, 0.025 and 0.045. It passes
        // 1 on the 19th step, at about 1.045; the cap below makes that step land exactly on the
        // row.
        m_moveFinishCurrentTime += m_moveFinishAddTime;
        m_moveFinishAddTime += DROP_ACCELERATION;
        var at = CurrentLine.Position;
        CurrentLine.Position = Vec2.Lerp(at, at with { Y = RowY }, MathF.Min(m_moveFinishCurrentTime, 1));
        if (m_moveFinishCurrentTime >= 1)
        {
            m_moveFinishTimer.Stop();
            m_timer.PlayAnimation(BEAT, OnClickBackground_CheckSuccess);
        }
    }

    private void OnClickBackground_CheckSuccess()
    {
        // Kept in a local because a first hit flips m_isSuccessFirst, after which CurrentLine is
        // already the second line.
        var line = CurrentLine;
        bool isHit = CheckIsSuccessAtRaycast();
        // Shown before StartSecondLine, which may turn the sweep direction that the effect's
        // position is worked out from.
        PlayVerdict(line, isHit);
        if (isHit && !IsSuccess)
        {
            StartSecondLine();
        }
        else
        {
            // A hit that gets here has completed the exam, as a first hit of two took the branch
            // above.
            m_timer.PlayAnimation(BEAT, isHit ? OnFinishedExam_Success : () => OnFinishedExam_Fail(StoppedLines));
        }
    }

    private void OnFinishedExam_Success()
    {
        ShowSuccess(closeKey: "ShowResult");
        EnableBtnClose();
    }

    private void OnFinishedExam_Fail(Image[] stoppedLines)
    {
        // A line covers a slot only while it is active, so the list may include a second line that
        // was never shown.
        MarkMissedSlots(stoppedLines);
        ShowFailure();
        EnableBtnClose();
    }
}
