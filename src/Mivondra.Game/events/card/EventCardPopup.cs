/*
 * Runs the reveal as a chain in which the end of one animation starts the next step: PlayTrail,
 * PlayCardBack, PlayTurnOver, PlayCardFace and PlayRise, after which the buttons work. Both public
 * Init methods enter through the private one, which clears what the last card left behind. Confirm
 * then either sends a lasting card off through PlayDisappearAnimation or fades the card out, and
 * OnFinishedAllAnimation calls the opener and closes. m_btnConfirmEnable is set from PlayRise
 * until the player has chosen.
 */
namespace Mivondra.Game;

/// <summary>
/// Reveals an event card: it flies in, turns over and waits to be accepted or redrawn. The popup neither draws, pays for nor
/// applies a card; its opener does that in the callbacks. It also shows a collected card, which can only be looked at.
/// </summary>
public sealed partial class EventCardPopup : PopupBase
{
    /// <summary>How long each picture of the trail and of the vanish stays.</summary>
    private const float PAUSE_TIME = 0.1f;

    private const float FADE_TIME = 0.2f;
    private const float TURN_EFFECT_DELAY = 0.6f;
    private const float RISE_TIME = 0.5f;
    private const float BUTTON_DELAY = 0.2f;
    private const float BUTTON_SINK_TIME = 0.1f;

    /// <summary>So many pictures of the trail lie on the way from the block. The others are in the middle already.</summary>
    private const int TRAIL_STEPS = 3;

    /// <summary>
    /// Common centre of the card back, the turn and the face until PlayRise moves it, so the stages
    /// change over without a jump.
    /// </summary>
    private static readonly Vec2 s_turnPosition = (0, 50);
    private static readonly Vec2 s_buttonsLowered = (0, -50);
    /// <summary>
    /// The redraw buttons stand at y -385, so compared with the plain layout Confirm moves down by
    /// 60 to make room and the card moves up by 25.
    /// </summary>
    private static readonly Layout s_redrawLayout = new(Card: (0, 185), Confirm: (0, -550));
    private static readonly Layout s_plainLayout = new(Card: (0, 160), Confirm: (0, -490));

    /// <summary>Runs once the card has been accepted and has gone: it is to be applied.</summary>
    public OnFinishedAllAnimationCallback? m_onFinishedAllAnimationCallback;

    internal readonly Button m_btnConfirm;

    private readonly Image m_backgroundGroup;
    private readonly Image[] m_appearImgArr;
    private readonly ZQPlayAnimation m_appearGroup;
    private readonly Node m_cardBGGroup;
    private readonly ZQVaskAnimation m_cardBGFfontTweenAni;
    private readonly Node m_cardGroup;
    private readonly ZQCanvasGroupAnimation m_cardGroupCanvasAni;
    private readonly ZQVaskAnimation m_cardGroupTweenAni;
    private readonly Image m_cardImage;
    private readonly Label m_cardName;
    private readonly Label m_cardDesc;
    private readonly ZQSpriteAnimation m_cardFrontEffectAni;
    private readonly ZQVaskAnimation m_cardWhiteEffectAni;
    private readonly ZQSpriteAnimation m_backToFrontImgAni;
    private readonly ZQSpriteAnimation m_backToFrontEffectAni;
    private readonly ZQVaskAnimation m_btnGroupTweenAni;
    private readonly ZQVaskArrAnimation m_btnConfirmTweenAni;
    private readonly Label m_btnConfirmLabel;
    /// <summary>
    /// Where the card rests, chosen in Init from the layout: PlayRise ends here and PlayLeave
    /// starts here.
    /// </summary>
    private Vec2 m_cardGroupPos;
    /// <summary>
    /// Null when game has no such card; Init then closes the popup, and Confirm does nothing.
    /// </summary>
    private EventCardData? m_data;
    private bool m_isCollectionPopup;
    /// <summary>
    /// Guards against early and repeated clicks, and also tells a late ad answer whether the card
    /// is still undecided.
    /// </summary>
    private bool m_btnConfirmEnable;
    private bool m_enableDrawAgain;

    public delegate void OnFinishedAllAnimationCallback();

