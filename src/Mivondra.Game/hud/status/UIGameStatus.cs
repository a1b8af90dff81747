/*
 * Receives the messages for the panel and turns them into animations of the watch and the boxes.
 * OnMessage handles those with their own kind of value and hands the rest, whose first value names
 * a counter, to OnCounterMessage. A count refresh compares the game's count with the one last
 * recorded in m_blockCountList and passes only a real change on to the display. Init must run
 * before messages arrive, since it gives each box its counter and clears the recorded counts.
 */
using static Mivondra.Game.eMessageType;

namespace Mivondra.Game;

/// <summary>
/// The panel over the board: the watch and its three boxes. It never changes the game state, and shows it with a lag: a counter
/// moves when a marker lands on it, not when its blocks are cleared.
/// </summary>
public sealed partial class UIGameStatus : HudComponent, IMessageable
{
    private const float CHARACTER_BURST_DELAY = 0.5f;

    /// <summary>What a Sadness card takes. No other amount has a sign.</summary>
    private const int SADNESS_COUNT = 5;

    internal readonly UIGameClock m_clock;

    private readonly UIGameStatusBox[] m_boxes;
    private readonly ZQSpriteAnimation m_characterUpgradeEffectAni;

    /// <summary>The count that each counter was last told of, so that the many markers of one clear start one count-up.</summary>
    private readonly Dictionary<eBlockOrderType, int> m_blockCountList = [];

    /// <summary>
    /// With the recorded counts cleared, the next refresh compares against 0: a game count of 3 is
    /// then a change of 3. The boxes start hidden and are shown by their appearance or by a loan.
    /// </summary>
    public void Init()
    {
        m_blockCountList.Clear();
        m_clock.Active = true;
        m_clock.Init();
        foreach (var order in BlockOrders.Boxes)
        {
            var box = m_boxes[order.Index()];
            box.Active = false;
            box.Init(order);
            DisableAlertLoanBox(order);
        }

        m_characterUpgradeEffectAni.Active = false;
        HideLoanLayer();
    }

    public void OnMessage(eMessageType msgType, string msgValue)
    {
        var value = new MessageValue(msgValue);
        switch (msgType)
        {
            case UIGameStatus_PlayBarWhiteAnimation:
                Box(tutorial.GetCheckBlockUpgradeList())?.PlayBarWhiteAnimation();
                break;
            case UIGameStatus_PlayUpgradeBlock:
                Box(tutorial.GetCheckBlockUpgradeList())?.PlayUpgradeBlock();
                break;
            case UIGameStatus_PlayCharacterUpgradeEffect:
                m_characterUpgradeEffectAni.PlayOnce(Kit.FrameTime, hiddenFor: CHARACTER_BURST_DELAY);
                break;
            case UIGameStatus_MinusTimeCount_UseItem:
                // Recorded before the clock moves, so a later RefreshBlockCount for Time finds no
                // change and does not start a second count for the same loss.
                SetBlockCount(eBlockOrderType.Time, game.GetBlockCount(eBlockOrderType.Time));
                m_clock.MinusTimeCount_UseItem();
                break;
            case UIGameStatus_MinusTimeCount_ResultRewindTime:
                SetBlockCount(eBlockOrderType.Time, game.GetBlockCount(eBlockOrderType.Time));
                m_clock.MinusTimeCount_ResultRewindTime();
                break;
            // The value here is a card's sequence number, not a counter, so this case has to stand
            // before the general one that reads value 0 as a counter.
            case UIGameStatus_RefreshMultipleEffect when value.Count > 0:
                RefreshMultipleEffect(value.Int(0));
                break;
            case UIGameStatus_AddBlockCountUpAnimation when value.Count > 1:
                Display(value.Order(0))?.PlayNumberEffectAnimation_Plus(value.Int(1));
                break;
            case UIGameStatus_MinusBlockCountDownAnimation when value.Count > 1 && value.Int(1) == SADNESS_COUNT:
                Display(value.Order(0))?.PlayNumberEffectAnimation_Minus(SADNESS_COUNT);
                break;
            // Messages whose guard failed above also come here, such as a minus of 3.
            // OnCounterMessage has no case for them, so they have no effect; a message without
            // values matches nothing at all.
            case var _ when value.Count > 0:
                OnCounterMessage(msgType, value.Order(0));
                break;
        }
    }

    /// <summary>
    /// Null for an order that is not a box, which keeps Index from being used on m_boxes for Time
    /// or None.
    /// </summary>
    internal UIGameStatusBox? Box(eBlockOrderType order) => order.IsBox() ? m_boxes[order.Index()] : null;

    protected override void OnFirstShown() => MessageManager.Instance.AttachListener(eMessageReceiver.UIGameStatus, this);

    /// <summary>Time is the counter that a player wants less of, so the good card stops it and the bad one doubles it.</summary>
    private static (eEventCardType Doubling, eEventCardType Stopping) CardsOf(eBlockOrderType order) =>
        order == eBlockOrderType.Time
            ? (eEventCardType.Slump, eEventCardType.Concentration)
            : (eEventCardType.Concentration, eEventCardType.Slump);

