namespace Mivondra.Game;

/// <summary>
/// Brings up the managers, once in a process. A run holds one of these from the moment the stored record is read.
/// </summary>
internal sealed class StartUp
{
    private StartUp()
    {
    }

    /// <summary>
    /// The order matters: the record overrides the defaults and the device's language, and the texts follow both.
    /// </summary>
    public static void InitManagers()
    {
        LocalizeManager.Instance.SetCurrLanguage();
        GameManager.Instance.LoadXML();
        GameManager.Instance.Init();
        Resources.Instantiate(SoundManager.TEMPLATE_PATH)?.Get<SoundManager>()?.Init();
        GameManager.Instance.LoadData_FromLocal();
        Run.Current.Provide(new StartUp());
        LocalizeManager.Instance.LoadLocalization();
        TutorialManager.Instance.Init();
        PluginManager.Instance.Init();
    }
}
