namespace Mivondra.Playtest;

/// <summary>Sets up what the end of a life and the album show, and works the album.</summary>
internal static class AlbumHand
{
    /// <summary>Puts the three counters at these stages, with some points each. A loan takes the place of music.</summary>
    public static void HoldStages(this GameDriver game, params eBlockType[] stages)
    {
        foreach (var (order, stage) in BlockOrders.Boxes.Zip(stages))
        {
            game.State.GetBlockData(order)?.ChangeData(
                stage == eBlockType.Loan ? eBlockType.Music : stage, order, count: 20 - 4 * (int)order, disable: false);
            if (stage == eBlockType.Loan)
            {
                game.State.ChangeLoanBlock(order);
            }
        }
    }

    /// <summary>Records endings and cards, chosen by their places in their lists, counted from 0.</summary>
    public static void Collect(this GameManager state, Func<int, bool> collected, Func<int, bool> seen)
    {
        foreach (var (place, ending) in CollectionPopup.Endings.Index().Where(entry => collected(entry.Index)))
        {
            state.AddEndingData(ending, ending.IsOfWish() ? eBlockOrderType.Third : eBlockOrderType.First, seen(place));
            state.AddEndingScore(ending);
        }

        foreach (var (place, card) in CollectionPopup.EventCards.Index().Where(entry => collected(entry.Index)))
        {
            state.AddReceivedEventCard(card.Type, card.Order, seen(place));
        }
    }

    /// <summary>Turns the wheel until an entry is as near the middle of the page as it gets, and taps it.</summary>
    public static void OpenEntry(this GameDriver game, ScrollView page, CollectionPopupItem entry)
    {
        const float UnitsPerNotch = 150;
        game.WaitUntil(() => game.CanReach(page));
        var middle = page.Node.WorldBounds.Center;
        game.Wheel(middle, (entry.Node.WorldPosition.Y - middle.Y) / UnitsPerNotch);
        game.Click(entry.m_btnItem);
    }
}
