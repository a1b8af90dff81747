/*
 * Checks the result popup: a success that closes by itself, the summary after a failure, and the
 * buttons to confirm or rewind. HoldStages fills the three counters, then Open calls Init and
 * hooks both callbacks, which note confirmed or rewound in _heard. The buttons act only once
 * m_btnEnable is set, so tests that press them wait for it.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eBlockType;

namespace Mivondra.Tests;

public sealed class ResultScreenTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare(new GameSetup().Veteran(lives: 4));
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASuccessEndsByItselfWithoutEverShowingTheSummary()
    {
        _game.HoldStages(Idol, Blue, Yellow);
        var result = Open(First, Idol, isSuccess: true);
        _game.Back();
        _game.WaitUntil(() =>
        {
            // Asserted inside the condition, so it holds at each check while the popup is open and
            // not just at the end.
            Assert.Empty(_game.Texts);
            return !result.Active;
        });
        // A single entry shows that the back key did not confirm a second time.
        Assert.Equal(["confirmed"], _heard);
    }

    [Fact]
    public void TheSummaryCountsEachCounterAndShowsALoanAsWhatWasGivenUp()
    {
        _game.HoldStages(Red, Loan, Pet);
        var result = Open(Third, TroubleMaker);
        _game.Wait(5);

        var numbers = _game.All<ZQNumberImageAnimation>().Select(number => number.ShownNumber);
        Assert.Equal([16, 8, 0], numbers);
        // Three counters give four labels, because the loan shows GiveUpJob followed by the stage
        // that was given up for it. Texts after these four are not compared.
        string[] keys = ["Block_Favorite", "GiveUpJob", "BlockType_Music", "BlockType_Pet"];
        Assert.Equal(keys.Select(_game.Text), _game.Texts.Take(keys.Length));
        // The text holds double brackets as marks, which do not appear on the screen.
        Assert.Contains(_game.Text("Ending_Desc_Pet").Replace("((", "").Replace("))", ""), _game.Texts);
        Assert.False(result.m_btnRewindTime.Active);
        // Without a rewind on offer the confirm button stands alone in the middle.
        Assert.Equal(0, result.m_btnConfirm.Node.WorldPosition.X);
    }

    [Theory]
    [InlineData(First, OldIdolTrainee, "IconIdol")]
    [InlineData(Third, TroubleMaker, "IconPet")]
    [InlineData(First, VoluntaryJobRenunciation, null)]
    [InlineData(eBlockOrderType.None, BadCredit, null)]
    public void TheLightFallsOnTheCounterThatDecided(eBlockOrderType order, eBlockType ending, string? litIcon)
    {
        _game.HoldStages(Idol, Blue, Pet);
        Open(order, ending);
        _game.Wait(5);
        // The light must share its X with the icon of the deciding counter. Where no counter
        // decided, neither is looked up as shown: both sides are null.
        Assert.Equal(litIcon is null ? null : X(litIcon), X("LightBack"));

        float? X(string picture) =>
            _game.ShownNodes.OfType<Image>().FirstOrDefault(image => image.Sprite?.Name == picture) is { } image
            ? MathF.Round(image.WorldPosition.X)
            : null;
    }

    [Fact]
    public void TheButtonsActOnlyOnceTheDescriptionStandsAndOnlyOneOfThem()
    {
        _game.State.m_clover = 99;
        var result = Open(eBlockOrderType.None, VoluntaryJobRenunciation, rewind: true);
        // There are clovers enough, so this click fails only because the buttons are not enabled
        // yet.
        _game.Click(result.m_btnRewindTime);
        _game.WaitUntil(() => result.m_btnEnable);
        _game.Click(result.m_btnConfirm);
        _game.Tap(result.m_btnRewindTime.Node.WorldPosition);
        _game.WaitUntilGone<ResultPopup>();
        Assert.Equal(["confirmed"], _heard);
    }

    [Fact]
    public void ARewindNeedsItsFullPriceAndLeavesTheScreenFitForTheNextResult()
    {
        int price = _game.State.GetItemUseData(eItemType.RewindTime)!.m_price;
        _game.State.m_clover = price - 1;
        var result = Open(eBlockOrderType.None, VoluntaryJobRenunciation, rewind: true);
        _game.WaitUntil(() => result.m_btnEnable);
        _game.ClickSeen(result.m_btnRewindTime);
        _game.WaitFor<CommonPopup>().Close();

        _game.State.m_clover = price;
        _game.ClickSeen(result.m_btnRewindTime);
        _game.WaitUntilGone<ResultPopup>();
        Assert.Equal(["rewound"], _heard);
        // The popup only checks the price; the clovers stay until the handler of the callback
        // takes them.
        Assert.Equal(price, _game.State.m_clover);

        // The same instance opens again after a rewind, so the stage and the curtain must appear
        // anew and the confirm button must work.
        Assert.Same(result, Open(eBlockOrderType.None, BadCredit));
        _game.WaitUntil(() => _game.Pictures.Contains("Stage"));
        Assert.Contains("Curtain_01", _game.Pictures);
        _game.WaitUntil(() => result.m_btnEnable);
        _game.Click(result.m_btnConfirm);
        _game.WaitUntilGone<ResultPopup>();
        Assert.Equal(["rewound", "confirmed"], _heard);
    }

    private ResultPopup Open(eBlockOrderType order, eBlockType ending, bool isSuccess = false, bool rewind = false)
    {
        var result = _game.Show<ResultPopup>();
        result.Init(order, ending, isSuccess, rewind);
        result.m_onClickConfirmCallback = () => _heard.Add("confirmed");
        result.m_onClickRewindTimeCallback = () => _heard.Add("rewound");
        return result;
    }
}
