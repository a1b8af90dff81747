using static Mivondra.Game.eEventCardType;

namespace Mivondra.Game;

/// <summary>An event card, either drawn in this life or collected in the album.</summary>
public sealed class EventCardData(eEventCardType type, eBlockOrderType order, int seq, bool opened)
{
    // The turn in which a card is drawn counts as one of its own, so its bar has one step fewer than it has turns.
    private const int LASTING_TURNS = 3;
    private const int TURN_BAR_STEPS = LASTING_TURNS - 1;

    public readonly eEventCardType m_eventCardType = type;

    /// <summary><c>None</c> for a card that acts on the whole board or on the player.</summary>
    public readonly eBlockOrderType m_blockOrderType = order;

    /// <summary>The card's position among this life's cards.</summary>
    public readonly int m_eventCardSeq = seq;

    public readonly int m_turnMax = Lasts(type) ? TURN_BAR_STEPS : 0;
    public int m_turn = Lasts(type) ? LASTING_TURNS : 0;

    /// <summary>The collected card has been opened in the album.</summary>
    public bool m_getReward = opened;

    public eEventCardType eventCardType => m_eventCardType;

    public eBlockOrderType blockOrderType => m_blockOrderType;

    public int eventCardSeq => m_eventCardSeq;

    public int turnMax => m_turnMax;

    public int turn => m_turn;

    public bool getReward => m_getReward;

    public bool isRunning => m_turn > 0;

    public bool Is(eEventCardType type, eBlockOrderType order) => m_eventCardType == type && m_blockOrderType == order;

    public void MinusTurn() => m_turn = Math.Max(m_turn - 1, 0);

    public void FinishTurn() => m_turn = 0;

    public void GetRewardFinish() => m_getReward = true;

    public string GetName() => LocalizeManager.Instance.Get($"EventCard_{m_eventCardType}_Name");

    public string GetDesc()
    {
        var game = GameManager.Instance;
        string variant = (m_eventCardType, m_blockOrderType) switch
        {
            (Sadness or Slump or Concentration, eBlockOrderType.Time) => "_Time",
            (Sadness, not eBlockOrderType.None) when game.GetBlockType(m_blockOrderType) == eBlockType.Loan => "_Loan",
            _ => "",
        };
        string key = $"EventCard_{m_eventCardType}_Desc{variant}";
        return m_eventCardType switch
        {
            >= Concentration and <= Sadness => LocalizeManager.Instance.Format(key, game.GetBlockTitle_Color(m_blockOrderType)),
            >= Happiness and <= Luck => LocalizeManager.Instance.Get(key),
            _ => "",
        };
    }

    private static bool Lasts(eEventCardType type) => type is Concentration or Slump or Happiness;
}
