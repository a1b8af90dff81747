namespace Mivondra.Playtest;

/// <summary>Moves a life on without playing it, with the status display told in the way that the board tells it.</summary>
internal static class StatusHand
{
    /// <summary>A life with the given parents, at the moment its board first takes input.</summary>
    public static GameDriver NewLife(GameSetup setup, eParentGradeType parents = eParentGradeType.Rich)
    {
        var game = GameDriver.InLife(setup, parents);
        game.WaitForRest();
        return game;
    }

    extension(GameDriver game)
    {
        public UIGameStatus Status => game.Get<UIGameStatus>();

        public void TellStatus(eMessageType type, params object[] parts)
        {
            game.Run.Enter();
            MessageManager.Instance.SendMessage(eMessageReceiver.UIGameStatus, type, MessageValue.Of(parts));
        }

        /// <summary>Gives a counter the points of one clearing step, and lands a marker on it.</summary>
        public void Score(eBlockOrderType order, int points)
        {
            game.State.AddBlockCount(order, points);
            game.State.AddBlockStackList(order, game.State.GetBlockCount(order));
            game.TellStatus(eMessageType.UIGameStatus_RefreshBlockCount, order);
        }

        /// <summary>Draws a card of one's choice, and has its badge shown.</summary>
        public EventCardData HoldCard(eEventCardType type, eBlockOrderType order)
        {
            game.State.AddRandomEventCard();
            game.RigLastCard(type, order);
            var card = game.State.GetLastEventCardData()!;
            game.TellStatus(eMessageType.UIGameStatus_RefreshMultipleEffect, card.eventCardSeq);
            return card;
        }

        /// <summary>Turns a counter into a loan without the offer, and dismisses the description that follows.</summary>
        public void TakeLoan(eBlockOrderType order)
        {
            game.Run.Enter();
            game.Board.StartLoanOffer();
            var offer = game.WaitFor<LoanPopup>();
            OneShot.Take(ref offer.m_onClickGiveUpCallback)?.Invoke(order);
            offer.CloseConfirm();
            game.WaitFor<BlockDescPopup>().CloseConfirm();
            game.WaitForRest();
        }

        /// <summary>Waits until nothing holds the turn up and the board takes input.</summary>
        public void WaitForRest() => game.WaitUntil(() => ObserverManager.Instance.IsIdle && !game.Get<UIGame>().IsTouchBlocked);
    }
}
