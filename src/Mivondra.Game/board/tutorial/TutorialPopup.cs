/*
 * Takes a card from its slide in to its close. Init fills the popup for one card and starts the
 * animations; when the paper comes to rest, PlayAppearBtnConfirm brings up the button and lets it
 * act. A tap sends the paper back out, and the end of that slide runs the confirm callback and
 * then Close. The paper's animation has a single finish callback, which Init and OnClickConfirm
 * set in turn, so whichever was set last decides what a finished slide means.
 */
namespace Mivondra.Game;

/// <summary>The card that explains one step of the tutorial. Callers follow it through its close callback.</summary>
public sealed partial class TutorialPopup : PopupBase
{
    private const string ANIMATED_PICTURE = "BlockEventCard";
    private const float PICTURE_LOOP_PAUSE = 0.5f;
    private const float APPEAR_DELAY = 0.1f;
    private const float FADE_TIME = 0.2f;
    private const float DIM_TIME = 0.4f;
    private const float SLIDE_TIME = 0.7f;
    private const float FINGER_DELAY = 0.2f;
    private const float REINFORCED_VOLUME = 0.5f;

    /// <summary>
    /// The paper moves by (-100, 100) from here to its rest, and back again on the way out.
    /// </summary>
    private static readonly Vec2 s_offPosition = (100, -50);
    private static readonly Vec2 s_restPosition = (0, 50);
    private static readonly Vec2 s_fingerReach = (0, -50);
    /// <summary>
    /// In both layouts the text is 100 narrower and 90 lower than the paper, so change the two
    /// sizes together.
    /// </summary>
    private static readonly Layout s_normalLayout =
        new(Paper: (0, 50), PaperSize: (600, 400), TextSize: (500, 310), Button: (0, -250));
    private static readonly Layout s_bigLayout =
        new(Paper: (0, 0), PaperSize: (600, 600), TextSize: (500, 510), Button: (0, -400));

    internal readonly Button m_btnConfirm;

    private readonly ZQCanvasGroupAnimation m_groupCanvasAni;
    private readonly ZQVaskAnimation m_backgroundBlack01;

    /// <summary>The dim layer of a card with the finger, which leaves the item bar lit.</summary>
    private readonly ZQVaskAnimation m_backgroundBlack02;

    private readonly Image m_image;
    private readonly ZQSpriteAnimation m_imageAni;
    private readonly Image m_background;
    private readonly ZQVaskAnimation m_backgroundTweenAni;
    private readonly Label m_desc;
    private readonly ZQVaskArrAnimation m_btnConfirmTweenAni;
    private readonly Label m_btnConfirmLabel;
    private readonly TweenComponent m_fingerGroupTween;
    private OnClickConfirmCallback? m_onClickConfirmCallback;
    /// <summary>
    /// True from the end of the slide in until the first tap, so neither an early nor a second tap
    /// counts.
    /// </summary>
    private bool m_btnConfirmEnable;

    public delegate void OnClickConfirmCallback();

    public override void Show()
    {
        base.Show();
        m_checkOnFinishedAppear = false;
    }

    public override void Close()
    {
        // ShowPicture starts the event card's endless loop but does not stop it for other
        // pictures, so the loop has to end here.
        m_imageAni.StopSpriteAnimation();
        base.Close();
    }

    /// <param name="spriteName">Looked for in the popup, in-game, status and common folders, in that order.</param>
    /// <param name="firstItem">Points a finger at the item bar.</param>
    /// <param name="multiplyCount">Canvas units to a pixel of the picture.</param>
    public void Init(string desc, string spriteName, bool firstItem, float multiplyCount, bool isBigSize)
    {
        SoundManager.Instance.PlayEffect(eSoundEffectType.Paper);
        m_btnConfirmEnable = false;
        m_groupCanvasAni.PlayAppearAnimation(FADE_TIME, APPEAR_DELAY);
        ShowPicture(spriteName, multiplyCount);
        PlayEffect(spriteName);
        ShowBackground(withFinger: firstItem);
        m_backgroundTweenAni.PlayMoveAnimation(s_offPosition, s_restPosition, SLIDE_TIME, APPEAR_DELAY);
        // Replaces the handler that an earlier tap left on this animation, which would close the
        // new card as soon as it arrived.
        m_backgroundTweenAni.m_onFinishedCallback = PlayAppearBtnConfirm;
        m_desc.Text = GameManager.Instance.ConvertTextToColor(desc);
        m_btnConfirm.Active = false;
        (m_background.Position, m_background.Size, m_desc.Size, m_btnConfirm.Node.Position) =
            isBigSize ? s_bigLayout : s_normalLayout;
    }

