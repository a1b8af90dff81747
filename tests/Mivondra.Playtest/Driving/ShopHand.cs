namespace Mivondra.Playtest;

/// <summary>Works the clover shop and the store's sheet behind it.</summary>
internal static class ShopHand
{
    extension(GameDriver game)
    {
        /// <summary>Taps an entry of the open shop and confirms it, which leads to the store's sheet.</summary>
        public void Order(int seq)
        {
            game.Click(game.Get<CloverPopup>().m_itemArr[seq].m_btn);
            game.Click(game.WaitFor<CloverPurchasePopup>().m_btnPurchase);
        }

        public void Buy(int seq)
        {
            game.Order(seq);
            game.ClickButton("Store_Buy");
        }

        /// <summary>Confirms the reward popup, and waits until its clovers have flown.</summary>
        public void CollectClovers()
        {
            game.WaitFor<ItemGetPopup>();
            game.ClickButton("Confirm");
            game.WaitFor<CloverEffectPopup>();
            game.WaitUntilGone<CloverEffectPopup>();
        }
    }
}