    /// <summary>A card that acts on a counter has a picture for each.</summary>
    public static Sprite? GetPicture(eEventCardType type, eBlockOrderType order) =>
        game.GetSprite_EventCardPopup(order == eBlockOrderType.None ? $"Image{type}" : $"Image{type}{(int)order:00}");

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
    }

    /// <summary>Shows the card that was drawn last.</summary>
    /// <param name="pos">Where it flies in from, in the board's frame.</param>
    public void Init_UIGame(Vec2 pos, bool enableDrawAgain) => Init(game.GetLastEventCardData(), pos, enableDrawAgain);

    public void Init_UICollection(eEventCardType eventCardType, eBlockOrderType blockOrderType)
    {
        Init(game.GetReceivedEventCardData(eventCardType, blockOrderType), Vec2.Zero, enableDrawAgain: false);
        // Must follow Init, which clears the flag.
        m_isCollectionPopup = true;
    }

    public void SetOnFinishedAllAnimationCallback(OnFinishedAllAnimationCallback? callback) =>
        m_onFinishedAllAnimationCallback = callback;

    /// <summary>Whether the card lasts for some moves, and so turns into a badge.</summary>
    public bool CheckPlayDisappearAnimation() =>
        m_data?.eventCardType is eEventCardType.Concentration or eEventCardType.Slump or eEventCardType.Happiness;

    protected override void OnFirstShown()
    {
        m_btnConfirmLabel.Text = texts.Get("Confirm");
        m_btnConfirm.Clicked += OnClickBtnConfirm;
        m_btnDrawAgainAD.m_btn.ClickedOnceSeen(OnClickBtnDrawAgainAD);
        m_btnDrawAgainClover.m_btn.ClickedOnceSeen(OnClickBtnDrawAgainClover);
    }

    private void Init(EventCardData? card, Vec2 pos, bool enableDrawAgain)
    {
        m_data = card;
        m_enableDrawAgain = enableDrawAgain;
        m_btnConfirmEnable = m_isCollectionPopup = false;
        // Every stage is hidden before the null check, so neither an earlier card nor a missing
        // one leaves pictures on the screen.
        m_appearGroup.Active = m_cardBGGroup.Active = m_cardGroup.Active = m_cardWhiteEffectAni.Active = false;
        m_backToFrontImgAni.Active = m_backToFrontEffectAni.Active = m_btnGroupTweenAni.Active = m_disappearGroup.Active = false;
        if (card is null)
        {
            Log.Warning("EventCardPopup:: Init - m_data is null.");
            Close();
            return;
        }

        sound.PlayEffect(eSoundEffectType.BlockMove);
        m_backgroundGroup.Enabled = true;
        m_cardImage.ShowSized(GetPicture(card.eventCardType, card.blockOrderType));
        m_cardName.Text = card.GetName();
        m_cardDesc.Text = game.ConvertTextToColor(card.GetDesc());
        // A move still under way would overwrite the position set next.
        m_cardGroupTweenAni.StopAnimation();
        m_cardGroup.Position = s_turnPosition;
        // PlayLeave fades the whole group out, so the next card would stay invisible without this.
        m_cardGroupCanvasAni.Init(alpha: 1);
        (m_cardGroupPos, m_btnConfirm.Node.Position) = enableDrawAgain ? s_redrawLayout : s_plainLayout;
        InitDrawAgain();
        PlayTrail(UIGameBoard.CENTRE + pos);
    }

    private void PlayTrail(Vec2 from)
    {
        foreach (var picture in m_appearImgArr.Take(TRAIL_STEPS))
        {
            // Halves first, then assigns: from (160, 240) the pictures lie at (80, 120), (40, 60)
            // and (20, 30), so the steps grow shorter towards the middle.
            picture.Position = from /= 2;
        }

        m_appearGroup.Active = true;
        m_appearGroup.PlayAnimation(PAUSE_TIME);
        m_appearGroup.m_onFinishedCallback = PlayCardBack;
    }

    private void PlayCardBack()
    {
        m_appearGroup.Active = false;
        m_cardBGGroup.Active = true;
        // The white picture over the card back fades away, and the end of that fade starts the
        // turn.
        m_cardBGFfontTweenAni.FadeOut(FADE_TIME, then: PlayTurnOver);
    }

    private void PlayTurnOver()
    {
        sound.PlayEffect(eSoundEffectType.EventCardPopupFilp);
        m_cardBGGroup.Active = false;
        m_backToFrontImgAni.PlayOnce(Kit.FrameTime, PlayCardFace);
        // Starts together with the turn but stays hidden for its first 0.6 seconds. It has no
        // callback: the turn alone leads on to the face, and the burst may run on until PlayRise
        // switches it off.
        m_backToFrontEffectAni.PlayOnce(Kit.FrameTime, hiddenFor: TURN_EFFECT_DELAY);
    }

    private void PlayCardFace()
    {
        sound.PlayEffect(eSoundEffectType.EventCardPopupAppear, volume: 1);
        m_cardGroup.Active = true;
        m_cardFrontEffectAni.PlayOnce(Kit.FrameTime, PlayRise);
        // The turning picture goes in the same step that shows the face in its place, so no gap
        // can be seen.
        m_backToFrontImgAni.Active = false;
    }

    private void PlayRise()
    {
        // Clicks count from the start of the rise, not from its end.
        m_btnConfirmEnable = true;
        m_cardGroupTweenAni.PlayMoveAnimation(s_turnPosition, m_cardGroupPos, RISE_TIME, delay: 0);
        m_backToFrontEffectAni.Active = false;
        m_btnGroupTweenAni.Active = true;
        m_btnGroupTweenAni.PlayMoveAnimation(s_buttonsLowered, Vec2.Zero, RISE_TIME, BUTTON_DELAY);
        // HideButtons switched these off for the last card, so they must be switched on again. A
        // card without a redraw keeps them off.
        m_btnDrawAgainAD.Active = m_btnDrawAgainClover.Active = m_enableDrawAgain;
        m_btnDrawAgainAD.m_tweenAni.PlayAppearAnimation(RISE_TIME, BUTTON_DELAY);
        m_btnDrawAgainClover.m_tweenAni.PlayAppearAnimation(RISE_TIME, BUTTON_DELAY);
        m_btnConfirmTweenAni.ShowFading(RISE_TIME, BUTTON_DELAY);
    }

    private void OnClickBtnConfirm()
    {
        // The flag drops a second click. The local card keeps the delayed callback below on this
        // card even if m_data changes meanwhile.
        if (!m_btnConfirmEnable || m_data is not { } card)
        {
            return;
        }

        sound.PlayEffect_Button();
        sound.PlayEffect(eSoundEffectType.BlockMove);
        HideButtons();
        // A Slump just drawn goes on to become a badge, while the same Slump opened from the album
        // only fades, since there it has no effect to show.
        if (CheckPlayDisappearAnimation() && !m_isCollectionPopup)
        {
            m_cardWhiteEffectAni.ShowFading(FADE_TIME, then: () => PlayDisappearAnimation(card));
        }
        else
        {
            // The fade and the white flash both last FADE_TIME, so the card has gone by the time
            // the callback runs.
            PlayLeave();
            m_cardWhiteEffectAni.ShowFading(FADE_TIME, then: OnFinishedAllAnimation);
        }
    }

    /// <summary>
    /// Shared by Confirm and CloseForRedraw. Clearing the flag along with the buttons is what makes
    /// the player's choice final.
    /// </summary>
    private void HideButtons()
    {
        m_btnGroupTweenAni.PlayMoveAnimation(Vec2.Zero, s_buttonsLowered, BUTTON_SINK_TIME, delay: 0);
        m_btnConfirmEnable = m_btnConfirm.Active = m_btnDrawAgainAD.Active = m_btnDrawAgainClover.Active = false;
    }

    /// <summary>
    /// Takes the card back along the path of PlayRise while it fades, in 0.2 seconds instead of
    /// 0.5.
    /// </summary>
    private void PlayLeave()
    {
        m_cardGroupTweenAni.PlayMoveAnimation(m_cardGroupPos, s_turnPosition, FADE_TIME, delay: 0);
        m_cardGroupCanvasAni.PlayDisappearAnimation(FADE_TIME);
    }

    private void OnFinishedAllAnimation()
    {
        // Runs before Close, so the opener acts while the popup is still open. CloseForRedraw
        // calls Close directly and so never applies the card thrown away.
        OneShot.Take(ref m_onFinishedAllAnimationCallback)?.Invoke();
        Close();
    }

    /// <summary>
    /// Init deconstructs this into the card's and the button's positions by parameter order. Both
    /// are Vec2, so swapping the parameters would still compile and would swap the two places.
    /// </summary>
    private readonly record struct Layout(Vec2 Card, Vec2 Confirm);
}
