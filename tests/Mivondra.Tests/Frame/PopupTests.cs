/*
 * Exercises popups from template to closing: when their buttons act, which callbacks fire, how the
 * back key and the popup list treat them, and which ones end by themselves. Tests show a popup on
 * the bare scene, act on it through the driver and compare what its callbacks wrote to _heard. The
 * player starts with 4 clovers, which the priced question depends on.
 */
namespace Mivondra.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare(new GameSetup().Veteran(lives: 2, clovers: 4));
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryKindOfPopupHasATemplateThatBuildsIt()
    {
        var popups = typeof(PopupBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(PopupBase)) && !type.IsAbstract);
        // Assert.All passes on an empty list, so one known popup is looked for first.
        Assert.Contains(typeof(ExamPopup), popups);
        Assert.All(popups, popup =>
            Assert.IsType(popup, Resources.Instantiate(PopupManager.TEMPLATE_FOLDER + popup.Name)?.Get<PopupBase>()));
        // One template belongs to no popup. Adding another such template means changing this
        // number.
        Assert.Equal(popups.Count() + 1, MivondraGame.Blueprint.Templates.Count);
    }

    [Fact]
    public void AButtonActsOnlyOnceItHasAppearedAndOnlyOnce()
    {
        var message = ShowMessage("first");
        // After 13 frames the popup is still appearing and the click must be lost; 0.2 s later the
        // same button works.
        _game.Step(13);
        _game.Click(message.m_btnConfirm);
        Assert.Empty(_heard);

        _game.Wait(0.2f);
        // The place is noted before the first tap, so the second lands on the same spot while the
        // popup is closing.
        var button = message.m_btnConfirm.Node.WorldPosition;
        _game.Tap(button);
        _game.Tap(button);
        _game.WaitUntilGone<CommonPopup>();
        Assert.Equal(["first confirmed", "first closed"], _heard);
    }

    [Fact]
    public void TheBackKeyPassesOverPromptsAndItsMessageLeavesNoCallbackToTheNext()
    {
        var first = ShowMessage("first");
        var question = _game.Show<SelectPopup>();
        question.Init("Well?", "Yes");
        _game.ClickButton("Cancel");
        _game.WaitUntilGone<SelectPopup>();

        _game.Back();
        // The list is empty before the popup has left the screen, so the two are checked
        // separately.
        Assert.Equal(0, PopupManager.Instance.GetPopupListCount());
        _game.WaitUntilGone<CommonPopup>();

        // The closed popup is used again, so a callback left on it would fire at the confirmation
        // below.
        Assert.Same(first, _game.Show<CommonPopup>());
        _game.ClickButton("Confirm");
        _game.WaitUntilGone<CommonPopup>();
        Assert.Equal(["first closed"], _heard);
    }

    [Fact]
    public void FurtherPopupsOfATypeAreNumberedAndOneOpenedDuringACloseStaysOpen()
    {
        ShowMessage("first");
        Assert.Equal("CommonPopup_1", ShowMessage("second").Node.Name);
        _game.Back();
        // The second popup is still closing here. The third takes over its name and must not be
        // swept away when that close ends.
        var third = ShowMessage("third");
        _game.Wait(1);

        Assert.Equal(["second closed"], _heard);
        Assert.Equal(("CommonPopup_1", true), (third.Node.Name, third.Active));
        _game.Back();
        _game.Wait(1);
        Assert.Equal("third closed", _heard[^1]);
    }

    [Fact]
    public void APricedQuestionSurvivesAShortageAndConfirmsOnceThePriceIsThere()
    {
        var question = _game.Show<SelectPopup>();
        // The price is 5 and the player has 4, so the first confirmation only brings the shortage
        // message. After one more clover exactly 5 are enough, and the question must still be
        // open.
        question.Init_Clover("Buy?", "5", "IconClover", 5);
        question.m_onClickConfirmCallback = () => _heard.Add("bought");
        _game.Wait(0.5f);
        _game.Click(question.m_btnConfirm);
        _game.WaitFor<CommonPopup>();
        Assert.Equal((1, true), (_game.Host.Device.Vibrations, _game.Sounds.Contains("CloverLack")));
        _game.Back();

        _game.State.AddClover(1);
        _game.Click(question.m_btnConfirm);
        Assert.Equal(["bought"], _heard);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 120)]
    public void AWaitingNoticeGivesUpByItself(bool longTime, float seconds)
    {
        _game.Show<LoadingPopup>().Init("…", longTime);
        // The back key must not shorten the wait, so the full 10 or 120 s are still expected. The
        // limit of 200 s lies above both.
        _game.Back();
        Assert.Equal(seconds, _game.WaitUntil(() => PopupManager.Instance.GetPopupListCount() == 0, 200) / 60f, tolerance: 0.3f);
    }

    [Fact]
    public void AnAlertThatIsTappedAwayDoesNotEndASecondTime()
    {
        var alert = _game.Show<AlertPopup>();
        _game.Tap(Vec2.Zero);
        Assert.False(alert.Active);

        // Set only after the tap, so it would catch an ending that the alert's own run still
        // brought within the next 8 s.
        alert.m_onFinishedAnimationCallback = () => _heard.Add("ended");
        _game.Wait(8);
        Assert.Empty(_heard);
    }

    /// <summary>
    /// Both callbacks carry the name, which tells the messages apart even when a popup object is
    /// used again.
    /// </summary>
    private CommonPopup ShowMessage(string name)
    {
        var message = _game.Show<CommonPopup>();
        message.Init(name);
        message.m_onClickConfirmCallback = () => _heard.Add($"{name} confirmed");
        message.m_closeCallback = () => _heard.Add($"{name} closed");
        return message;
    }
}
