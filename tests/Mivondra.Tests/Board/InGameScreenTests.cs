/*
 * Plays lives through GameDriver and checks that touch, popups, hints and turns stay in step. The
 * random test repeats one cycle: PlayToTheResult waits until the board takes touch or a popup is
 * open, then Move plays a turn or Answer settles the popup, until a ResultPopup ends it. One seed
 * feeds both the game setup and the test's own choices, so a failure can be replayed by its seed.
 */
namespace Mivondra.Tests;

/// <summary>The board together with the real status display, effects and tutorial.</summary>
public sealed class InGameScreenTests
{
    [Fact]
    public void TheFirstLifeHasNoCornerButtonsAndTakesTouchOnlyAfterItsTwoCards()
    {
        using var game = GameDriver.InLife();
        var screen = game.Get<UIGame>();
        for (int card = 0; card < 2; card++)
        {
            var popup = game.WaitFor<TutorialPopup>();
            game.Wait(2);
            // Two seconds of waiting do not release the board; it stays blocked until the second
            // card is confirmed.
            Assert.True(screen.IsTouchBlocked);
            popup.CloseConfirm();
        }

        Assert.False(screen.IsTouchBlocked);
        Assert.False(screen.m_btnCamera.Active || screen.m_btnOption.Active);
    }

    [Fact]
    public void TheOptionsCannotBeOpenedInATurnAndHoldTheHintBackWhileOpen()
    {
        using var game = InLaterLife();
        var screen = game.Get<UIGame>();
        game.Arrange(BoardBench.RedMove);
        game.Swap((4, 4), (4, 5));
        Assert.False(game.CanReach(screen.m_btnOption) || game.CanReach(screen.m_btnCamera));

        game.Click(screen.m_btnOption);
        // Eight seconds outlast the seven-second hint delay, so a missing hint here means that the
        // open popup held it back.
        game.Wait(8);
        Assert.False(game.BlockAt(0, 2).isHinted);
        game.Get<OptionPopup_Game>().Close();
        game.Wait(8);
        Assert.True(game.BlockAt(0, 2).isHinted);
    }

    [Fact]
    public void GivingUpInTheMiddleOfATurnLeavesCleanly()
    {
        // Tries 0, 0.25, 0.5, 0.75, 1 and 1.25 seconds into the turn, each in a fresh game.
        for (float moment = 0; moment < 1.5f; moment += 0.25f)
        {
            using var game = InLaterLife();
            game.Arrange(BoardBench.RedMove);
            game.Swap((1, 2), (0, 2));
            game.Wait(moment);
            // Sent directly, because the option button cannot be reached during a turn.
            MessageManager.Instance.SendMessage(eMessageReceiver.GameMain, eMessageType.GameMain_OnClickGameGiveUp);
            game.WaitFor<Loading>();
            Assert.Empty(ExpectedWarnings.Without(game.Complaints));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void LivesOfRandomMovesReachTheirResultWithTheBoardWholeAtEveryTurn(int livesBefore)
    {
        for (int seed = 1; seed <= 3; seed++)
        {
            var setup = new GameSetup { Seed = seed };
            // Zero lives keeps the plain setup and so includes the first life's tutorial cards.
            using var game = GameDriver.InLife(livesBefore == 0 ? setup : setup.Veteran(livesBefore));
            PlayToTheResult(game, new Random(seed));
            Assert.True(!ExpectedWarnings.Without(game.Complaints).Any(), game.Describe());
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static GameDriver InLaterLife()
    {
        var game = GameDriver.InLife(new GameSetup().Veteran(lives: 4));
        game.WaitUntil(() => !game.Get<UIGame>().IsTouchBlocked);
        return game;
    }

    private static void PlayToTheResult(GameDriver game, Random choice)
    {
        var screen = game.Get<UIGame>();
        game.WaitUntilGone<AlertPopup>();
        while (true)
        {
            game.WaitUntil(() => !screen.IsTouchBlocked || PopupManager.Instance.GetPopupListCount() > 0);
            switch (game.Find<PopupBase>())
            {
                // Null has to be tested first, since the var pattern further down would match it
                // as well.
                case null:
                    Move(game, choice);
                    break;
                case ResultPopup:
                    return;
                case var popup:
                    Assert.True(screen.IsTouchBlocked && game.All<PopupBase>().Count() == 1, game.Describe());
                    // Zero to 89 steps pass first, so that popups are answered at varying moments.
                    game.Step(choice.Next(90));
                    Answer(game, popup, choice);
                    popup.CloseConfirm();
                    break;
            }
        }
    }

    private static void Move(GameDriver game, Random choice)
    {
        var grid = game.Board.m_blockList;
        // Touch is open here, so each block must be shown at its own cell's position and no run
        // may be left standing.
        Assert.True(
            grid.Blocks.All(block => block.Node.IsShown && block.Node.Position == block.cell.Position)
                && grid.GetRunBlocks(BoardCell.All).Count == 0,
            game.Describe());
        // An event card is played by a tap, and takes the place of a swap.
        if (grid.Blocks.OfType<EventCardBlock>().FirstOrDefault() is { } card)
        {
            game.TapBlock(card.posX, card.posY);
            return;
        }

        // Looking only right and up names each neighbouring pair once. The IsOnBoard test must
        // come first, as it keeps cells beyond the edge out of the run check.
        var moves = BoardCell.All
            .SelectMany(cell => (BoardCell[])[cell.Right(1), cell.Up(1)], (from, to) => (From: from, To: to))
            .Where(move => move.To.IsOnBoard && grid.GetRunBlocksAfterSwap(move.From, move.To).Count > 0)
            .ToList();
        // An empty list throws here, so a board that opens for touch without a move fails the
        // test.
        var (from, to) = moves[choice.Next(moves.Count)];
        game.Swap((from.Row, from.Column), (to.Row, to.Column));
    }

    // Every exam and roulette is lost, so that the life goes on to its loans.
    private static void Answer(GameDriver game, PopupBase popup, Random choice)
    {
        // Popups of other kinds need no answer and are simply confirmed by the caller.
        switch (popup)
        {
            case EventCardPopup card:
                EndConflictingCards(game.State);
                card.m_onFinishedAllAnimationCallback!();
                break;
            case ExamPopup exam:
                exam.m_onFinishedExamCallback!(false);
                break;
            case RoulettePopup roulette:
                roulette.m_onFinishedRouletteCallback!(false, eBlockType.None);
                break;
            case LoanPopup offer:
                // A random key for each box makes MinBy pick one at random among those not yet
                // disabled.
                offer.m_onClickGiveUpCallback!(
                    BlockOrders.Boxes.Where(box => !game.State.CheckBlockDisable(box)).MinBy(_ => choice.Next()));
                break;
        }
    }

    /// <summary>What the card's popup does when it is confirmed.</summary>
    private static void EndConflictingCards(GameManager state)
    {
        // Looks at the card drawn last, so it must run before another is added. Each counter whose
        // card is ended also has its effect switched off in the status display.
        var card = state.GetLastEventCardData()!;
        foreach (var order in state.FinishEventCardData_AtDuplicate(card.eventCardSeq, card.eventCardType, card.blockOrderType))
        {
            MessageManager.Instance.SendMessage(
                eMessageReceiver.UIGameStatus, eMessageType.UIGameStatus_DisableMultipleEffect, MessageValue.Of(order));
        }
    }
}
