/*
 * Shows one block order that the player may give up, and moves a copy of its box out of the status
 * panel and back. LoanPopup drives it in a fixed order: Fill, PlayFlash, FlyOut, Land and, for the
 * chosen one, FlyHome. The choice's own node is inactive from Fill to Land, and the copy in
 * m_boxEffectGroup stands in for it until then.
 */
namespace Mivondra.Game;

/// <summary>One box of the loan offer, and the copy of its block that flies between the status panel and here.</summary>
internal sealed class LoanChoice : Component
{
    private const float FADE_TIME = 0.2f;
    private const float OUTWARD_TIME = 0.4f;
    private const float HOMEWARD_TIME = 0.3f;
    private const float ARRIVAL_FRAME_TIME = 0.05f;

    private static readonly Color s_disabledTint = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Indexed by the order's Index(), as s_flightEnds is: index 0 puts the choice at x -170 and
    /// ends its flight at x -110.
    /// </summary>
    private static readonly Vec2[] s_positions = [(-170, -215), (0, -215), (170, -215)];

    /// <summary>Where each flying box stops, so that its block lies on the choice's own.</summary>
    private static readonly Vec2[] s_flightEnds = [(-110, -235), (60, -235), (225, -235)];

    public readonly Button m_btn;

    /// <summary>Belongs above the popup's fading group.</summary>
    public readonly Node m_boxEffectGroup;

    private readonly Image m_blockBox;
    private readonly Image m_blockIcon;
    private readonly ZQNumberImageAnimation m_blockCount;
    private readonly Label m_blockText;
    private readonly ZQVaskAnimation m_blockTextTweenAni;
    private readonly ZQSpriteAnimation m_boxEffectAni;
    private readonly ZQVaskAnimation m_boxEffectTweenAni;
    private readonly ZQCanvasGroupAnimation m_boxEffectCanvasAni;
    private readonly ZQSpriteAnimation m_boxAddEffectAni;

    public LoanChoice(eBlockOrderType box)
    {
        order = box;
        Kit.Group(s_positions[box.Index()],
            Kit.Picture("Popup/LoanPopup_Tile", at: (0, -30)).Containing(
                m_blockBox = Kit.Picture($"UIGame/Block{box.BaseType()}", at: (0, 30)).Containing(m_blockIcon = Kit.Slot()),
                m_blockCount = Kit.Digits(eNumberImageType.NumberWhiteSmall, count: 2, at: (0, -55), eAnchorType.Center))
                .Clickable(out m_btn),
            m_blockText = Kit.Light(at: (0, -200), size: (174, 130), Kit.SmallPrint).Aligned(0.5f, 1)
                .Fading(out m_blockTextTweenAni))
            .With(this);
        // A layer apart from the choice's own node, so that Active = false in Fill hides the
        // choice but not the copy.
        m_boxEffectGroup = Kit.Layer(
            Kit.Slot().Flipping($"Popup/BoxFlash{(int)box:00}", out m_boxEffectAni)
                .Moving(out m_boxEffectTweenAni).GroupFading(out m_boxEffectCanvasAni),
            m_boxAddEffectAni = Kit.Flipbook($"UIGame/BlockAddEffect{(int)box:00}", BoxSlots.Picture(box)));
    }

    public eBlockOrderType order { get; }

    public bool isDisabled { get; private set; }

    /// <summary>Takes the counter's state, and hides until the flying box lands.</summary>
    public void Fill()
    {
        var game = GameManager.Instance;
        var type = game.GetBlockType(order);
        // Read once for each showing. The popup consults it again when it enables the buttons and
        // when it places the stamp.
        isDisabled = game.CheckBlockDisable(order);
        Active = false;
        // The popup unlocks the button after its panel has faded in, and leaves it locked if the
        // choice is disabled.
        m_btn.Interactable = false;
        m_blockBox.Color = isDisabled ? s_disabledTint : Color.White;
        m_blockIcon.Active = m_blockCount.Active = !isDisabled;
        m_blockIcon.ShowSized(game.GetSprite_UIGame(game.GetIconSpriteName(order, type)));
        m_blockCount.Init(eNumberImageType.NumberWhiteSmall, game.GetBlockCount(order));
        // A base type is described by its order, another type by the type itself.
        m_blockText.Text = type.IsBase() ? game.GetBlockTitle(order) : game.GetBlockTypeStr(type);
    }

    public void PlayFlash(ZQSpriteAnimation.OnFinishedAnimationCallback? then)
    {
        // Puts the copy back on the status box. FlyOut has no start of its own and leaves from
        // wherever the copy stands.
        m_boxEffectAni.Node.Position = BoxSlots.Center(order);
        // Land and FlyHome both end by fading the copy out, so its alpha has to be restored for a
        // new showing.
        m_boxEffectCanvasAni.Init(alpha: 1);
        m_boxAddEffectAni.Active = false;
        m_boxEffectAni.PlayOnce(Kit.FrameTime, then);
    }

    public void FlyOut(ZQTweenAnimation.OnFinishedCallback? then) => Fly(s_flightEnds[order.Index()], OUTWARD_TIME, then);

    public void Land()
    {
        Active = true;
        m_blockTextTweenAni.PlayAppearAnimation(FADE_TIME);
        // The copy fades out in the same time as the text fades in, now that the real box lies
        // under it.
        m_boxEffectCanvasAni.PlayDisappearAnimation(FADE_TIME);
    }

    /// <param name="then">Runs when the burst of the arrival is over.</param>
    public void FlyHome(ZQSpriteAnimation.OnFinishedAnimationCallback then)
    {
        // Land has faded the copy out, so it must reappear before it can be seen flying.
        m_boxEffectCanvasAni.ShowFading(FADE_TIME);
        Fly(BoxSlots.Center(order), HOMEWARD_TIME, () =>
        {
            m_boxEffectCanvasAni.PlayDisappearAnimation(FADE_TIME);
            m_boxAddEffectAni.PlayOnce(ARRIVAL_FRAME_TIME, then);
        });
    }

    /// <summary>
    /// Starts from the copy's present position, which lets one method serve both legs.
    /// </summary>
    private void Fly(Vec2 to, float duration, ZQTweenAnimation.OnFinishedCallback? then)
    {
        m_boxEffectTweenAni.PlayMoveAnimation(m_boxEffectAni.Node.Position, to, duration, delay: 0);
        // Overwritten on each flight, even with null, so that the callback of the outward leg
        // cannot run again at the end of the homeward one.
        m_boxEffectTweenAni.m_onFinishedCallback = then;
    }
}
