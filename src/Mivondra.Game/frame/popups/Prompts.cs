namespace Mivondra.Game;

/// <summary>The plain uses of the common popups, in one call each. All take finished texts, not keys.</summary>
public static class Prompts
{
    public static CommonPopup? Tell(string message)
    {
        var popup = PopupManager.Instance.Show<CommonPopup>();
        popup?.Init(message);
        return popup;
    }

    public static void Ask(string question, string confirmLabel, SelectPopup.OnClickConfirmCallback? onConfirm)
    {
        var popup = PopupManager.Instance.Show<SelectPopup>();
        popup?.Init(question, confirmLabel);
        popup?.m_onClickConfirmCallback = onConfirm;
    }

    /// <param name="spriteName">From the common folder.</param>
    public static ItemGetPopup? Present(string spriteName, string name, string desc)
    {
        var popup = PopupManager.Instance.Show<ItemGetPopup>();
        popup?.Init(spriteName, name, desc);
        return popup;
    }

    public static void BeginWait(string notice, bool longTime = false) =>
        PopupManager.Instance.Show<LoadingPopup>()?.Init(notice, longTime);

    public static void EndWait() => PopupManager.Instance.Close<LoadingPopup>();

    /// <summary>The press of a share button: its click, the camera's shutter and the screenshot.</summary>
    public static void ShareScreen()
    {
        SoundManager.Instance.PlayEffect_Button();
        SoundManager.Instance.PlayEffect(eSoundEffectType.Camera);
        PopupManager.Instance.Show<ScreenShotPopup>();
    }

    /// <summary>The platform's leaderboard, with a waiting notice up until it has closed.</summary>
    public static void ShowRanking()
    {
        BeginWait(LocalizeManager.Instance.Get("Loading_Connect"));
        PluginManager.Instance.ShowRanking(EndWait);
    }

    /// <summary>Shows a message and, once it has closed, reloads the main scene by way of the loading scene.</summary>
    public static void TellAndReload(string message) =>
        Tell(message)?.m_closeCallback = static () => Run.Current.LoadScene(MivondraGame.LoadingScene);
}
