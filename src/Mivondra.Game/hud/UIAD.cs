namespace Mivondra.Game;

/// <summary>The strip at the bottom of the screen. The ad service draws its banner over the backing kept here.</summary>
public sealed class UIAD : Component
{
    private readonly Image m_img;

    public UIAD() =>
        Kit.Layer(m_img = Kit.Picture("UIGameStatus/BannerBacking", at: (0, -690)).Hidden()).Named(nameof(UIAD)).With(this);

    public void EnableAD()
    {
        m_img.Active = !GameManager.Instance.m_noAds;
        PluginManager.Instance.ShowBannerAD();
    }

    public void DisableAD()
    {
        m_img.Active = false;
        PluginManager.Instance.CloseBannerAD();
    }
}
