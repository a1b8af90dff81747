/*
 * Builds the character, the companion and the white flash as one group around the clock's centre,
 * and hands their animations to the fields.
 */
namespace Mivondra.Game;

public sealed partial class UIGameCharacter
{
    /// <summary>What a companion pales to before leaving.</summary>
    private static readonly Color s_ghostly = Color.White.WithAlpha(0.4f);

    /// <summary>
    /// The companion has two separate fades: the colour tween pales its picture to 0.4 alpha, and
    /// the group animation then takes it away.
    /// </summary>
    public UIGameCharacter() => Kit.Group(UIGameClock.CENTRE,
        m_character = Kit.Slot().Flipping("UIGameStatus/Character01", out m_characterAni),
        Kit.Group(Vec2.Zero,
            m_characterWidthEffect = Kit.Slot()
                .Flipping("UIGameStatusCharacterEffect/CharacterPet", out m_characterWidthEffectAni)
                .With(m_characterWidthEffectTweenAni = new TweenComponent(TweenKind.Color) { EndColor = s_ghostly }))
            .GroupFading(out m_characterWithEffectGroupCanvasAni),
        Kit.Slot()
            .Flipping("UIGameStatusCharacterEffect/CharacterWhiteEffect01", out m_characterEffectAni)
            .Fading(out m_characterEffectTweenAni)).Named(nameof(UIGameCharacter)).With(this);
}
