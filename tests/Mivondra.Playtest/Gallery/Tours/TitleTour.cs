/*
 * Takes shots of the way from launch to the parents' cards in three separate runs, each with its
 * own GameDriver: a first start, the return to the title after a life, and the title of a player
 * with eight lives. Within a run the steps depend on each other, since each click needs the popup
 * that the line before it reached. The delays add up along an animation, so changing one moves the
 * later shots of that run as well.
 */
namespace Mivondra.Playtest;

internal sealed class TitleTour : Tour
{
    protected override void Walk()
    {
        FirstStart();
        BetweenLives();
        TitleOfAVeteran();
    }

    private void FirstStart()
    {
        var game = GameDriver.Launch(Setup);
        ShotAfter(1.5f, game, "intro-notice");
        game.WaitFor<LogoPopup>();
        ShotAfter(1.5f, game, "intro-logo");
        game.WaitFor<AppearTitlePopup>();
        // These waits run on within one animation: counting them alone, the shots fall 0.45, 0.95
        // and 1.65 seconds after the popup is found.
        ShotAfter(0.45f, game, "intro-reveal-gathering");
        ShotAfter(0.5f, game, "intro-reveal-watch");
        ShotAfter(0.7f, game, "intro-reveal-opening");
        var title = game.ReachTitle();
        Shot(game, "title-first");

        game.Click(title.m_btnStart);
        ShotAfter(0.3f, game, "parents-watch-shutting");
        var cards = game.WaitFor<ParentCard>();
        ShotAfter(1.3f, game, "parents-cards");
        game.Click(cards);
        ShotAfter(0.55f, game, "parents-card-turning");
        ShotAfter(0.45f, game, "parents-card-bursting");
        ShotAfter(1.5f, game, "parents-poor");
        game.AcceptParents();
        Shot(game, "parents-handed-over");
    }

    private void BetweenLives()
    {
        var game = GameDriver.InLife(Setup.Veteran(lives: 1));
        MessageManager.Instance.SendMessage(eMessageReceiver.GameMain, eMessageType.GameMain_DisableBottomAD);
        game.State.ResetGameData();
        game.Run.LoadScene(MivondraGame.LoadingScene);
        ShotAfter(1, game, "loading");
        game.WaitFor<TypingPopup>();
        ShotAfter(8.6f, game, "intro-typed");

        game.ReachTitle();
        // Set before the cards are reached, because the shot taken after the card is clicked shows
        // parents of this grade.
        game.State.m_parentGradeType = eParentGradeType.Normal;
        game.ReachParentCards();
        ShotAfter(1.5f, game, "parents-hardship-tutorial");
        game.Back();
        game.Click(game.Get<ParentCard>());
        ShotAfter(2.5f, game, "parents-ordinary");
    }

    private void TitleOfAVeteran()
    {
        // The with expression copies Setup, so ShapeVeteran's hardship points and ending reach
        // this run and leave the setup of the other two as it was.
        var game = GameDriver.Launch((Setup with { Player = ShapeVeteran }).Veteran(lives: 8));
        var title = game.ReachTitle();
        ShotAfter(0.1f, game, "title");

        game.Click(title.m_btnVostrel);
        ShotAfter(1, game, "maker");
        game.Click(game.Get<VostrelPopup>().m_btnMail);
        Inspect(game);
        game.ClickButton("Confirm");
        game.ClickButton("Close");
        game.Click(title.m_btnOption);
        game.ClickButton("Option_Credits");
        ShotAfter(1, game, "credits");
        game.ClickButton("Confirm");
        game.WaitUntilGone<CreditsPopup>();
        game.Back();

        var selection = game.ReachParentCards();
        ShotAfter(1.3f, game, "parents-hardship-points");
        game.Click(selection.m_btnHardshipPoint);
        ShotAfter(1, game, "hardship");
        var offers = game.Get<HardshipPointPopup>();
        game.Click(offers.m_btnGetClover);
        Inspect(game);
        game.ClickButton("Confirm");
        game.Click(offers.m_btnRichParent);
        ShotAfter(3, game, "parents-rich");

        static void ShapeVeteran(GameManager player)
        {
            player.SetHardshipPoint(7);
            player.AddEndingData(eBlockType.Idol, eBlockOrderType.First, getReward: false);
        }
    }

    /// <summary>
    /// Waits first, so the seconds count from the end of the previous call and not from the start
    /// of an animation.
    /// </summary>
    private void ShotAfter(float seconds, GameDriver game, string name)
    {
        game.Wait(seconds);
        Shot(game, name);
    }
}