    /// <summary>Runs when the card has slid out after its button, and not when the back key closes it.</summary>
    public void SetOnClickConfirmCallback(OnClickConfirmCallback? callback) => m_onClickConfirmCallback = callback;

    protected override void OnFirstShown()
    {
        m_btnConfirmLabel.Text = LocalizeManager.Instance.Get("Confirm");
        // Subscribed here and not in Init, which runs for every card and would stack up handlers.
        m_btnConfirm.Clicked += OnClickConfirm;
    }

    private static void PlayEffect(string spriteName)
    {
        var sound = SoundManager.Instance;
        // Without a match this gives the enum's zero value, which the next test takes for None. A
        // name such as TutorialPopup_Item matches no branch and adds no sound to that of the
        // paper.
        var order = BlockOrders.All.FirstOrDefault(order => spriteName.Contains($"Block{order.BaseType()}"));
        if (order != eBlockOrderType.None)
        {
            sound.PlayEffect_BlockDie(order);
        }
        else if (spriteName.Contains(ANIMATED_PICTURE))
        {
            sound.PlayEffect(eSoundEffectType.BlockEventCard);
        }
        else if (spriteName.Contains("TutorialPopup_ReinforcedBlock"))
        {
            sound.PlayEffect(eSoundEffectType.BlockReinforced, REINFORCED_VOLUME);
        }
    }

    private void ShowPicture(string name, float scale)
    {
        var game = GameManager.Instance;
        var sprite = game.GetSprite_Popup(name) ?? game.GetSprite_UIGame(name)
            ?? game.GetSprite_UIGameStatus(name) ?? game.GetSprite_Common(name);
        m_image.ShowSized(sprite, scale);
        if (name.Contains(ANIMATED_PICTURE))
        {
            m_imageAni.PlaySpriteAnimation(Kit.FrameTime, isLoop: true, PICTURE_LOOP_PAUSE);
            // The animation gets the still picture's scale, so that its frames come out at the
            // same size.
            m_imageAni.SetScale(scale);
        }
    }

    private void ShowBackground(bool withFinger)
    {
        // One dim layer is on at a time; the finger goes with the second.
        m_backgroundBlack01.Active = !withFinger;
        m_backgroundBlack02.Active = m_fingerGroupTween.Active = withFinger;
        if (!withFinger)
        {
            m_backgroundBlack01.PlayAppearAnimation_BG(DIM_TIME);
            return;
        }

        m_backgroundBlack02.PlayAppearAnimation(DIM_TIME);
        // Ends an earlier run before the node goes back to zero, so that the finger sets out from
        // there.
        m_fingerGroupTween.Complete();
        m_fingerGroupTween.Node.Position = Vec2.Zero;
        m_fingerGroupTween.Delay = FINGER_DELAY;
        m_fingerGroupTween.EndPoint = s_fingerReach;
        m_fingerGroupTween.Play();
    }

    private void PlayAppearBtnConfirm()
    {
        m_btnConfirmEnable = m_checkOnFinishedAppear = m_btnConfirm.Active = true;
        m_btnConfirmTweenAni.PlayAppearAnimation(FADE_TIME, delay: 0);
    }

    private void OnClickConfirm()
    {
        if (!m_btnConfirmEnable)
        {
            return;
        }

        // Cleared first, because the card stays up for another 0.7 seconds while it slides out.
        m_btnConfirmEnable = false;
        SoundManager.Instance.PlayEffect_Button();
        m_groupCanvasAni.PlayDisappearAnimation(FADE_TIME);
        // Both dim layers are told to fade, so nothing here has to know which one the card used.
        m_backgroundBlack01.PlayDisappearAnimation_BG(delay: FADE_TIME);
        m_backgroundBlack02.PlayDisappearAnimation(FADE_TIME);
        m_backgroundTweenAni.PlayMoveAnimation(s_restPosition, s_offPosition, SLIDE_TIME, delay: 0);
        m_backgroundTweenAni.m_onFinishedCallback = OnFinishedAnimation;
        m_fingerGroupTween.Complete();
        m_fingerGroupTween.Pause();
        m_btnConfirm.Active = false;
    }

    private void OnFinishedAnimation()
    {
        // Runs before Close, so the callback finds the card still open.
        OneShot.Take(ref m_onClickConfirmCallback)?.Invoke();
        Close();
    }

    /// <summary>
    /// Init deconstructs this by position into four Vec2 targets. The order here must match the
    /// order there, as the compiler would not notice a swap.
    /// </summary>
    private readonly record struct Layout(Vec2 Paper, Vec2 PaperSize, Vec2 TextSize, Vec2 Button);
}
