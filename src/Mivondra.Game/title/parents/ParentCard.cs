namespace Mivondra.Game;

/// <summary>One of the three face-down cards, with its blinking light and its prompt.</summary>
public sealed class ParentCard : Component
{
    public const string BACK = "UISelectParent/Card";

    public readonly Button m_btnParentCard;
    public readonly ZQVaskAnimation m_btnParetCardTweenAni;

    /// <summary>Not a child of the card: the screen fades the three prompts in as one group.</summary>
    public readonly Label m_touchText;

    public readonly ZQVaskAnimation m_touchTextTweenAni;

    private readonly Image m_btnParentCardImage;

    public ParentCard(Vec2 at)
    {
        Kit.Picture(BACK, at).Clickable(out m_btnParentCard)
            .Containing(m_btnParentCardImage = Kit.Picture("UISelectParent/CardLight").Fading(out m_btnParetCardTweenAni))
            .With(this);
        m_touchText = Kit.Outlined(at + (0, -90), size: (160, 50)).Fading(out m_touchTextTweenAni);
    }

    public void Init() => m_btnParentCardImage.Color = m_touchText.Color = Color.White.WithAlpha(0);
}
