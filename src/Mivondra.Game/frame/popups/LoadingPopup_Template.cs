/*
 * Builds the waiting panel, with its text above a row of dots that each hop on an endless tween.
 */
namespace Mivondra.Game;

public sealed partial class LoadingPopup
{
    private const int DOT_COUNT = 3;

    public LoadingPopup() => Build(
        Dim(),
        Body(Kit.Night(size: (600, 320),
            m_text = Kit.Light(at: (0, 35), size: (500, 150)),
            Kit.Group(at: (0, -85), Enumerable.Range(0, DOT_COUNT).Select(HoppingDot)))));

    private static Node HoppingDot(int index)
    {
        // Indexes 0, 1 and 2 give -45, 0 and 45, which centres the row for three dots only.
        float x = (index - 1) * 45;
        return Kit.Solid(Palette.Gold, at: (x, 0), size: (20, 20)).With(new TweenComponent(TweenKind.Move)
        {
            EndPoint = (x, 20),
            Duration = 0.35f,
            Delay = index * 0.15f,
            Loops = TweenComponent.Endless,
            LoopMode = LoopMode.Yoyo,
            AutoPlay = true,
        });
    }
}
