/*
 * Opens CollectionPopup over a part-filled collection and then over a full one. Both visits build
 * their own GameDriver and fill the collection through State before showing the popup. From there
 * waits, scrolling and clicks alternate with shots, and these steps depend on their order because
 * they act on the one popup left open.
 */
namespace Mivondra.Playtest;

internal sealed class AlbumTour : Tour
{
    protected override void Walk()
    {
        BrowseABegunAlbum();
        ReadAFullAlbum();
    }

    private void BrowseABegunAlbum()
    {
        var game = GameDriver.Bare(Setup.Veteran(lives: 14));
        // Leaves out places 1, 4, 7 and so on, and marks 0, 5, 10 and so on as unseen: place 5 is
        // collected but unseen, while place 4 is missing.
        game.State.Collect(place => place % 3 != 1, seen: place => place % 5 != 0);
        var album = game.Show<CollectionPopup>();
        game.Wait(0.35f);
        Shot(game, "album-opening");
        game.Wait(0.7f);
        Shot(game, "album-remembering");
        game.Wait(3);
        Shot(game, "album-endings");
        game.Wheel(Vec2.Zero, notches: -30);
        Shot(game, "album-last-page");
        game.Click(album.m_btnEventCard);
        game.Wait(1);
        Shot(game, "album-cards");
        game.Click(album.m_btnInfo);
        game.Wait(1);
        Shot(game, "album-records");
    }

    private void ReadAFullAlbum()
    {
        var game = GameDriver.Bare(Setup.Veteran(lives: 90));
        game.State.Collect(_ => true, seen: _ => true);
        var album = game.Show<CollectionPopup>();
        game.Wait(3);
        Shot(game, "album-full");
        foreach (var entry in album.m_endingItemList)
        {
            game.OpenEntry(album.m_endingScrollView, entry);
            var view = game.Get<EndingPopup>();
            game.WaitUntil(() => view.m_btnConfirm.Active);
            Inspect(game);
            if (entry == album.m_endingItemList[0])
            {
                game.Wait(1);
                Shot(game, "album-ending-view");
            }

            // Must close before the next pass, which looks its view up by type alone.
            view.Close();
        }

        game.Click(album.m_btnEventCard);
        game.Wait(1);
        Inspect(game);
    }
}
