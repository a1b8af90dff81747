/*
 * Follows an event card from the board through redraw to its badges, then shows a drawn card and
 * the collected cards on a bare driver. In the life, boxes are scored first and the card is rigged
 * to Happiness, so the scene does not hang on chance. The second driver starts afresh and shares
 * no state with the first.
 */
using static Mivondra.Game.eEventCardType;

namespace Mivondra.Playtest;

internal sealed class EventCardTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.InLife(Setup.Veteran(lives: 4, clovers: 30));
        game.WaitForRest();
        foreach (var box in BlockOrders.Boxes)
        {
            game.Score(box, 3);
            game.WaitForRest();
        }

        game.State.SetCheckShowAD(eItemType.DrawEventCardAgain);
        // The ? is the second character of the fourth group, which is row 1, column 1 counted from
        // the bottom: the block tapped next.
        game.Arrange("rbytrb ytrbyt tbytrb y?rbyt rrytrb");
        game.TapBlock(1, 1);
        game.RigLastCard(Happiness, eBlockOrderType.None);
        game.WaitFor<EventCardPopup>();
        game.Wait(0.65f);
        Shot(game, "card-back");
        game.Wait(2.2f);
        Shot(game, "card-redraw");
        game.ClickButton("Confirm");
        game.Wait(1.2f);
        Shot(game, "card-badges");
        game.WaitForRest();

        game = GameDriver.Bare(Setup);
        game.State.AddRandomEventCard();
        game.Show<EventCardPopup>().Init_UIGame(Vec2.Zero, enableDrawAgain: true);
        game.Wait(3);
        Shot(game, "card-drawn");
        game.ClickButton("Confirm");
        game.WaitUntilGone<EventCardPopup>();

        game.SetCounter(eBlockOrderType.Third, eBlockType.Loan, 14);
        foreach (var type in Enum.GetValues<eEventCardType>().Except([None, Count]))
        {
            // Card types below Happiness in the enum are shown for all orders, and those from
            // Happiness on just once, with None.
            foreach (var order in type < Happiness ? BlockOrders.All : [eBlockOrderType.None])
            {
                game.State.AddReceivedEventCard(type, order, getReward: true);
                // These popups are left open on top of one another; the single shot after the
                // loops shows the pile.
                game.Show<EventCardPopup>().Init_UICollection(type, order);
            }
        }

        game.Wait(3);
        Shot(game, "card-collected");
    }
}
