/*
 * Builds the moving ground: two scenery pairs in one sliding group, clipped to a square at the
 * clock's centre.
 */
namespace Mivondra.Game;

public sealed partial class UIGameCharacterBG
{
    private static readonly Vec2 s_faceSize = (320, 320);

    // The plain light behind the pairs shows while they cross-fade.
    public UIGameCharacterBG() => Kit.Solid(Palette.Ivory, UIGameClock.CENTRE, s_faceSize).Clipping().Containing(
        Kit.Group(at: -UIGameClock.CENTRE,
            Kit.Group(s_passStart, Pair(out m_shownPair), Pair(out m_sparePair)).Moving(out m_characterBGTweenAni, Ease.Linear)))
        .Named(nameof(UIGameCharacterBG)).With(this);

    /// <summary>
    /// The second picture lies at (-600, -300), so after a full pass it stands where the first
    /// began.
    /// </summary>
    private static Node Pair(out ZQVaskAnimation fade) =>
        Kit.Group(Vec2.Zero, Kit.Slot(), Kit.Slot(at: -s_pass)).Fading(out fade);
}
