namespace Mivondra.Game;

// The album: the endings reached and the event cards collected, each marked new until the player opens it.
public sealed partial class GameManager
{
    private readonly List<EndingData> m_endingList = [];
    private readonly List<EventCardData> m_receivedEventCardList = [];

    /// <summary>One entry for each ending, in the order first reached.</summary>
    public IReadOnlyList<EndingData> endingList => m_endingList;

    public int GetEndingDataListCount() => m_endingList.Count;

    public bool CheckExistEndingData(eBlockType type) => FindEnding(type) is not null;

    /// <summary>Answers whether the ending is new. One that is in the album already stays as it is.</summary>
    public bool AddEndingData(eBlockType type, eBlockOrderType order, bool getReward)
    {
        if (CheckExistEndingData(type))
        {
            return false;
        }

        m_endingList.Add(new EndingData(type, order, getReward));
        return true;
    }

    public EndingData? GetEndingData(eBlockType type) =>
        OrWarn(FindEnding(type), "GameManager_SaveData:: GetEndingData - data is null.");

    public bool CheckEndingDataGetReward(eBlockType type) => FindEnding(type) is { getReward: true };

    public void SetEndingDataGetRewardFinish(eBlockType type) =>
        OrWarn(GetEndingData(type), "GameManager_SaveData:: SetEndingDataGetRewardFinish - data is null.")?.GetRewardFinish();

    /// <summary>The album position of the earliest ending that is still marked new; −1 when there is none.</summary>
    public int GetNewEndingDataIndex() =>
        m_endingList.Find(ending => !ending.getReward) is { } unopened ? GetEndingDataIndex(unopened.blockType) : -1;

    /// <summary>Collects a card, unless one of this type for this counter has been collected.</summary>
    public void AddReceivedEventCard(eEventCardType type, eBlockOrderType order, bool getReward)
    {
        if (!CheckExistReceivedEventCardData(type, order))
        {
            m_receivedEventCardList.Add(new EventCardData(type, order, seq: 0, getReward));
        }
    }

    public bool CheckExistNewReceivedEventCard() => m_receivedEventCardList.Exists(card => !card.getReward);

    public bool CheckExistReceivedEventCardData(eEventCardType type, eBlockOrderType order) => FindCard(type, order) is not null;

    public bool CheckReceivedEventCardDataGetReward(eEventCardType type, eBlockOrderType order) =>
        FindCard(type, order) is { getReward: true };

    public EventCardData? GetReceivedEventCardData(eEventCardType type, eBlockOrderType order) =>
        OrWarn(FindCard(type, order), "GameManager_SaveData:: GetReceivedEventCardData - data is null.");

    private EndingData? FindEnding(eBlockType type) => m_endingList.Find(ending => ending.blockType == type);

    private EventCardData? FindCard(eEventCardType type, eBlockOrderType order) =>
        m_receivedEventCardList.Find(card => card.Is(type, order));
}
