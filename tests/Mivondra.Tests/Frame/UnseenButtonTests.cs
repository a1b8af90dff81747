/*
 * Puts one button at a time through the same check: a tap during its fade-in must do nothing and a
 * later click must work. Open turns a name from Buttons into a popup in the state that offers the
 * button, and returns its node with a function that reports whether it has acted. Most popups
 * report through a callback that writes to _heard, while the free clover is recognised by the
 * growing balance.
 */
using static Mivondra.Game.eBlockOrderType;

namespace Mivondra.Tests;

/// <summary>Every button that spends clovers or plays an ad ignores a tap until it has faded in, and then takes one.</summary>
public sealed class UnseenButtonTests : IDisposable
{
    /// <summary>
    /// With ads switched off, the ad buttons can act without an ad card in between.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Bare(
        new GameSetup { Player = player => player.SetNoAds(true) }.Veteran(lives: 4, clovers: 30));

    private readonly List<string> _heard = [];

    public static TheoryData<string> Buttons =>
        ["exam replay", "roulette replay", "card redraw for clovers", "card redraw for an ad", "item for clovers",
            "hammer for an ad", "free clover", "rewind on the result"];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Buttons))]
    public void AButtonThatSpendsActsOnlyOnceItCanBeSeen(string name)
    {
        var (button, acted) = Open(name);
        _game.TapWhileFadingIn(button);
        // The four seconds also catch a tap that was kept and carried out late, after the fade had
        // ended.
        _game.Wait(4);
        Assert.False(acted());

        _game.ClickSeen(button);
        _game.WaitUntil(acted);
    }

    private (Node Button, Func<bool> Acted) Open(string name)
    {
        Func<bool> heard = () => _heard.Count > 0;
        switch (name)
        {
            case "exam replay":
                var exam = _game.Show<ExamPopup>();
                exam.Init(First, eBlockType.GameStreamer);
                exam.m_onClickReplayCallback = () => _heard.Add(name);
                // The replay button belongs to a failed exam, so the press is timed for a moment
                // at which ExamAim predicts a miss.
                MiniGameAim.PressWhen(_game, exam, () => ExamAim.WouldMiss(exam));
                return (exam.m_btnReplay.Node, heard);
            case "roulette replay":
                var roulette = _game.Show<RoulettePopup>();
                roulette.Init(eBlockType.Love);
                roulette.m_onClickReplayCallback = () => _heard.Add(name);
                // Landing on None is the losing spin, the one that leads to the replay button.
                MiniGameAim.PressWhen(_game, roulette, () => RouletteAim.WouldLandOn(roulette) == eBlockType.None);
                return (roulette.m_btnReplay.Node, heard);
            case "card redraw for clovers" or "card redraw for an ad":
                // The card goes into the state before the popup opens, so that Init_UIGame has a
                // card to show.
                _game.State.AddRandomEventCard();
                var card = _game.Show<EventCardPopup>();
                card.Init_UIGame((50, 0), enableDrawAgain: true);
                card.m_onClickShowADCallback = () => _heard.Add(name);
                card.m_onClickUseCloverCallback = () => _heard.Add(name);
                // Both callbacks note the same name, so the ending of the name alone decides which
                // button is tried: "for an ad" picks the ad button, "for clovers" the other.
                return ((name.EndsWith("ad") ? card.m_btnDrawAgainAD : card.m_btnDrawAgainClover).Node, heard);
            case "item for clovers" or "hammer for an ad":
                var offer = _game.Show<ItemPurchasePopup>();
                offer.Init(eItemType.Hammer);
                offer.m_onClickShowADCallback = () => _heard.Add(name);
                offer.m_onClickPurchaseCallback = () => _heard.Add(name);
                return ((name.EndsWith("ad") ? offer.m_btnShowAD : offer.m_btnPurchase).Node, heard);
            case "free clover":
                // The balance is read before the popup opens; the function then compares the live
                // value with it.
                int balance = _game.State.clover;
                return (_game.Show<CloverPopup>().m_btnShowAds.Node, () => _game.State.clover > balance);
            // Stands for "rewind on the result", but a new name in Buttons without a case of its
            // own would also end up here.
            default:
                _game.HoldStages(eBlockType.Red, eBlockType.Blue, eBlockType.Yellow);
                var result = _game.Show<ResultPopup>();
                result.Init(None, eBlockType.VoluntaryJobRenunciation, isSuccess: false, enableRewindTime: true);
                result.m_onClickRewindTimeCallback = () => _heard.Add(name);
                return (result.m_btnRewindTime.Node, heard);
        }
    }
}
