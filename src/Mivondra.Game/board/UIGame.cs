/*
 * Drives the play screen from the start of a life through its turns. Init starts the parts behind
 * the touch blocker, the message UIGame_OnFinishedAppearAnimation then shows the board and has it
 * deal its blocks, and OnFinishedCreateBoard opens touch. During turns, messages raise and lower
 * the blocker and switch the character, while OnFinishedAllAction passes the end of a round of
 * animations on to the board. OnFirstShown joins the screen to the message and observer managers,
 * on which all of these later steps depend.
 */
namespace Mivondra.Game;

/// <summary>
/// The screen that a life is played on. It sets its parts up, and lets touch through whenever the board is at rest.
/// </summary>
public sealed partial class UIGame : Component, IMessageable, IObserverListener
{
    private const float BUTTON_SLIDE_DURATION = 1;
    private const float BUTTON_SLIDE_DELAY = 1.5f;

    private static readonly Vec2 s_optionPlace = (280, 660);
    private static readonly Vec2 s_optionWaitingPlace = (1000, 660);
    /// <summary>
    /// Flips x alone, so the option button's place (280, 660) gives the camera button (-280, 660),
    /// and the two slide in from opposite sides.
    /// </summary>
    private static readonly Vec2 s_mirror = (-1, 1);

    internal readonly UIGameBoard m_board;
    internal readonly Button m_btnCamera;
    internal readonly Button m_btnOption;

    private readonly UIGameCharacterBG m_characterBackgroundBG;
    private readonly UIGameCharacter m_character;
    private readonly ZQSpriteAnimation m_backgroundEffectAni;
    private readonly UIGameStatus m_status;
    private readonly UIGameEffect m_effect;
    private readonly UIGameItem m_item;
    private readonly Node m_backgroundBlock;
    private readonly ZQVaskAnimation m_btnCameraTweenAni;
    private readonly ZQVaskAnimation m_btnOptionTweenAni;

    /// <summary>
    /// Whether the touch blocker is up. It covers the whole screen, so nothing can be started in the middle of a turn.
    /// </summary>
    internal bool IsTouchBlocked => m_backgroundBlock.Active;

    /// <summary>
    /// Starts a life. The board stays hidden until the watch has appeared, and blocked until it has been built.
    /// </summary>
    public void Init()
    {
        m_characterBackgroundBG.Active = true;
        m_characterBackgroundBG.Init();
        m_characterBackgroundBG.PlayMoveAnimation();
        m_character.Active = true;
        m_character.Init();
        m_character.PlayMoveAnimation();
        m_backgroundEffectAni.PlaySpriteAnimation(Kit.FrameTime, isLoop: true);
        m_status.Active = true;
        m_status.Init();
        m_board.Active = false;
        // This only fetches the board's observer index. The blocks are dealt in
        // PlayAppearAnimation, which needs that index for its barrier entry.
        m_board.Init();
        m_effect.Active = true;
        m_effect.Init();
        m_item.Active = true;
        m_item.Init();
        m_backgroundBlock.Active = true;
        PlayAppearButton(m_btnCameraTweenAni, s_optionWaitingPlace * s_mirror, s_optionPlace * s_mirror);
        PlayAppearButton(m_btnOptionTweenAni, s_optionWaitingPlace, s_optionPlace);
    }

    /// <summary>
    /// The message type alone decides what happens: msgValue is not read, and a type without a case
    /// has no effect.
    /// </summary>
    public void OnMessage(eMessageType msgType, string msgValue)
    {
        switch (msgType)
        {
            case eMessageType.UIGame_OnFinishedAppearAnimation:
                PlayAppearBoardAnimation();
                break;
            case eMessageType.UIGame_DisableTouch:
                m_backgroundBlock.Active = true;
                break;
            case eMessageType.UIGame_EnableTouch:
                EnableTouch();
                break;
            case eMessageType.UIGame_EnableCharacter:
                EnableCharacter();
                break;
            case eMessageType.UIGame_DisableCharacter:
                DisableCharacter();
                break;
            case eMessageType.UIGame_UpgradeCharacter:
                m_characterBackgroundBG.ChangeBackground();
                m_character.UpgradeCharacter();
                break;
            case eMessageType.UIGame_DowngradeCharacter:
                m_characterBackgroundBG.ChangeBackground();
                m_character.DowngradeCharacter();
                break;
        }
    }

