namespace Mivondra.Game;

/// <summary>Fills or empties bar images in a fixed number of frames, queueing targets that arrive meanwhile.</summary>
public sealed class ZQBarAnimation(params Image[] images) : ZQStepAnimation
{
    private const float PAUSE_TIME = 0.01f;
    private const float SLOW_STEPS = 30;
    private const float FAST_STEPS = 10;

    /// <summary>The step of a run that has no way to go in its own direction.</summary>
    private const float FALLBACK_STEP = 0.1f;

    /// <summary>Runs when the last queued target is reached. A start leaves it alone.</summary>
    public OnFinishedCallback? m_onfinishedCallback;

    private readonly Image[] m_numberSpriteArr = images;
    private readonly List<float> m_finishFillAmountList = [];
    private eDirectionType m_directionType;
    private float m_currFillAmount;
    private float m_addFillAmount;

    public delegate void OnFinishedCallback();

    /// <summary>Shows a fill at once and ends a run without its callback.</summary>
    public void Init(float fillAmount)
    {
        ShowFill(fillAmount);
        Abandon();
    }

    /// <summary>Equal counts do nothing and never call back.</summary>
    public void PlayCountAnimation(int _pastNumber, int _nextNumber, int minNumber, int maxNumber, bool speedSlow, float delay)
    {
        int past = Math.Max(_pastNumber, 0);
        int next = Math.Max(_nextNumber, 0);
        if (past == next)
        {
            return;
        }

        if (!IsPlaying)
        {
            BeginRun(delay);
            m_directionType = past > next ? eDirectionType.Down : eDirectionType.Up;
            ShowFill(FillOf(past));
        }

        float target = FillOf(next);
        float distance = past > next ? m_currFillAmount - target : target - m_currFillAmount;
        m_addFillAmount = distance <= 0 ? FALLBACK_STEP : distance / (speedSlow ? SLOW_STEPS : FAST_STEPS);
        m_finishFillAmountList.Add(target);

        float FillOf(int count) => count > minNumber ? (float)(count - minNumber) / (maxNumber - minNumber) : 0;
    }

    public void SetOnFinishedCallback(OnFinishedCallback? callback) => m_onfinishedCallback = callback;

    protected override void OnHidden() => Abandon();

    protected override void TakeStep()
    {
        m_pauseTime = PAUSE_TIME;
        float target = m_finishFillAmountList[0];
        bool rising = m_directionType == eDirectionType.Up;
        ShowFill(m_currFillAmount + (rising ? m_addFillAmount : -m_addFillAmount));
        if (rising ? m_currFillAmount < target : m_currFillAmount > target)
        {
            return;
        }

        m_finishFillAmountList.RemoveAt(0);
        if (m_finishFillAmountList.Count == 0)
        {
            Init(target);
            OneShot.Take(ref m_onfinishedCallback)?.Invoke();
        }
    }

    private void Abandon()
    {
        EndRun();
        m_finishFillAmountList.Clear();
    }

    private void ShowFill(float fillAmount)
    {
        m_currFillAmount = fillAmount;
        foreach (var image in m_numberSpriteArr)
        {
            image.FillAmount = fillAmount;
        }
    }
}
