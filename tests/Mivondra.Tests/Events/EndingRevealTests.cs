/*
 * Checks the ending popup both as a reveal at the end of a life and as a view from the album.
 * Reveal shows it, calls Init and then SetScore, and the tests read the music, pictures, sounds
 * and score that follow. The album view goes through Init_Colleciton instead and gets no score.
 * Both ways use the same popup instance, so the last test opens it one way and then the other to
 * see that nothing carries over.
 */
using static Mivondra.Game.eBlockOrderType;
using static Mivondra.Game.eBlockType;
using static Mivondra.Game.SoundManager;

namespace Mivondra.Tests;

public sealed class EndingRevealTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare(new GameSetup().Veteran(lives: 5));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(First, Idol, eBGMType.EndingGold, "Background01 Icon01 BlockRed IconIdol")]
    [InlineData(Third, SilverYoutuber, eBGMType.EndingSilver, "Background02 Icon02 BlockYellow IconYoutube")]
    [InlineData(Second, LiveTavernPartTimeJob, eBGMType.EndingBronze, "Background03 Icon03 BlockBlue IconSingerSongWriter")]
    [InlineData(Third, TroubleMaker, eBGMType.EndingBronze, "Background03 Icon03 BlockYellow IconPet")]
    [InlineData(First, DadCompanyEmployee, eBGMType.EndingGold, "Background04 Icon04 IconHidden")]
    public void AnEndingIsShownInItsGradeWithTheBlockThatItCameFrom(
        eBlockOrderType order, eBlockType ending, eBGMType music, string pictures)
    {
        Reveal(order, ending, isNew: false);
        _game.Wait(3);
        Assert.Equal(music, SoundManager.Instance.CurrentBGMType);
        string[] families = ["Background", "Block", "Icon"];
        // Keeps names that begin with one of the three families, hold no underscore and are not
        // IconOutline. The whole set is compared, so the row without a Block entry also proves
        // that no block is shown.
        var shown = _game.Pictures.Where(name => families.Any(name.StartsWith) && !name.Contains('_') && name != "IconOutline");
        Assert.Equal(pictures.Split(' ').Order(), shown.Order());
        Assert.Contains(_game.Text($"BlockType_{ending}_Desc"), _game.Texts);
    }

    [Fact]
    public void TheCountdownShowsEachNumberForABeatThenTheScoreGrowsAndHomeClosesOnce()
    {
        int closes = 0;
        var reveal = Reveal(First, Idol, isNew: true);
        reveal.m_closeCallback = () => closes++;
        _game.Back();
        // The looks come at about 0.45, 0.95 and 1.45 seconds, so each falls within the beat of a
        // different number.
        _game.Wait(0.45f);
        for (int beat = 1; beat <= 3; beat++)
        {
            Assert.Contains($"Countdown_0{beat}", _game.Pictures);
            Assert.Equal(beat, _game.Sounds.Count(sound => sound == "FilmNumber"));
            _game.Wait(0.5f);
        }

        _game.Wait(5);
        // The 120 points from before and the 50 added by Reveal.
        Assert.Equal(170, reveal.m_scoreAni.ShownNumber);
        Assert.Contains("IconNew", _game.Pictures);

        _game.Click(reveal.m_btnClover);
        _game.ClickButton("Confirm");
        _game.Click(reveal.m_btnScore);
        _game.ClickButton("Close");
        _game.Click(reveal.m_btnConfirm);
        // Taps the place of the button once more while the popup may still be closing; closes must
        // stay at 1. The early back key must not have counted either.
        _game.Tap(reveal.m_btnConfirm.Node.WorldPosition);
        _game.Wait(1);
        Assert.Equal(1, closes);
        Assert.Empty(_game.All<PopupBase>());
        Assert.Equal(eBGMType.UIStartMenu, SoundManager.Instance.CurrentBGMType);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    public void AViewFromTheAlbumHasNoRewardsOrCardAndTakesNoneFromTheNextReveal(int life, bool clover, bool card)
    {
        _game.State.m_lifeCount = life;
        var view = _game.Show<EndingPopup>();
        view.Init_Colleciton(First, Idol);
        _game.Wait(6);
        Assert.Equal([view.m_btnShare, view.m_btnConfirm], _game.All<Button>());
        // Without a score there is no number to count up.
        Assert.Empty(_game.All<ZQNumberImageAnimation>());
        _game.Click(view.m_btnConfirm);
        _game.WaitUntilGone<EndingPopup>();

        // The album view and the reveal must share one instance, or the checks below could not
        // show that the hidden rewards come back.
        Assert.Same(view, Reveal(First, Idol, isNew: true));
        _game.Wait(6);
        Assert.Equal(clover, view.m_btnClover.Node.IsShown);
        // The card of the theory's rows is the TutorialPopup, which comes in lives 1 and 3 but not
        // in life 4.
        Assert.Equal(card, _game.Find<TutorialPopup>() is not null);
    }

    private EndingPopup Reveal(eBlockOrderType order, eBlockType ending, bool isNew)
    {
        var reveal = _game.Show<EndingPopup>();
        reveal.Init(order, ending, isNew);
        reveal.SetScore(prevScore: 120, addScore: 50);
        return reveal;
    }
}
