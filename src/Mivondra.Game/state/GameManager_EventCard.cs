using static Mivondra.Game.eEventCardType;

namespace Mivondra.Game;

// The deck of event cards, and the cards drawn in this life.
public sealed partial class GameManager
{
    private static readonly (eEventCardType Type, eBlockOrderType Order)[] DECK =
    [
        .. OnEveryCounter(Concentration, copies: 2),
        .. OnEveryCounter(Slump),
        .. OnEveryCounter(Addiction),
        .. OnEveryCounter(Sadness),
        (Happiness, eBlockOrderType.None),
        (Challenge, eBlockOrderType.None),
        (Passion, eBlockOrderType.None),
        (Luck, eBlockOrderType.None),
    ];

    /// <summary>In the order drawn. A card stays here after it has ended.</summary>
    private readonly List<EventCardData> m_eventCardList = [];

    // The last draws. A redraw does not roll them back, so the new card differs from the one thrown away.
    private EventCardData? m_prevEventCard;
    private EventCardData? m_prevPrevEventCard;
    private EventCardData? m_prevPrevPrevEventCard;

    /// <summary>This life's cards that have turns left, in the order drawn.</summary>
    public IEnumerable<EventCardData> runningEventCards => m_eventCardList.Where(card => card.isRunning);

    public void AddRandomEventCard()
    {
        var card = GetRandomEventCard();
        m_eventCardList.Add(card);
        (m_prevPrevPrevEventCard, m_prevPrevEventCard, m_prevEventCard) = (m_prevPrevEventCard, m_prevEventCard, card);
    }

    /// <summary>Draws a card without keeping it.</summary>
    public EventCardData GetRandomEventCard()
    {
        var (type, order) = PickOne(GetEventCardCandidates());
        return new EventCardData(type, order, m_eventCardList.Count, opened: false);
    }

    public int GetEventCardListCount() => m_eventCardList.Count;

    public EventCardData? GetLastEventCardData() =>
        OrWarn(m_eventCardList.LastOrDefault(), "GameManager_Logic:: GetLastEventCardData - m_eventCardList.Count <= 0");

    public void RemoveLastEventCardData()
    {
        if (m_eventCardList.Count == 0)
        {
            Log.Warning("GameManager_Logic:: RemoveLastEventCardData - m_eventCardList.Count <= 0");
            return;
        }

        m_eventCardList.RemoveAt(m_eventCardList.Count - 1);
    }

    public EventCardData? GetEventCardData(int seq) =>
        OrWarn(m_eventCardList.ElementAtOrDefault(seq), "GameManager_Logic:: GetEventCardData - seq is out range.");

    /// <summary>Whether the given card conflicts with another that is running.</summary>
    public bool CheckEventCardData_Overwrite(int seq, eEventCardType type, eBlockOrderType order) =>
        ConflictsWith(seq, type, order).Any();

    public void FinishEventCardData_OtherAll(int seq)
    {
        foreach (var card in m_eventCardList.Where(card => card.eventCardSeq != seq))
        {
            card.FinishTurn();
        }
    }

    /// <summary>Ends the cards that conflict with the given one, and answers the counters that lose their mark.</summary>
    public List<eBlockOrderType> FinishEventCardData_AtDuplicate(int seq, eEventCardType type, eBlockOrderType order)
    {
        List<eBlockOrderType> cleared = [];
        foreach (var card in ConflictsWith(seq, type, order))
        {
            card.FinishTurn();
            cleared.AddRange(type == Happiness || card.eventCardType == Happiness ? BlockOrders.All : [card.blockOrderType]);
        }

        return [.. cleared.Distinct()];
    }

    public bool CheckEventCard(eBlockOrderType order, eEventCardType type) => runningEventCards.Any(card => card.Is(type, order));

    public bool CheckEventCard_Happiness() => runningEventCards.Any(card => card.eventCardType == Happiness);

    /// <summary>The running card that changes what this counter's blocks are worth, or <c>None</c>.</summary>
    public eEventCardType GetEventCardType(eBlockOrderType order) =>
        runningEventCards.FirstOrDefault(card => card.eventCardType == Happiness || card.blockOrderType == order)?.eventCardType
        ?? None;

    /// <summary>Never empty: eight cards do not depend on the boxes or the life, and the last draws bar at most three.</summary>
    internal List<(eEventCardType Type, eBlockOrderType Order)> GetEventCardCandidates() =>
        [.. DECK.Where(card => CanDraw(card.Type, card.Order))];

    private static IEnumerable<(eEventCardType, eBlockOrderType)> OnEveryCounter(eEventCardType type, int copies = 1) =>
        BlockOrders.All.SelectMany(order => Enumerable.Repeat((type, order), copies));

    private bool CanDraw(eEventCardType type, eBlockOrderType order)
    {
        if (m_prevEventCard?.Is(type, order) == true || m_prevPrevEventCard?.Is(type, order) == true)
        {
            return false;
        }

        if (order.IsBox())
        {
            return !CheckBlockDisable(order) && (type == Addiction || GetBlockCount(order) > 0);
        }

        return type != Luck || m_lifeCount != 1;
    }

    /// <summary><c>Happiness</c> tolerates no other card, and a counter carries one multiplier at a time.</summary>
    private IEnumerable<EventCardData> ConflictsWith(int seq, eEventCardType type, eBlockOrderType order) =>
        runningEventCards.Where(card => card.eventCardSeq != seq
            && (type == Happiness || card.eventCardType == Happiness
                || (type is Concentration or Slump && card.blockOrderType == order)));
}
