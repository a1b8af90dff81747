namespace Mivondra.Game;

/// <summary>A card that waits to be tapped. It belongs to no counter and is never part of a run.</summary>
public sealed class EventCardBlock : Block
{
    private const float LOOP_PAUSE = 0.2f;
    private const float FIRST_PAUSE = 1.2f;
    private const string BURST = "BlockEffect03";

    private readonly ZQSpriteAnimation m_imageAni;

    public EventCardBlock() => m_image.Flipping("UIGame/BlockEventCard", out m_imageAni);

    public override void Init(BoardCell cell, eBlockType blockType, eBlockOrderType blockOrderType)
    {
        base.Init(cell, blockType, blockOrderType);
        PlayImageAnimation(FIRST_PAUSE);
    }

    /// <summary>Glows up where a group was, and shows the card as the glow fades.</summary>
    public void ChangeEventCard()
    {
        m_image.Active = false;
        FadeBrightIn(GLOW_UP_DURATION, delay: 0, EnableImage);
    }

    /// <summary>Arrives at once, as the Challenge card and the item make it.</summary>
    public void ChangeEventCard_Challenge() => PlayPop(BURST);

    /// <summary>A card has no counter to send a marker to, and never ends a clear.</summary>
    public override void PlayDieAnimation(bool isLastBlock, bool isShowEffect)
    {
        m_imageAni.StopSpriteAnimation();
        PlayEffectAnimation(BURST);
        PlayDieFlash(PlayDieAnimation_Effect);
    }

    private void EnableImage()
    {
        m_image.Active = true;
        PlayImageAnimation(startPause: 0);
        FadeBrightOut(GLOW_UP_DURATION);
    }

    private void PlayDieAnimation_Effect()
    {
        FadeBrightOut(DIE_FLASH_DURATION, delay: DIE_FLASH_DURATION);
        Release(eObserverType.Block_Die);
    }

    private void PlayImageAnimation(float startPause) =>
        m_imageAni.PlaySpriteAnimation(Kit.FrameTime, isLoop: true, LOOP_PAUSE, startPause);
}
