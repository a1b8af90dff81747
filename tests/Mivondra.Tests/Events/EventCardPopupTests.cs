/*
 * Checks what happens when an event card is accepted, overrides another, is viewed from the
 * collection or is drawn again. Draw adds a card to the state and rigs it, Open shows the popup
 * for the last card and hooks its callbacks, and Accept confirms and waits until it has gone.
 * Callbacks and panel messages are noted in the one list _told, so its order shows which came
 * first. The callbacks do nothing else, so a redraw brings no new card here.
 */
using static Mivondra.Game.eBlockOrderType;
using Card = Mivondra.Game.eEventCardType;

namespace Mivondra.Tests;

/// <summary>The test stands in for the board and the status panel, and notes all that the popup tells them.</summary>
public sealed class EventCardPopupTests : IMessageable, IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare(new GameSetup().Veteran(lives: 4));
    private readonly List<string> _told = [];

    public EventCardPopupTests()
    {
        // Puts the fixture in the place of the status panel, so messages for UIGameStatus arrive
        // in OnMessage.
        MessageManager.Instance.AttachListener(eMessageReceiver.UIGameStatus, this);
        foreach (var box in BlockOrders.Boxes)
        {
            _game.SetCounter(box, box.BaseType(), 5);
        }
    }

    /// <summary>
    /// One test uses up the allowance by writing through this property, so it relies on getting the
    /// record that the popup reads too.
    /// </summary>
    private ItemUseData Redraws => _game.State.GetItemUseData(eItemType.DrawEventCardAgain)!;

    /// <summary>
    /// A badge switched off is noted with its number, so the value 2 becomes off2. Other messages
    /// are noted by their type and would upset the exact lists that the tests compare.
    /// </summary>
    void IMessageable.OnMessage(eMessageType msgType, string msgValue) =>
        _told.Add(msgType == eMessageType.UIGameStatus_DisableMultipleEffect ? $"off{msgValue}" : $"{msgType}");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Card.Concentration, Second, "Multiple02")]
    [InlineData(Card.Slump, Third, "Zero03")]
    [InlineData(Card.Concentration, Time, "Zero04")]
    [InlineData(Card.Slump, Time, "Multiple04")]
    [InlineData(Card.Happiness, None, "Triple01 Triple02 Triple03 Triple04")]
    [InlineData(Card.Sadness, First, "")]
    [InlineData(Card.Luck, None, "")]
    public void AnAcceptedCardLeavesItsBadgesAndIsAppliedOnce(Card type, eBlockOrderType order, string badges)
    {
        Draw(type, order);
        var popup = Open(redraw: false);
        _game.Back();
        Assert.Single(_game.All<Button>());
        _game.Click(popup.m_btnConfirm);
        // The badges are read at the first thing told, before the test waits for the popup to go.
        _game.WaitUntil(() => _told.Count > 0);
        // A file named EventCardEffect_Multiple02 splits into two parts, of which the second,
        // Multiple02, is compared.
        Assert.Equal(badges, string.Join(' ', _game.Pictures
            .Select(path => Path.GetFileName(path).Split('_'))
            .Where(parts => parts[0] == "EventCardEffect")
            .Select(parts => parts[1])));
        _game.WaitUntilGone<EventCardPopup>();
        Assert.Equal(["apply"], _told);
        Assert.Empty(_game.Complaints);
    }

    /// <summary>
    /// In these rows a card with the order None clashes with any running card and switches off all
    /// four badges. Between two cards for single boxes only the same box clashes: Slump on Second
    /// gives way to Concentration on Second with off2, but stays beside Concentration on First.
    /// </summary>
    [Theory]
    [InlineData(Card.Happiness, None, Card.Concentration, First, "off1 off2 off3 off4 apply")]
    [InlineData(Card.Slump, Second, Card.Happiness, None, "off1 off2 off3 off4 apply")]
    [InlineData(Card.Slump, Second, Card.Concentration, Second, "off2 apply")]
    [InlineData(Card.Slump, Second, Card.Concentration, First, "apply")]
    public void OverriddenCardsEndBeforeTheNewOneIsApplied(
        Card oldType, eBlockOrderType oldOrder, Card type, eBlockOrderType order, string told)
    {
        var old = Draw(oldType, oldOrder);
        var card = Draw(type, order);
        Accept(Open(redraw: false));
        Assert.Equal(told, string.Join(' ', _told));
        // When apply stands alone, nothing was overridden and the old card must run on beside the
        // new one.
        Assert.Equal(told == "apply", old.isRunning);
        Assert.True(card.isRunning);
    }

    [Fact]
    public void ACollectedCardOverridesNothing()
    {
        Draw(Card.Slump, First);
        Draw(Card.Slump, Second);
        _game.State.AddReceivedEventCard(Card.Happiness, None, getReward: false);
        var popup = _game.Show<EventCardPopup>();
        popup.Init_UICollection(Card.Happiness, None);
        Accept(popup);
        // Init_UICollection is called without hooking callbacks, so only a panel message could
        // fill the list; its being empty means that no badge was switched off.
        Assert.Empty(_told);
        Assert.Equal(2, _game.State.runningEventCards.Count());
    }

    [Fact]
    public void WithoutACardThePopupClosesItself()
    {
        _game.Show<EventCardPopup>().Init_UIGame(Vec2.Zero, enableDrawAgain: true);
        _game.WaitUntilGone<EventCardPopup>(seconds: 1);
        Assert.Contains("EventCardPopup:: Init - m_data is null.", _game.Complaints);
    }

    [Fact]
    public void ACloverRedrawNeedsThePriceAndAUseLeft()
    {
        Draw(Card.Luck, None);
        var popup = Open(redraw: true);
        _game.ClickSeen(popup.m_btnDrawAgainClover);
        // Without the price the click brings only a message box, and the popup stays open for the
        // next try.
        _game.WaitFor<CommonPopup>().Close();
        Assert.Empty(_told);

        _game.State.AddClover(Redraws.price);
        _game.ClickSeen(popup.m_btnDrawAgainClover);
        _game.WaitUntilGone<EventCardPopup>();
        Assert.Equal(["clover"], _told);

        // Now the use count is at its limit, so the click shows a text and the list keeps its
        // single clover entry.
        Redraws.m_useCount = Redraws.maxCount;
        _game.ClickSeen(Open(redraw: true).m_btnDrawAgainClover);
        Assert.Contains(_game.Text("DrawEventCardAgain_UseComplete"), _game.Texts);
        Assert.Equal(["clover"], _told);
    }

    [Fact]
    public void TheAdRedrawNeedsTheNetworkAndIsOfferedOnce()
    {
        // With m_noAds set, the popup must be gone within a second of the click, but the network
        // is still required first.
        _game.State.m_noAds = true;
        _game.Setup.Device.IsOnline = false;
        Draw(Card.Luck, None);
        var popup = Open(redraw: true);
        _game.ClickSeen(popup.m_btnDrawAgainAD);
        _game.WaitFor<CommonPopup>().Close();
        Assert.Empty(_told);

        _game.Setup.Device.IsOnline = true;
        _game.ClickSeen(popup.m_btnDrawAgainAD);
        _game.WaitUntilGone<EventCardPopup>(seconds: 1);
        Assert.Equal(["ad"], _told);

        _game.State.SetCheckShowAD(eItemType.DrawEventCardAgain);
        _game.ClickSeen(Open(redraw: true).m_btnDrawAgainAD);
        // The advert has been marked as used, so the click before this adds nothing. The variable
        // popup still serves, as the same instance has been opened again.
        Accept(popup);
        Assert.Equal(["ad", "apply"], _told);
    }

    private EventCardData Draw(Card type, eBlockOrderType order)
    {
        _game.State.AddRandomEventCard();
        // The popup shows the last card of the state, so rigging that one decides what it opens
        // with.
        _game.RigLastCard(type, order);
        return _game.State.GetLastEventCardData()!;
    }

    private EventCardPopup Open(bool redraw)
    {
        var popup = _game.Show<EventCardPopup>();
        popup.Init_UIGame((50, 0), redraw);
        popup.m_onClickShowADCallback = () => _told.Add("ad");
        popup.m_onClickUseCloverCallback = () => _told.Add("clover");
        popup.m_onFinishedAllAnimationCallback = () => _told.Add("apply");
        // Lets the popup finish opening before a test presses its buttons.
        _game.Wait(3);
        return popup;
    }

    private void Accept(EventCardPopup popup)
    {
        _game.Click(popup.m_btnConfirm);
        _game.WaitUntilGone<EventCardPopup>();
    }
}
