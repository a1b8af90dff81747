namespace Mivondra.Playtest;

/// <summary>Stands in for the main scene where one popup or one part of a screen is tried on its own.</summary>
internal sealed class BareScene : Component, IStepped
{
    private readonly Node _popups;

    public BareScene() => Kit.Layer(Kit.Cover("Common/NightSky"), Bench = Kit.Layer(), _popups = Kit.Layer()).With(this);

    /// <summary>Where a test puts what it wants to show, under the popups.</summary>
    public Node Bench { get; }

    void IStepped.OnStep()
    {
        UpdateManager.Instance.ZQ_OnUpdate();
        if (Run.Current.Input.BackPressed)
        {
            PopupManager.Instance.Close();
        }
    }

    protected override void OnFirstShown()
    {
        if (GameManager.Instance.m_isFirstConnect)
        {
            StartUp.InitManagers();
        }

        PopupManager.Instance.SetPopupRoot(_popups);
    }
}
