/*
 * Plays one life on the board through arriving, hint, match, cascade, upgrade, no-moves and
 * card-block scenes. Arrange lays out a known board for a scene, a swap or tap sets it off, and a
 * condition or short wait picks the moment to shoot. WaitForTouch separates scenes, so that the
 * next layout is not placed while the board is still blocked.
 */
namespace Mivondra.Playtest;

internal sealed class BoardTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.InLife(Setup.Veteran(lives: 4, clovers: 12));
        game.WaitFor<UIGameBoard>();
        game.Wait(0.5f);
        Shot(game, "board-arriving");
        WaitForTouch(game);
        game.Wait(1.5f);
        Shot(game, "board-fresh");

        game.Arrange("?bytrB ytbyty yTytyb tbryty rrbbtY");
        game.WaitUntil(() => game.BlockAt(0, 2).isHinted || game.BlockAt(0, 1).isHinted);
        game.Wait(0.5f);
        Shot(game, "board-hint");

        // Row 0 is the last group of the layout. Swapping brings the r of tbryty down into rrbbtY,
        // giving rrr; once those clear, the blocks above fall and row 0 reads tbbbtY, which is the
        // cascade awaited below.
        game.Swap((1, 2), (0, 2));
        game.Wait(0.93f);
        Shot(game, "board-match");
        game.WaitUntil(() => game.State.GetBlockCount(eBlockOrderType.Second) > 0);
        game.Wait(0.55f);
        Shot(game, "board-cascade");
        WaitForTouch(game);

        game.SetCounter(eBlockOrderType.First, eBlockType.Red, 22);
        game.State.ResetBlockCount(eBlockOrderType.Time);
        game.Arrange("Rbytrb ytrbyt tbytrb ytrbyt rrytrb");
        game.Swap((1, 2), (0, 2));
        game.WaitFor<BlockUpgradePopup>().Close();
        game.Wait(0.8f);
        Shot(game, "board-upgrade-wave");
        WaitForTouch(game);

        game.Arrange(BoardHand.Stuck);
        game.Swap((0, 0), (0, 1));
        game.WaitUntil(() => game.Texts.Contains(game.Text("AlertMessage_NoMoreMoveableBlocks")));
        game.Wait(1);
        Shot(game, "board-no-moves");
        WaitForTouch(game);

        // Only the first character changes, so the layout keeps its length; it stands at row 4,
        // column 0, the block tapped below.
        game.Arrange("?" + BoardHand.Stuck[1..]);
        game.State.SetSelectedItem(eItemType.EventCard);
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGameBoard, eMessageType.UIGameBoard_StartCheckUseItem);
        game.TapBlock(4, 0);
        game.Wait(1);
        Inspect(game);
    }

    /// <summary>A refill may cascade into any notice; those are closed unread.</summary>
    private static void WaitForTouch(GameDriver game) => game.WaitUntil(() =>
    {
        // Closing inside the polled condition also catches notices that open while the wait is
        // running.
        game.Find<PopupBase>()?.Close();
        return !game.Get<UIGame>().IsTouchBlocked;
    });
}
