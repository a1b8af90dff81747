/*
 * Plays through the album popup and its records by way of a GameDriver, tapping, dragging and
 * waiting as a player would. State.Collect decides beforehand which places are collected and which
 * of those count as seen. Open shows the album and waits out its opening movement, while tests
 * about that movement call Show themselves. The checks read the texts, pictures and marks on show,
 * and one test restarts the game to see what was stored.
 */
namespace Mivondra.Tests;

public sealed class AlbumTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEmptyAlbumShowsOnlyGradesAndOpensNothing()
    {
        var album = Open(_game);
        // The 55 entries come first among the texts, each with its number and question marks,
        // followed by the collected count and the total.
        Assert.Equal([.. Enumerable.Range(1, 55).Select(place => $"{place:00}.\n???"), "0", "55"], _game.Texts.Take(57));
        Assert.Contains("BoxEndingDisable01", _game.Pictures);
        Assert.DoesNotContain("IconNew", _game.Pictures);
        // An entry not yet collected must not react, so the album is still the popup on top.
        _game.Tap(album.m_endingItemList[0].Node.WorldPosition);
        Assert.Same(album, _game.Get<PopupBase>());
    }

    [Fact]
    public void ThePageScrollsByDragAndByWheelAndADragOpensNoEntry()
    {
        _game.State.Collect(_ => true, seen: _ => true);
        var album = Open(_game);
        var page = album.m_endingScrollView;
        var entry = album.m_endingItemList[9].m_btnItem.Node.WorldPosition;
        // The drag starts on an entry that could be opened. It covers 400, and the range above
        // that leaves room for the glide after the release.
        _game.Drag(entry, entry + (0, 400), frames: 20);
        _game.Wait(3);
        Assert.InRange(page.Offset, 400, 1000);
        Assert.Same(album, _game.Get<PopupBase>());

        // Far more notches than the page is long, so it must stop at its end with the last entry
        // in reach, and then at 0 on the way back.
        _game.Wheel(Vec2.Zero, notches: -99);
        Assert.True(_game.CanReach(album.m_endingItemList[^1].m_btnItem));
        _game.Wheel(Vec2.Zero, notches: 99);
        Assert.Equal(0, page.Offset);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 210)]
    [InlineData(12, 510)]
    [InlineData(51, 3210)]
    [InlineData(53, 3240)]
    public void TheAlbumOpensAtTheEarliestEndingNotYetSeen(int index, float offset)
    {
        // The wanted ending is collected before the one at place 0, and both are unseen. The page
        // goes to the former, so the earliest is the one collected first, not the one highest on
        // the page. Index counts from 1 and place from 0.
        _game.State.Collect(place => place == index - 1, seen: _ => false);
        _game.State.Collect(place => place == 0, seen: _ => false);
        var album = Open(_game);
        Assert.Equal(offset, album.m_endingScrollView.Offset);
        Assert.True(_game.CanReach(album.m_endingItemList[index - 1].m_btnItem));
    }

    [Fact]
    public void EveryEntryOpensItsOwnViewAndItsMarkStaysClearedAfterARestart()
    {
        PluginManager.Instance.Init();
        _game.State.Collect(_ => true, seen: _ => false);
        var album = Open(_game);
        // All 55 endings and 20 event cards are collected and unseen.
        Assert.Equal(75, Marked(album));
        // This mark speaks for the tab that is not showing. It is lit here for the event cards,
        // and is off further down once that tab is open and every ending has been seen, although
        // 20 cards are still marked.
        Assert.True(album.m_iconNew.Active);

        foreach (var (entry, ending) in album.m_endingItemList.Zip(CollectionPopup.Endings))
        {
            _game.OpenEntry(album.m_endingScrollView, entry);
            // Waiting for the text of this very ending proves that the entry opened its own view
            // and not a neighbour's.
            _game.WaitUntil(() => _game.Texts.Contains(_game.Text($"BlockType_{ending}_Desc")));
            _game.Click(_game.Get<EndingPopup>().m_btnConfirm);
            _game.WaitUntilGone<EndingPopup>();
            Assert.NotNull(_game.Services.GameServices.UnlockedAt(ending.ToString()));
        }

        _game.Click(album.m_btnEventCard);
        _game.Wait(1);
        Assert.Equal(20, Marked(album));
        Assert.False(album.m_iconNew.Active);
        foreach (var (entry, card) in album.m_eventCardItemList.Zip(CollectionPopup.EventCards))
        {
            _game.OpenEntry(album.m_eventCardScrollView, entry);
            _game.WaitUntil(() => _game.Texts.Contains(_game.Text($"EventCard_{card.Type}_Name")));
            _game.ClickButton("Confirm");
            _game.WaitUntilGone<EventCardPopup>();
        }

        Assert.Equal(0, Marked(album));
        _game.CloseWindow();

        // The restarted game has only what was stored, so the cleared marks must have been saved
        // along with the collected entries.
        using var restarted = _game.Restart();
        album = Open(restarted);
        Assert.Equal((55, 0), (restarted.State.GetEndingDataListCount(), Marked(album)));
        Assert.All(album.m_eventCardItemList, entry => Assert.True(entry.m_btnItem.Active));
        Assert.False(album.m_iconNew.Active);
    }

    [Fact]
    public void ChangingTabsDuringTheOpeningScrollLeavesBothPagesUsable()
    {
        _game.State.Collect(place => place is 0 or 50, seen: place => place == 0);
        // Open would wait until the scroll is over. Here the tab must change while the page is
        // still on its way to place 50.
        var album = _game.Show<CollectionPopup>();
        _game.WaitUntil(() => album.m_endingScrollView.Offset > 0);
        _game.Click(album.m_btnEventCard);
        _game.Wait(2);
        Assert.True(_game.CanReach(album.m_eventCardItemList[0].m_btnItem));
        // The ending at place 50 is still unseen and its tab is now hidden, so the mark is lit. No
        // event card has place 50, so the mark goes out on the way back.
        Assert.True(album.m_iconNew.Active);

        _game.Click(album.m_btnEnding);
        _game.Wait(1);
        Assert.True(_game.CanReach(album.m_endingItemList[0].m_btnItem));
        Assert.False(album.m_iconNew.Active);
    }

    [Fact]
    public void TheBackKeyWaitsForTheOpeningAndHomeClosesAReopenedAlbum()
    {
        var album = _game.Show<CollectionPopup>();
        _game.Wait(1);
        // A back key during the opening is dropped, not kept for later: a second afterwards the
        // album is still open, and only a new press closes it.
        _game.Back();
        _game.Wait(1);
        Assert.True(album.Active);
        _game.Back();
        Assert.False(album.Active);

        int closes = 0;
        // Showing the album again brings back the same popup, so the first variable still serves
        // for its buttons. Home must call the callback exactly once.
        Open(_game).m_closeCallback = () => closes++;
        _game.Click(album.m_btnHome);
        _game.Wait(2);
        Assert.Equal((1, false), (closes, album.Active));
    }

    [Fact]
    public void TheRecordsCountLivesByGradeAndLeadToTheServices()
    {
        _game.State.m_lifeCount = 7;
        eBlockType[] lives =
            [eBlockType.HotelChef, eBlockType.HotelChef, eBlockType.GamerInTheHouse, eBlockType.MomBuildingManager];
        Array.ForEach(lives, _game.State.AddEndingScore);
        _game.Click(Open(_game).m_btnInfo);
        var records = _game.Get<InfomationPopup>();
        // The first number is the life count set above. The next four count the added lives by
        // grade: the two chefs share one grade, the other two lives have one each, and one grade
        // stays empty.
        Assert.Equal([7, 2, 0, 1, 1, 111], _game.All<ZQNumberImageAnimation>().Select(number => number.ShownNumber));

        foreach (var button in new[] { records.m_btnRanking, records.m_btnAchievement })
        {
            _game.Wait(0.5f);
            _game.Click(button);
            _game.ClickButton("Close");
            _game.WaitUntilGone<LoadingPopup>(seconds: 1);
        }

        _game.Click(records.m_btnClose);
        _game.WaitUntilGone<InfomationPopup>();
    }

    [Fact]
    public void TheGradesOfTheRecordsAreReadAsOneListInOneSize()
    {
        // The language belongs to the device a game starts with, so this test needs a driver of
        // its own.
        using var game = GameDriver.Bare(new GameSetup { Device = new() { SystemLanguage = "Spanish" } });
        game.Click(Open(game).m_btnInfo);
        game.Wait(1);
        var grades = game.Get<InfomationPopup>().m_gradeRowArr.Select(row => row.Row.Text).ToArray();
        // If one long name has to shrink, all rows must take that size, and every row must still
        // fit.
        Assert.Single(grades.Select(label => label.ShownFontSize).Distinct());
        Assert.All(grades, label => Assert.True(label.Fits));
    }

    private static CollectionPopup Open(GameDriver game)
    {
        var album = game.Show<CollectionPopup>();
        // Three seconds outlast the opening, during which the page scrolls by itself and the back
        // key is ignored.
        game.Wait(3);
        return album;
    }

    /// <summary>
    /// Looks at each mark's own Active and so counts both tabs, whichever of them is showing.
    /// </summary>
    private static int Marked(CollectionPopup album) =>
        album.m_endingItemList.Concat(album.m_eventCardItemList).Count(entry => entry.m_iconNew.Active);
}
