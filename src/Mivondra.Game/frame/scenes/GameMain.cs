/*
 * Runs the main scene from the title to the game screen. OnFirstShown sets up the camera, popup
 * layer and message listener, then starts a chain of popups that leads, callback by callback, to
 * the title's reveal. Messages drive the rest: one starts a life and brings up the parent
 * selection, whose own two messages first retire the start menu and then open the game screen.
 * Each step runs the update hub before it looks at the back key.
 */
namespace Mivondra.Game;

/// <summary>The main scene's controller: it starts the game, drives the per-frame hub and switches between the screens.</summary>
public sealed partial class GameMain : Component, IStepped, IMessageable
{
    private readonly UIStartMenu m_UIStartMenu;
    private readonly UISelectParent m_UISelectParent;
    private readonly UIGame m_UIGame;
    private readonly ZQVaskAnimation m_backgroundNavyTweenAni;
    private readonly Node m_popupList;
    private readonly Label m_version;
    private readonly UIAD m_UIAD;

    /// <summary>This is the first main scene of the process.</summary>
    private bool m_isFirstConnect;

    void IStepped.OnStep()
    {
        UpdateManager.Instance.ZQ_OnUpdate();
        if (Run.Current.Input.BackPressed)
        {
            OnClickBackButton();
        }
    }

    public void OnMessage(eMessageType msgType, string msgValue)
    {
        switch (msgType)
        {
            // The value must hold at least two parts, the rotations of the hour and the minute
            // hand. With fewer, the guard fails, no other case matches and the message is ignored.
            case eMessageType.GameMain_OnClickStartMenu when new MessageValue(msgValue) is { Count: >= 2 } hands:
                StartLife(hourRotationZ: hands.Float(0), minuteRotationZ: hands.Float(1));
                break;
            case eMessageType.GameMain_OnFinishedAppearUISelectParent:
                // The menu stays up until the next screen has fully appeared. It is hidden before
                // its sprites are cleared, so that it is not shown without them.
                m_UIStartMenu.Active = false;
                GameManager.Instance.Clear_Sprite_UIStartMenu();
                break;
            case eMessageType.GameMain_OnFinishedUISelectParent:
                m_UISelectParent.Active = false;
                m_UIGame.Active = true;
                m_UIGame.Init();
                SwitchBottomAD(enable: !GameManager.Instance.m_noAds);
                break;
            case eMessageType.GameMain_EnableBottomAD:
                SwitchBottomAD(enable: true);
                break;
            case eMessageType.GameMain_DisableBottomAD:
                SwitchBottomAD(enable: false);
                break;
            case eMessageType.GameMain_DisableUI:
                m_UIGame.Active = false;
                break;
            case eMessageType.GameMain_OnClickGameGiveUp:
                OnClickGameGiveUp();
                break;
        }
    }

    protected override void OnFirstShown()
    {
        var game = GameManager.Instance;
        game.SetCamera(Run.Current.Camera, Run.Current.Raycaster);
        // Kept as a copy, because the choice of the first popup and the later cloud check still
        // need the answer as it was before the managers started.
        m_isFirstConnect = game.m_isFirstConnect;
        if (m_isFirstConnect)
        {
            StartUp.InitManagers();
            SoundManager.Instance.PlayBGM(SoundManager.eBGMType.UIStartMenu);
        }

        m_version.Text = game.GetGameVersion();
        // Has to come before ShowFirstPopup: without a root the manager's Show returns null, no
        // callback is attached, and the chain would end before the title appears.
        PopupManager.Instance.SetPopupRoot(m_popupList);
        MessageManager.Instance.AttachListener(eMessageReceiver.GameMain, this);
        m_UIStartMenu.Active = true;
        m_UIStartMenu.Init();
        ShowFirstPopup();
    }

    /// <summary>
    /// Each branch ends at ShowAppearTitlePopup. The first scene of the process goes through the
    /// alert and the logo, a play count of 1 for today goes through the typing popup, and all other
    /// cases go through the logo alone.
    /// </summary>
    private void ShowFirstPopup()
    {
        if (m_isFirstConnect)
        {
            PopupManager.Instance.Show<AlertPopup>()?.m_closeCallback = ShowLogoPopup;
        }
        else if (GameManager.Instance.m_todayPlayCount == 1)
        {
            PopupManager.Instance.Show<TypingPopup>()?.m_onFinishedAnimationCallback = ShowAppearTitlePopup;
        }
        else
        {
            ShowLogoPopup();
        }
    }

    private void ShowLogoPopup() => PopupManager.Instance.Show<LogoPopup>()?.m_closeCallback = ShowAppearTitlePopup;

    private void ShowAppearTitlePopup()
    {
        var reveal = PopupManager.Instance.Show<AppearTitlePopup>();
        // The buttons appear when the reveal's animation ends, while the ticking and the version
        // check wait until the popup has closed.
        reveal?.m_onFinishedAnimationCallback = m_UIStartMenu.PlayAppearButtonAnimation;
        reveal?.m_closeCallback = OnCloseAppearTitlePopup;
    }

    private void OnCloseAppearTitlePopup()
    {
        UIStartMenu.StartTicking();
        m_UIStartMenu.PlayAppearTitleAnimation();
        // With a life count of 0 or 1 the update notice is skipped and the cloud is asked for a
        // record instead. From 2 on the notice may show, and then the version is stored only after
        // it has closed.
        if (GameManager.Instance.m_lifeCount < 2)
        {
            GameManager.Instance.SetPrevGameVersion();
            CheckExistServerData();
        }
        else if (GameManager.Instance.CheckNotiPopop())
        {
            PopupManager.Instance.Show<NotiPopup>()?.m_closeCallback = GameManager.Instance.SetPrevGameVersion;
        }
        else
        {
            GameManager.Instance.SetPrevGameVersion();
        }
    }

    private void StartLife(float hourRotationZ, float minuteRotationZ)
    {
        StopWaitingForServerData();
        SoundManager.Instance.PlayBGM(SoundManager.eBGMType.UIGame);
        m_UIStartMenu.PlayDisappearButtonAnimation();
        m_UISelectParent.Active = true;
        m_UISelectParent.Init(hourRotationZ, minuteRotationZ);
        GameManager.Instance.AddLifeCount();
        // From here on the back key offers to give up the life instead of quitting the game.
        GameManager.Instance.m_isPlayGame = true;
    }

    private void SwitchBottomAD(bool enable)
    {
        // Switched on in both cases, because the template builds it hidden; the calls below then
        // decide whether an ad shows.
        m_UIAD.Active = true;
        if (enable)
        {
            m_UIAD.EnableAD();
        }
        else
        {
            m_UIAD.DisableAD();
        }
    }
}
