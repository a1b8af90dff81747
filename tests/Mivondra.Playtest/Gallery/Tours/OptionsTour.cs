/*
 * Visits the options from the title, the choice between saved records, and the options and camera
 * buttons during a life. The three parts each start from a new driver, so settings changed in one
 * do not carry over. Within a part, popups are confirmed, cancelled or backed out of before the
 * next button is used.
 */
namespace Mivondra.Playtest;

internal sealed class OptionsTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.Bare(Setup.Veteran(lives: 3, clovers: 12));
        var options = game.Show<OptionPopup_Title>();
        game.Wait(1);
        Inspect(game);
        game.Click(options.m_btnVibration);
        game.Wait(0.3f);
        Shot(game, "options-applying");
        // The vibration change brings up a loading popup; waiting it out separates the applying
        // shot from the finished one.
        game.WaitUntilGone<LoadingPopup>();
        Shot(game, "options-title");

        game.Click(options.m_btnRestore);
        Inspect(game);
        game.ClickButton("Cancel");

        game.Click(options.m_btnChangeLanguage);
        game.Wait(1);
        Shot(game, "options-language");
        game.ClickButton("Option_LoadData_Apply");
        game.Wait(1);
        Shot(game, "options-language-question");

        game = GameDriver.Bare(Setup.Veteran(lives: 3, clovers: 12));
        game.Show<LoadDataPopup>().Init(noAds: true, clover: 1250, lifeCount: 48, endingListCount: 31);
        game.Wait(1);
        Shot(game, "options-choice-of-records");
        game.ClickButton("Cancel");
        // Asks the follow-up question directly, with no confirm action, so pressing Confirm just
        // dismisses it.
        Prompts.Ask(game.Text("Option_LoadData_Cancel"), game.Text("Confirm"), onConfirm: null);
        Inspect(game);
        game.ClickButton("Confirm");
        game.WaitUntilGone<SelectPopup>();

        game = StatusHand.NewLife(Setup.Veteran(lives: 4));
        game.Wait(2);
        game.Click(game.Get<UIGame>().m_btnOption);
        game.Wait(1);
        Shot(game, "options-in-life");
        // Leaves the options first, since the camera button is on the game screen beneath.
        game.Back();
        game.Wait(1);
        game.Click(game.Get<UIGame>().m_btnCamera);
        game.Wait(1);
        Shot(game, "screenshot");
    }
}
