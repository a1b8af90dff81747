using static Mivondra.Game.ExamPopup;

namespace Mivondra.Game;

/// <summary>The motion of a select line: each pass starts slowly and gathers speed, evenly or in pulses.</summary>
internal sealed class ExamSweep
{
    private const float START_SPEED = 0.01f;
    private const float MAX_SPEED = 0.1f;
    private const float MOVE_LINE_ADD_SPEED = 0.0002f;
    private const float MOVE_LINE_ADD_SPEED_MIDDLE_MAX = 0.0004f;
    private const float MOVE_LINE_ADD_SPEED_FAST_MAX = 0.0006f;

    private readonly eLineSpeedType m_lineSpeedType;
    private eDirectionType m_moveLineDriection;
    private float m_moveLineSpeed = START_SPEED;
    private float m_moveLineAddSpeed;
    private eDirectionType m_moveLineAddSpeedDriection;

    /// <param name="start">The end to start from, which is also the name of the direction that leads away from it.</param>
    /// <param name="startsEager">Whether the pulse starts at its top, not at its bottom.</param>
    public ExamSweep(eLineSpeedType speedType, eDirectionType start, bool startsEager)
    {
        m_lineSpeedType = speedType;
        m_moveLineDriection = start;
        m_moveLineCurrTime = start == eDirectionType.Up ? 0 : 1;
        (m_moveLineAddSpeed, m_moveLineAddSpeedDriection) = startsEager
            ? (MOVE_LINE_ADD_SPEED_FAST_MAX, eDirectionType.Down)
            : (MOVE_LINE_ADD_SPEED, eDirectionType.Up);
    }

    /// <summary>From 0 at the <c>Up</c> end to 1 at the <c>Down</c> end.</summary>
    public float m_moveLineCurrTime { get; private set; }

    /// <summary>Takes one step.</summary>
    public void CheckMoveLineTime()
    {
        m_moveLineSpeed = m_moveLineSpeed > MAX_SPEED ? MAX_SPEED : m_moveLineSpeed + TakeAddSpeed();
        bool rising = m_moveLineDriection == eDirectionType.Up;
        m_moveLineCurrTime = Math.Clamp(m_moveLineCurrTime + (rising ? m_moveLineSpeed : -m_moveLineSpeed), 0, 1);
        if (m_moveLineCurrTime == (rising ? 1 : 0))
        {
            m_moveLineSpeed = START_SPEED;
            m_moveLineDriection = rising ? eDirectionType.Down : eDirectionType.Up;
        }
    }

    private float TakeAddSpeed() => m_lineSpeedType switch
    {
        eLineSpeedType.Past => Pulse(MOVE_LINE_ADD_SPEED_FAST_MAX),
        eLineSpeedType.Middle => Pulse(MOVE_LINE_ADD_SPEED_MIDDLE_MAX),
        eLineSpeedType.Slow => MOVE_LINE_ADD_SPEED,
        _ => 0,
    };

    /// <summary>Answers the current gain, and swings it on between its bounds.</summary>
    private float Pulse(float max)
    {
        float gain = m_moveLineAddSpeed;
        bool growing = m_moveLineAddSpeedDriection == eDirectionType.Up;
        m_moveLineAddSpeed += growing ? MOVE_LINE_ADD_SPEED : -MOVE_LINE_ADD_SPEED;
        if (growing && m_moveLineAddSpeed > max)
        {
            (m_moveLineAddSpeed, m_moveLineAddSpeedDriection) = (max, eDirectionType.Down);
        }
        else if (!growing && m_moveLineAddSpeed < MOVE_LINE_ADD_SPEED)
        {
            (m_moveLineAddSpeed, m_moveLineAddSpeedDriection) = (MOVE_LINE_ADD_SPEED, eDirectionType.Up);
        }

        return gain;
    }
}
