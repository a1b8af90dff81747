namespace Mivondra.Game;

/// <summary>The copy of a notice's block that shrinks back into its status box.</summary>
public sealed class HomingBlock : Component
{
    private const float FLIGHT_TIME = 0.5f;
    private const float HOME_SCALE = 0.43f;

    private readonly ZQVaskAnimation m_moveGroupTweenAni;
    private readonly ZQVaskAnimation m_moveBoxTweenAni;
    private readonly Image m_moveBox;
    private readonly Image m_moveBoxIcon;
    private Vec2 m_moveGroupToPos;

    public HomingBlock(float side) => Kit.Group(Vec2.Zero,
            m_moveBox = Kit.Slot(size: (side, side)).Containing(m_moveBoxIcon = Kit.Slot()).Scaling(out m_moveBoxTweenAni))
        .Moving(out m_moveGroupTweenAni, Ease.InOutQuad).Hidden().With(this);

    public void Init(eBlockOrderType order, Sprite? block, Image? icon = null)
    {
        Active = false;
        m_moveGroupToPos = BoxSlots.Picture(order);
        m_moveBoxTweenAni.StopAnimation();
        m_moveBox.Sprite = block;
        m_moveBox.Scale = Vec2.One;
        m_moveBoxIcon.Sprite = icon?.Sprite;
        m_moveBoxIcon.Size = icon?.Size ?? Vec2.Zero;
    }

    public void ShowAt(Vec2 position)
    {
        Node.Position = position;
        Active = true;
    }

    public void FlyHome(ZQTweenAnimation.OnFinishedCallback onArrived)
    {
        m_moveGroupTweenAni.PlayMoveAnimation(Node.Position, m_moveGroupToPos, FLIGHT_TIME, delay: 0);
        m_moveGroupTweenAni.m_onFinishedCallback = onArrived;
        m_moveBoxTweenAni.PlayScaleAnimation(1, HOME_SCALE, FLIGHT_TIME);
        SoundManager.Instance.PlayEffect(eSoundEffectType.BlockMove);
    }
}
