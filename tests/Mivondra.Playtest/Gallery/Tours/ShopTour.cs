/*
 * Visits the clover shop twice: first opening and backing out of the confirmation for each entry,
 * then with adverts switched off. The second visit follows the gift from Confirm through the
 * clover flight to the letter behind the no-ads entry.
 */
namespace Mivondra.Playtest;

internal sealed class ShopTour : Tour
{
    protected override void Walk()
    {
        var game = GameDriver.Bare(Setup.Veteran(lives: 3, clovers: 12));
        var shop = game.Show<CloverPopup>();
        game.Wait(1.5f);
        Shot(game, "shop");
        foreach (var (seq, entry) in shop.m_itemArr.Index())
        {
            game.Click(entry.m_btn);
            game.Wait(0.6f);
            Shot(game, $"shop-confirm-{seq}");
            // Backs out of the confirmation, so nothing is bought and the next entry can be
            // clicked.
            game.Back();
        }

        game = GameDriver.Bare(Setup.Veteran(lives: 3, clovers: 1250));
        // Set before the shop is shown, so that it opens in its no-ads state.
        game.State.SetNoAds(true);
        shop = game.Show<CloverPopup>();
        game.Wait(1.5f);
        game.Click(shop.m_btnShowAds);
        game.Wait(1);
        Shot(game, "shop-gift");
        game.ClickButton("Confirm");
        game.Wait(1.1f);
        Shot(game, "shop-clover-flight");
        game.WaitUntilGone<CloverEffectPopup>();
        Shot(game, "shop-without-ads");
        game.Click(shop.m_itemArr[CloverData.NO_ADS_SEQ].m_btn);
        game.Wait(1);
        Shot(game, "shop-letter");
    }
}