    /// <summary>
    /// Happiness is tested first and so wins over a card on the single counter. With Concentration,
    /// Time plays the None sign while the Second box plays the Multiply sign.
    /// </summary>
    private static void PlayCardSigns(CounterDisplay display, eBlockOrderType order)
    {
        var (doubling, stopping) = CardsOf(order);
        if (game.CheckEventCard_Happiness())
        {
            display.PlayNumberEffectAnimation_Triple();
        }
        else if (game.CheckEventCard(order, doubling))
        {
            display.PlayNumberEffectAnimation_Multiply();
        }
        else if (game.CheckEventCard(order, stopping))
        {
            display.PlayNumberEffectAnimation_None();
        }
    }

    private CounterDisplay? Display(eBlockOrderType order) => order == eBlockOrderType.Time ? m_clock : Box(order);

    /// <summary>A card without a counter acts on all four.</summary>
    private List<CounterDisplay> DisplaysOfCard(eBlockOrderType order) =>
        Display(order) is { } own ? [own] : [.. m_boxes, m_clock];

    private int GetBlockCount(eBlockOrderType order) => m_blockCountList.GetValueOrDefault(order);

    private void SetBlockCount(eBlockOrderType order, int nextCount) => m_blockCountList[order] = nextCount;

    private void OnCounterMessage(eMessageType msgType, eBlockOrderType order)
    {
        // The cases with a discard also serve Time. Those that match a box let a message for any
        // other order drop without effect.
        switch (msgType, Box(order))
        {
            case (UIGameStatus_RefreshBlockCount, _):
                RefreshBlockCount(order);
                break;
            case (UIGameStatus_RefreshEventCardEffect, _):
                DisplaysOfCard(order).ForEach(display => display.RefreshEventCardEffect());
                break;
            case (UIGameStatus_DisableEventCardEffect, _):
                DisplaysOfCard(order).ForEach(display => display.DisableEventCardEffect());
                break;
            case (UIGameStatus_DisableMultipleEffect, _):
                // Unlike the two cases above, an order without a display clears nothing here
                // instead of clearing all four.
                Display(order)?.DisableEventCardEffect();
                break;
            case (UIGameStatus_ResetBlockCount, { } box):
                // The recorded count goes to 0 so that the next refresh measures its change from
                // an emptied counter. The box itself moves on to whatever the board has queued for
                // it.
                SetBlockCount(order, 0);
                box.RefreshBlockCount();
                box.PlayBoxWhiteAnimation();
                break;
            case (UIGameStatus_PlayDowngradeBlock, { } box):
                box.PlayUpgradeBlock();
                break;
            case (UIGameStatus_ChangeLoan, { } box):
                ChangeLoanEffect(order, box);
                break;
            case (UIGameStatus_DisableLaon, { } box):
                DisableLoanEffect(order, box);
                break;
            case (UIGameStatus_PlayRepaymentBlock, { } box):
                PlayRepaymentBlock(order, box);
                break;
        }
    }

    private void RefreshBlockCount(eBlockOrderType order)
    {
        if (Display(order) is not { } display)
        {
            return;
        }

        // Stands before the check for a change, because a card that stops the counter leaves the
        // count as it was and its sign must still play.
        PlayCardSigns(display, order);
        int next = game.GetBlockCount(order);
        int change = next - GetBlockCount(order);
        // If 5 was recorded and the game has 8, the first marker sees a change of 3 and records 8;
        // the markers after it see 0 and stop here.
        if (change == 0)
        {
            return;
        }

        SetBlockCount(order, next);
        if (display is not UIGameStatusBox box)
        {
            m_clock.RefreshTimeCount();
            return;
        }

        // While the tutorial still lists the counter, its box is shown by the appearance, which
        // counts up by itself at its end and then takes the counter off the list.
        if (tutorial.CheckCreateStatuxBoxList(order))
        {
            box.Active = true;
            box.PlayAppearBoxAnimation();
        }
        else
        {
            box.RefreshBlockCount();
        }

        if (game.GetBlockType(order) == eBlockType.Loan)
        {
            PlayLoanSign(box, change);
            PlayAlertLoanBox(order, next);
        }
    }

    private void RefreshMultipleEffect(int eventCardSeq)
    {
        if (game.GetEventCardData(eventCardSeq) is not { } card)
        {
            Log.Warning("UIGameStatus:: RefreshMultipleEffect - data is null.");
            return;
        }

        // The card's own counter decides which type doubles and which stops, as in PlayCardSigns.
        // Happiness goes to all displays, by way of None; a card of any other type changes
        // nothing.
        var (doubling, stopping) = CardsOf(card.blockOrderType);
        if (card.eventCardType == eEventCardType.Happiness)
        {
            DisplaysOfCard(eBlockOrderType.None).ForEach(display => display.EnableEventCardEffect_Triple(eventCardSeq));
        }
        else if (card.eventCardType == doubling)
        {
            Display(card.blockOrderType)?.EnableEventCardEffect_Multiple(eventCardSeq);
        }
        else if (card.eventCardType == stopping)
        {
            Display(card.blockOrderType)?.EnableEventCardEffect_NotApply(eventCardSeq);
        }
    }
}
