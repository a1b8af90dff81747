namespace Mivondra.Playtest;

/// <summary>What a player does between starting the game and starting a life.</summary>
internal static class TitleHand
{
    private const float ButtonSlide = 1.5f;

    extension(GameDriver game)
    {
        /// <summary>Sits through the intro, until the title takes taps and its buttons have arrived.</summary>
        public UIStartMenu ReachTitle()
        {
            game.WaitFor<AppearTitlePopup>();
            game.WaitUntilGone<AppearTitlePopup>();
            game.Wait(ButtonSlide);
            return game.Get<UIStartMenu>();
        }

        /// <summary>Sits through the intro, and opens the title's options.</summary>
        public OptionPopup_Title OpenOptions()
        {
            game.Click(game.ReachTitle().m_btnOption);
            return game.WaitFor<OptionPopup_Title>();
        }

        /// <summary>Taps the title, and waits until the parent cards lie ready.</summary>
        public UISelectParent ReachParentCards()
        {
            game.Click(game.Get<UIStartMenu>().m_btnStart);
            game.WaitFor<ParentCard>();
            return game.Get<UISelectParent>();
        }

        /// <summary>Waits for the result card and confirms it, up to the first moment of the life.</summary>
        public void AcceptParents()
        {
            var selection = game.Get<UISelectParent>();
            game.WaitUntil(() => selection.m_touchResultParentCard);
            game.Click(selection.m_btnConfirm);
            game.WaitUntilGone<UISelectParent>();
        }
    }
}