    public void OnFinishedCreateBoard() => EnableTouch();

    /// <summary>
    /// The blocker is not lowered here, since the board may still have matters of the turn to take
    /// up. Touch comes back later, through UIGame_EnableTouch.
    /// </summary>
    public void OnFinishedAllAction() => m_board.OnFinishedAllAction();

    /// <summary>
    /// The click handlers are added with +=, so a second pass would make one click run its handler
    /// twice.
    /// </summary>
    protected override void OnFirstShown()
    {
        m_btnCamera.Clicked += OnClickBtnCamera;
        m_btnOption.Clicked += OnClickBtnOption;
        MessageManager.Instance.AttachListener(eMessageReceiver.UIGame, this);
        ObserverManager.Instance.AttachObserverListener(this);
    }

    // The first life goes without the two buttons.
    private static void PlayAppearButton(ZQVaskAnimation slide, Vec2 from, Vec2 to)
    {
        // With a lifeCount of 1 the button is switched off and no slide starts; from 2 on it is
        // switched on and slides with a delay of 1.5 and a duration of 1.
        slide.Active = GameManager.Instance.lifeCount > 1;
        if (slide.Active)
        {
            slide.PlayMoveAnimation(from, to, BUTTON_SLIDE_DURATION, BUTTON_SLIDE_DELAY);
        }
    }

    private static void OnClickBtnCamera()
    {
        SoundManager.Instance.PlayEffect(eSoundEffectType.Camera);
        ShowWithoutHint<ScreenShotPopup>();
    }

    private static void OnClickBtnOption()
    {
        SoundManager.Instance.PlayEffect_Button();
        ShowWithoutHint<OptionPopup_Game>();
    }

    /// <summary>
    /// Stops the board's hint before the popup opens and starts it again from the popup's close
    /// callback, so no hint plays behind an open popup.
    /// </summary>
    private static void ShowWithoutHint<T>()
        where T : PopupBase
    {
        var bus = MessageManager.Instance;
        bus.SendMessage(eMessageReceiver.UIGameBoard, eMessageType.UIGameBoard_StopShowHint);
        PopupManager.Instance.Show<T>()?.m_closeCallback =
            () => bus.SendMessage(eMessageReceiver.UIGameBoard, eMessageType.UIGameBoard_StartShowHint);
    }

    private void PlayAppearBoardAnimation()
    {
        m_board.Active = true;
        m_board.PlayAppearAnimation();
    }

    /// <summary>
    /// Both ways of lowering the blocker, the finished board and the message, lead here, so the
    /// hint starts whenever touch opens.
    /// </summary>
    private void EnableTouch()
    {
        m_backgroundBlock.Active = false;
        m_board.StartShowHintBlock();
    }

    /// <summary>
    /// Shows the character and its background again without calling Init, so only their movement
    /// starts afresh.
    /// </summary>
    private void EnableCharacter()
    {
        m_characterBackgroundBG.Active = true;
        m_characterBackgroundBG.PlayMoveAnimation();
        m_character.Active = true;
        m_character.PlayMoveAnimation();
    }

    /// <summary>
    /// Reverses EnableCharacter: each movement is stopped before its part is switched off.
    /// </summary>
    private void DisableCharacter()
    {
        m_characterBackgroundBG.StopMoveAnimation();
        m_characterBackgroundBG.Active = false;
        m_character.StopMoveAnimation();
        m_character.Active = false;
    }
}
