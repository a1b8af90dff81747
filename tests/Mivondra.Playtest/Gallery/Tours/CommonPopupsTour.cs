/*
 * Shows a series of general popups on one bare driver, with texts taken from the game's own
 * localization. Visit handles them alike: show, fill, wait a second, shoot, close. The fill
 * callback carries what differs between the popup types, and is empty for those that need no Init
 * here.
 */
namespace Mivondra.Playtest;

internal sealed class CommonPopupsTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.Bare(Setup.Veteran(lives: 3, clovers: 12));
        Visit<CommonPopup>(game, "popup-message", popup => popup.Init(game.Text("SystemMessage_NetworkConnectionIsUnstable")));
        Visit<SelectPopup>(game, "popup-question", popup => popup.Init(game.Text("GameGiveUp"), game.Text("GiveUpJob")));
        Visit<SelectPopup>(
            game, "popup-question-priced", popup => popup.Init_Clover(game.Text("ItemHammer_Desc"), "5", "IconClover", 5));
        Visit<LoadingPopup>(game, "popup-waiting", popup => popup.Init(game.Text("Loading_LoadData"), longTime: true));
        Visit<ItemGetPopup>(
            game, "popup-reward", popup => popup.Init("IconClover", game.Text("ItemHammer"), game.Text("ItemHammer_Desc")));
        Visit<NotiPopup>(game, "popup-update-notice", _ => { });
        Visit<AlertPopup>(game, "first-notice", _ => { });
    }

    private void Visit<T>(GameDriver game, string name, Action<T> fill)
        where T : PopupBase
    {
        var popup = game.Show<T>();
        fill(popup);
        game.Wait(1);
        Shot(game, name);
        popup.Close();
        // The driver is shared, so the next visit starts only after this popup has gone;
        // SelectPopup is even visited twice in a row.
        game.WaitUntilGone<T>();
    }
}
