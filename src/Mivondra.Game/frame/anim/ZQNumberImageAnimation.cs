namespace Mivondra.Game;

/// <summary>Draws a number from 0 to 9,999,999 with digit sprites, and counts it from one value to another.</summary>
/// <param name="digits">The ones digit first. All are as wide as that one.</param>
public sealed class ZQNumberImageAnimation(Image[] digits, eAnchorType anchorType = eAnchorType.Left) : ZQStepAnimation
{
    /// <summary>The extra gap before the thousands and the millions digit.</summary>
    public const float ADD_DOT_SPACE = 20;

    /// <summary>The height at which the thousands separator is placed.</summary>
    public const float THOUSANDS_DOT_Y = -15;

    private const float PAUSE_TIME = 0.05f;
    private const int GROUP_DIGITS = 3;

    /// <summary>Runs when a count reaches its target. A start leaves it alone.</summary>
    public OnFinishedAnimationCallback? m_onFinishedAnimationCallback;

    private readonly eAnchorType m_anchorType = anchorType;
    private readonly Image[] m_numArr = digits;
    private eNumberImageType m_type;
    private int m_prevNum;
    private int m_currNum;
    private int m_nextNum;
    private int m_gapOfNum;
    private bool m_checkOverNumber;

    public delegate void OnFinishedAnimationCallback();

    /// <summary>Kept just left of the highest digit.</summary>
    public Image? m_prevImage { get; init; }

    /// <summary>The plus of the over-limit display.</summary>
    public Image? m_lastImage { get; init; }

    /// <summary>The separator before the thousands digit.</summary>
    public Image? m_numDot01 { get; init; }

    /// <summary>The separator before the millions digit.</summary>
    public Image? m_numDot02 { get; init; }

    /// <summary>The number that was drawn last.</summary>
    public int ShownNumber { get; private set; }

    /// <summary>Draws a number at once. A running count goes on and redraws at its next step.</summary>
    public void Init(eNumberImageType type, int number)
    {
        ShownNumber = number;
        int digitCount = CountDigits(number);
        bool grouped = LocalizeManager.Instance.Groups(digitCount);
        float width = m_numArr[0].Size.X;
        float x = GetInitPositionX(digitCount, width, grouped);
        for (int k = 0, rest = number; k < m_numArr.Length; k++, rest /= 10)
        {
            m_numArr[k].Active = k < digitCount;
            if (k < digitCount)
            {
                m_numArr[k].Sprite = GetDigitSprite(type, rest % 10);
                m_numArr[k].Position = (x, 0);
                x -= width + (grouped && k % GROUP_DIGITS == GROUP_DIGITS - 1 ? ADD_DOT_SPACE : 0);
            }
        }

        int shownCount = Math.Min(digitCount, m_numArr.Length);
        int groupedCount = grouped ? shownCount : 0;
        var separator = GetSeparatorSprite(type);
        PlaceSeparator(m_numDot01, separator, GROUP_DIGITS, groupedCount, THOUSANDS_DOT_Y);
        PlaceSeparator(m_numDot02, separator, 2 * GROUP_DIGITS, groupedCount, 0);
        PlaceLeftOf(m_numArr[shownCount - 1], m_prevImage);
        m_lastImage?.Active = false;
    }

    /// <summary>Starts a count, or gives the running one a new target. Equal numbers do nothing and draw nothing.</summary>
    public void PlayCountAnimation(eNumberImageType type, int prevNum, int nextNum, float delay)
    {
        if (prevNum == nextNum)
        {
            return;
        }

        if (!IsPlaying)
        {
            BeginRun(delay > 0 ? delay : PAUSE_TIME);
            m_prevNum = m_currNum = prevNum;
            Init(type, prevNum);
        }

        m_type = type;
        m_nextNum = nextNum;
        m_gapOfNum = Math.Max(1, (int)((nextNum - m_prevNum) * 0.1f));
    }

    /// <summary>Shows nines and a plus, now and after every step of a count.</summary>
    public void EnableOverNumberPlus()
    {
        m_checkOverNumber = true;
        foreach (var digit in m_numArr)
        {
            digit.Sprite = GetDigitSprite(eNumberImageType.NumberWhite, 9);
        }

        m_lastImage?.Active = true;
        PlaceLeftOf(m_numArr[^1], m_lastImage);
    }

    /// <summary>Takes effect at the next drawing.</summary>
    public void DisableOverNumberPlus() => m_checkOverNumber = false;

    public void SetOnFinishedAnimationCallback(OnFinishedAnimationCallback? callback) => m_onFinishedAnimationCallback = callback;

    /// <summary>Ends a count where it is, without its callback.</summary>
    public void StopAnimation() => EndRun();

    protected override void OnHidden() => StopAnimation();

    protected override void TakeStep()
    {
        m_pauseTime = PAUSE_TIME;

        // A count that was sent back to its own start heads there from wherever it has got to.
        bool rising = m_prevNum == m_nextNum ? m_currNum < m_nextNum : m_prevNum < m_nextNum;
        m_currNum = rising ? Math.Min(m_currNum + m_gapOfNum, m_nextNum) : Math.Max(m_currNum - m_gapOfNum, m_nextNum);
        Init(m_type, m_currNum);
        if (m_checkOverNumber)
        {
            EnableOverNumberPlus();
        }

        if (m_currNum == m_nextNum)
        {
            EndRun();
            OneShot.Take(ref m_onFinishedAnimationCallback)?.Invoke();
        }
    }

    private static int CountDigits(int number) => number < 10 ? 1 : 1 + CountDigits(number / 10);

    private static Sprite? GetDigitSprite(eNumberImageType type, int digit) =>
        GameManager.Instance.GetSprite_Common($"{type}{digit:00}");

    /// <summary>A point where the language groups digits with one, and a comma elsewhere.</summary>
    private static Sprite? GetSeparatorSprite(eNumberImageType type) =>
        GameManager.Instance.GetSprite_Common($"{type}{(LocalizeManager.Instance.GroupsWithPoint ? "Point" : "Comma")}");

    private static void PlaceLeftOf(Image digit, Image? image) => image?.Position = digit.Position - (image.Size.X, 0);

    /// <summary>Where the ones digit goes.</summary>
    private float GetInitPositionX(int digitCount, float width, bool grouped)
    {
        float span = (digitCount - 1) * width + (grouped ? (digitCount - 1) / GROUP_DIGITS * ADD_DOT_SPACE : 0);
        return m_anchorType switch
        {
            eAnchorType.Left => span,
            eAnchorType.Center => span / 2,
            _ => 0,
        };
    }

    private void PlaceSeparator(Image? separator, Sprite? sprite, int digitsBelow, int groupedCount, float y)
    {
        bool shown = groupedCount > digitsBelow && m_anchorType is eAnchorType.Left or eAnchorType.Center or eAnchorType.Right;
        separator?.Active = shown;
        if (shown && separator is not null)
        {
            separator.Sprite = sprite;
            separator.Position = (m_numArr[digitsBelow - 1].Position.X - m_numArr[0].Size.X / 2, y);
        }
    }
}
