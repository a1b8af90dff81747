namespace Mivondra.Game;

/// <summary>The card that leaps, growing, from a status box to the place of a mini-game's picture.</summary>
internal sealed class AppearTrail : Component
{
    private const float APPEAR_PAUSE_TIME = 0.1f;
    private const int CARD_BORDER = 4;

    private static readonly Vec2[] s_sizes = [(200, 120), (290, 190), (380, 260), (470, 330), (570, 410)];

    private readonly Image[] m_appearImgArr =
        [.. s_sizes.Select(size => Kit.Sliced("ExamPopup/Trail", CARD_BORDER, Vec2.Zero, size))];

    private readonly TickTimer m_timer = new(APPEAR_PAUSE_TIME);
    private int m_imgSeq;

    public AppearTrail() => Kit.Group(Vec2.Zero, m_appearImgArr).With(this);

    public void Play(Vec2 from, Vec2 to)
    {
        Active = true;
        foreach (var image in m_appearImgArr)
        {
            image.Position = from;
            from = Vec2.Lerp(from, to, 0.5f);
        }

        m_appearImgArr[^1].Position = to;
        ShowOnly(0);
        m_timer.Start();
    }

    /// <summary>Lets one frame pass, and answers whether the card arrived in it.</summary>
    public bool Advance()
    {
        if (!m_timer.Tick())
        {
            return false;
        }

        ShowOnly(m_imgSeq + 1);
        if (m_imgSeq == m_appearImgArr.Length - 1)
        {
            m_timer.Stop();
        }

        return !m_timer.IsRunning;
    }

    private void ShowOnly(int seq)
    {
        m_imgSeq = seq;
        for (int i = 0; i < m_appearImgArr.Length; i++)
        {
            m_appearImgArr[i].Active = i == seq;
        }
    }
}
