/*
 * Fills the album's two pages with entries and moves the player between them. CreateItems lays
 * both lists out on a grid; after that a tab click runs LeaveTab, whose button animation calls
 * PlayAppearEventCardList or PlayAppearEndingList, and these end in EnterTab. The tab button on
 * show is the one that leads to the hidden page. m_backgroundBlock covers the pages during the
 * scroll to a new ending, and every way out of that scroll has to release it through
 * OnFinishedMoveScroll.
 */
namespace Mivondra.Game;

// The two lists: their entries, the scroll to a new ending, and the change from one tab to the other.
public sealed partial class CollectionPopup
{
    private const int COLUMNS = 4;
    private const float ENDING_ROW_PITCH = 300;
    private const float CARD_ROW_PITCH = 280;
    private const int ROWS_SEEN_UNSCROLLED = 2;
    /// <summary>
    /// The offset for row 2, counted from 0; each further row adds ENDING_ROW_PITCH.
    /// </summary>
    private const float FIRST_SCROLL_STOP = 210;
    private const float SCROLL_DURATION = 1;
    private const float LIST_HIDE_DELAY = 0.3f;

    internal readonly List<CollectionPopupItem> m_endingItemList = [];
    internal readonly List<CollectionPopupItem> m_eventCardItemList = [];
    internal readonly ScrollView m_endingScrollView;
    internal readonly ScrollView m_eventCardScrollView;
    internal readonly CollectionButton m_btnEventCard;
    internal readonly CollectionButton m_btnEnding;

    /// <summary>Says that the tab which is not showing holds something unseen.</summary>
    internal readonly HoppingNewMark m_iconNew;

    private readonly ZQVaskAnimation m_endingContentTweenAni;
    private readonly Node m_backgroundBlock;

    /// <summary>The endings in album order.</summary>
    internal static IEnumerable<eBlockType> Endings => Enum.GetValues<eBlockType>().Where(type => type.IsEnding());

    /// <summary>The cards in album order: one for each counter, where a card acts on a counter.</summary>
    internal static IEnumerable<(eEventCardType Type, eBlockOrderType Order)> EventCards =>
        from type in Enum.GetValues<eEventCardType>()
        where type is not (eEventCardType.None or eEventCardType.Count)
        from order in type < eEventCardType.Happiness ? BlockOrders.All : [eBlockOrderType.None]
        select (type, order);

    /// <summary>
    /// Counts across, then down, from seq 0, with whole-number division. With top 1960 and a pitch
    /// of 300, seq 5 is column 1 of row 1 and lands at (175 - 260, 1960 - 300) = (-85, 1660).
    /// </summary>
    private static Vec2 GetCell(int seq, float top, float rowPitch) =>
        (seq % COLUMNS * 175 - 260, top - seq / COLUMNS * rowPitch);

    private static CollectionPopupItem AddItem(List<CollectionPopupItem> list, ScrollView view, CollectionPopupItem.eType kind)
    {
        var item = new CollectionPopupItem();
        list.Add(item);
        // The count is read after the add, so names start at 01, as in Ending01.
        view.Content.Add(item.Node.Named($"{kind}{list.Count:00}"));
        return item;
    }

    private static void ShowFromTop(ScrollView view)
    {
        view.Active = true;
        // A page keeps no scroll position from its last visit.
        view.Offset = 0;
    }

    private void CreateItems()
    {
        foreach (var (seq, ending) in Endings.Index())
        {
            AddItem(m_endingItemList, m_endingScrollView, CollectionPopupItem.eType.Ending)
                .Init_Ending(seq, GetCell(seq, top: 1960, ENDING_ROW_PITCH), ending);
        }

        // Types below Happiness take one cell for each member of BlockOrders.All and the rest take
        // one cell, so the enum's numeric order decides both the layout and the number of cells.
        foreach (var (seq, card) in EventCards.Index())
        {
            AddItem(m_eventCardItemList, m_eventCardScrollView, CollectionPopupItem.eType.EventCard)
                .Init_EventCard(seq, GetCell(seq, top: 570, CARD_ROW_PITCH), card.Type, card.Order);
        }
    }

    private void ScrollToNewEnding()
    {
        int index = game.GetNewEndingDataIndex();
        // Index 0 counts as nothing new, as it does in PlayAppearEventCardList. The blocker must
        // go here, since no animation will call back.
        if (index < 1)
        {
            OnFinishedMoveScroll();
            return;
        }

        // Index 7 lies in row 1, gives -1 and leaves the page at the top; index 8 gives 0 and
        // scrolls to 210; index 12 gives 1 and scrolls to 510. MaxOffset keeps the last rows from
        // pulling the page past its end.
        int rowsDown = index / COLUMNS - ROWS_SEEN_UNSCROLLED;
        float y = rowsDown < 0 ? 0 : MathF.Min(rowsDown * ENDING_ROW_PITCH + FIRST_SCROLL_STOP, m_endingScrollView.MaxOffset);
        // Plays even when y is 0, so the page stays blocked for the whole duration.
        m_endingContentTweenAni.PlayMoveAnimation(Vec2.Zero, (0, y), SCROLL_DURATION, delay: 0);
        m_endingContentTweenAni.m_onFinishedCallback = OnFinishedMoveScroll;
    }

    private void OnFinishedMoveScroll() => m_backgroundBlock.Active = false;

    private void OnClickEventCard()
    {
        // Hiding the list would drop the end of a scroll that is under way, and leave the blocker up for good.
        m_endingContentTweenAni.StopAnimation();
        OnFinishedMoveScroll();
        LeaveTab(m_endingItemList, m_endingScrollView, m_btnEventCard, then: PlayAppearEventCardList);
    }

    private void OnClickEnding() => LeaveTab(m_eventCardItemList, m_eventCardScrollView, m_btnEnding, then: PlayAppearEndingList);

    private void PlayAppearEventCardList()
    {
        // Runs after the button has sunk. Both tab buttons stand in one place, so this one goes
        // before the other rises.
        m_btnEventCard.Active = false;
        EnterTab(m_eventCardItemList, m_eventCardScrollView, m_btnEnding, otherTabHasNew: game.GetNewEndingDataIndex() >= 1);
    }

    private void PlayAppearEndingList()
    {
        m_btnEnding.Active = false;
        EnterTab(m_endingItemList, m_endingScrollView, m_btnEventCard, otherTabHasNew: game.CheckExistNewReceivedEventCard());
    }

    /// <summary>
    /// The page being left stays active for LIST_HIDE_DELAY so that its entries can be seen
    /// disappearing. The next page is opened by the button's animation, not by that timer, so
    /// neither waits for the other.
    /// </summary>
    private void LeaveTab(
        List<CollectionPopupItem> items, ScrollView view, CollectionButton pressed, ZQVaskArrAnimation.OnFinishedCallback then)
    {
        sound.PlayEffect_Button();
        items.ForEach(item => item.PlayDisappearAnimation());
        pressed.Sink(then);
        // The mark spoke for the page that is about to open; EnterTab decides it anew for the one
        // just left.
        m_iconNew.Stop();
        ZQTimerAnimation.After(LIST_HIDE_DELAY, () => view.Active = false);
    }

    private void EnterTab(List<CollectionPopupItem> items, ScrollView view, CollectionButton otherTab, bool otherTabHasNew)
    {
        ShowFromTop(view);
        items.ForEach(item => item.PlayAppearAnimation());
        otherTab.Rise();
        if (otherTabHasNew)
        {
            m_iconNew.Play();
        }
    }
}
