using System.Globalization;

namespace Mivondra.Game;

/// <summary>Counts a number on a label, in about twenty steps however far it has to go.</summary>
public sealed class ZQNumberTextAnimation(Label label) : ZQStepAnimation
{
    private const float PAUSE_TIME = 0.05f;
    private const int ADD_NUMBER_DIVISION = 20;

    private readonly Label m_numberLabel = label;
    private readonly List<int> m_numberList = [];
    private eDirectionType m_directionType;
    private int m_currNumber;
    private int m_addNumber;
    private int m_totalNumber;

    /// <summary>Shows a number at once and ends a run.</summary>
    public void Init(int _currNumber)
    {
        Abandon();
        ShowNumber(_currNumber);
    }

    /// <summary>Starts a count, or gives the running one a further target in the same direction.</summary>
    public void PlayAnimation(int _pastNumber, int _nextNumber)
    {
        int past = Math.Max(_pastNumber, 0);
        int next = Math.Max(_nextNumber, 0);
        if (past == next)
        {
            return;
        }

        if (!IsPlaying)
        {
            BeginRun(PAUSE_TIME);
            m_directionType = past > next ? eDirectionType.Down : eDirectionType.Up;
            ShowNumber(past);
        }

        m_numberList.Add(next);
        m_totalNumber = next;
        int span = m_directionType == eDirectionType.Down ? m_currNumber - next : next - m_currNumber;
        m_addNumber = Math.Max(1, span / ADD_NUMBER_DIVISION);
    }

    /// <summary>Sets the wait between steps until the next start.</summary>
    public void SetCheckTime(float _checkTime) => m_pauseTime = _checkTime;

    protected override void OnHidden() => Abandon();

    protected override void TakeStep()
    {
        bool rising = m_directionType == eDirectionType.Up;
        ShowNumber(m_currNumber + (rising ? m_addNumber : -m_addNumber));
        if (rising ? m_currNumber < m_totalNumber : m_currNumber > m_totalNumber)
        {
            return;
        }

        m_numberList.RemoveAt(0);
        if (m_numberList.Count == 0)
        {
            Init(m_totalNumber);
        }
        else
        {
            m_totalNumber = m_numberList[0];
        }
    }

    private void Abandon()
    {
        EndRun();
        m_numberList.Clear();
    }

    private void ShowNumber(int number)
    {
        m_currNumber = number;
        m_numberLabel.Text = number.ToString(CultureInfo.InvariantCulture);
    }
}
