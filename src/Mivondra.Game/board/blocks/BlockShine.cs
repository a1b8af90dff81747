/*
 * Alternates two flipbook layers by chaining their finish callbacks: the end of the shine starts
 * the sparkle, and the end of the sparkle starts the shine again. The shine's frame name travels
 * along in the closures, so the loop keeps the look that was chosen when it began.
 */
namespace Mivondra.Game;

/// <summary>The endless loop of a reinforced block: a pause, a shine across it, a sparkle. Hiding the block ends it.</summary>
public sealed class BlockShine : Component
{
    private const float PAUSE_TIME = 3;
    private const string SPARKLE = "BlockSparkle";

    private readonly ZQSpriteAnimation m_reinforcedEffectAni;
    private readonly ZQSpriteAnimation m_sparkleEffectAni;

    public BlockShine() => Kit.Group(at: Vec2.Zero,
        (m_reinforcedEffectAni = Kit.Flipbook("UIGame/BlockRedReinforcedEffect")).Node.Hidden(),
        (m_sparkleEffectAni = Kit.Flipbook($"UIGame/{SPARKLE}")).Node.Hidden()).With(this);

    /// <summary>
    /// The frames are picked only here, so a block that changes type or counter needs another call.
    /// A loan whose counter has the number 3 gets BlockLoanReinforcedEffect03.
    /// </summary>
    public void Play(Block block) => PlayReinforcedEffecAnimation(block.blockType == eBlockType.Loan
        ? $"BlockLoanReinforcedEffect{(int)block.blockOrderType:00}"
        : $"Block{block.blockOrderType.BaseType()}ReinforcedEffect");

    public void Stop() => m_reinforcedEffectAni.Active = m_sparkleEffectAni.Active = false;

    protected override void OnHidden() => Stop();

    private void PlayReinforcedEffecAnimation(string frames)
    {
        Stop();
        m_reinforcedEffectAni.PlayOnce(frames, Kit.FrameTime, PAUSE_TIME);
        m_reinforcedEffectAni.m_onFinishedAnimationCallback = () => PlaySparkleEffectAnimaion(frames);
    }

    private void PlaySparkleEffectAnimaion(string shineFrames)
    {
        Stop();
        m_sparkleEffectAni.PlayOnce(SPARKLE, Kit.FrameTime);
        m_sparkleEffectAni.m_onFinishedAnimationCallback = () => PlayReinforcedEffecAnimation(shineFrames);
    }
}
