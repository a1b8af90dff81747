namespace Mivondra.Playtest;

/// <summary>
/// Keeps its own books on the player's clovers, from what can be seen to have happened, and holds the balance against them.
/// Where the amount is left to chance it keeps a range, which the next audit narrows to the balance.
/// </summary>
internal sealed class CloverLedger
{
    private const int LuckClovers = 3;
    private const int HardshipClovers = 10;
    private const int LargestGift = 5;

    public static readonly eItemType[] Priced =
        [eItemType.Hammer, eItemType.EventCard, eItemType.RewindTime, eItemType.DrawEventCardAgain, eItemType.ExamReplay];

    private readonly Dictionary<eItemType, int> _uses = [];
    private GameDriver _game;
    private int _least;
    private int _most;
    private int _reaches;

    /// <summary>The number of the life under way; 0 between lives.</summary>
    private int _lifeCount;

    private int _balanceAtChoice;
    private int _hardship;
    private int _luckyCards;
    private int _unsettledLuck;
    private DateTime _giftTime;

    public CloverLedger(GameDriver game)
    {
        _least = _most = game.State.clover;
        Follow(_game = game);
    }

    /// <summary>Goes on with the same books in a new process.</summary>
    public void Follow(GameDriver game)
    {
        _game = game;
        LeaveLife();
        _hardship = game.State.hardshipPoint;
        _giftTime = game.State.freeCloverTime;
        game.Stepped += Observe;
        game.Services.Store.Paid += product => Earn(game.State.GetCloverData(product)?.count ?? 0);
    }

    /// <summary>For a moment when nothing is under way.</summary>
    public void Audit()
    {
        if (_game.Services.Store.Unfinished.Any(transaction => transaction.isPaid))
        {
            return;
        }

        Earn(_unsettledLuck * LuckClovers);
        _unsettledLuck = 0;
        int balance = _game.State.clover;
        if (balance < _least || balance > _most)
        {
            throw new PlaytestFailure($"The balance is {balance} clovers; by the books it is {_least} to {_most}.");
        }

        _least = _most = balance;
    }

    private void Observe()
    {
        var state = _game.State;
        if (state.isPlayGame)
        {
            ObserveLife(state);
        }
        else if (_lifeCount > 0)
        {
            LeaveLife();
        }
        else if (_game.Find<LoadDataPopup>() is { } choice)
        {
            ObserveChoiceOfRecords(state, choice);
        }

        if (state.freeCloverTime != _giftTime)
        {
            _giftTime = state.freeCloverTime;
            Earn(1);
            _most += LargestGift - 1;
        }
    }

    private void ObserveLife(GameManager state)
    {
        foreach (var item in Priced)
        {
            for (int use = _uses.GetValueOrDefault(item); use < state.GetItemUseData(item)?.useCount; _uses[item] = ++use)
            {
                Earn(-(state.GetItemData(item)!.price << use));
            }
        }

        int luckyCards = 0;
        for (int seq = 0; seq < state.GetEventCardListCount(); seq++)
        {
            luckyCards += state.GetEventCardData(seq)?.eventCardType == eEventCardType.Luck ? 1 : 0;
        }

        _unsettledLuck += luckyCards - _luckyCards;
        _luckyCards = luckyCards;

        Earn(_hardship - state.hardshipPoint == HardshipClovers ? HardshipClovers : 0);
        _hardship = state.hardshipPoint;

        _lifeCount = state.lifeCount;
    }

    /// <summary>The cloud's record, once taken, brings its own balance and past.</summary>
    private void ObserveChoiceOfRecords(GameManager state, LoadDataPopup choice)
    {
        if (choice.IsClosing)
        {
            Earn(state.clover - _balanceAtChoice);
            (_reaches, _hardship, _giftTime) = (state.EndingReaches.Values.Sum(), state.hardshipPoint, state.freeCloverTime);
        }

        _balanceAtChoice = state.clover;
    }

    private void LeaveLife()
    {
        int reaches = _game.State.EndingReaches.Values.Sum();
        Earn(reaches > _reaches && _lifeCount > 1 ? 1 : 0);
        _reaches = reaches;
        _lifeCount = 0;

        // A life may be left between the drawing of a Luck card and its clovers.
        _most += _unsettledLuck * LuckClovers;
        _unsettledLuck = _luckyCards = 0;
        _uses.Clear();
    }

    private void Earn(int clovers)
    {
        _least += clovers;
        _most += clovers;
    }
}
