namespace Mivondra.Game;

// Dying, and the flashes, bursts and bricks that the kinds make their changes of.
public abstract partial class Block
{
    /// <summary>How much later than the one before it each block of a loan's waves starts.</summary>
    protected const float BRICK_WAVE_STEP = 0.05f;

    protected const float DIE_FLASH_DURATION = 0.2f;

    /// <summary>How long the block that a group leaves takes to glow up, and then to cool down.</summary>
    protected const float GLOW_UP_DURATION = 0.5f;

    private const float BURST_FRAME_TIME = 0.05f;
    private const float POP_FLASH_DURATION = 0.3f;
    private const float BRICK_FADE_DURATION = 0.2f;
    private const float BRICK_SOUND_DELAY = 0.3f;

    /// <summary>The block is dying and has yet to send its marker, so it must not be taken off the board.</summary>
    public bool isFlashing { get; private set; }

    /// <summary>Flashes and vanishes. The block stays in its cell, unseen, until the board replaces it.</summary>
    /// <param name="isLastBlock">This block's marker tells the board when the fall may start.</param>
    /// <param name="isShowEffect">Whether a marker flies from the cell to the counter.</param>
    public virtual void PlayDieAnimation(bool isLastBlock, bool isShowEffect) =>
        PlayDieFlash(() => PlayDieAnimation_ShowEffect(isLastBlock, isShowEffect));

    /// <summary>Asks the effects layer to fly a marker from this cell to the block's counter.</summary>
    public void SendBlockEffect(bool isLastBlock) => MessageManager.Instance.SendMessage(
        eMessageReceiver.UIGameEffect,
        eMessageType.UIGameEffect_PlayBlockEffect,
        MessageValue.Of(posX, posY, blockType, blockOrderType, isLastBlock));

    /// <summary>Takes the entry <c>Block_Die</c>, which <paramref name="onVanished"/> must see released.</summary>
    protected void PlayDieFlash(Action onVanished)
    {
        Hold(eObserverType.Block_Die);
        DisableHint();
        if (blockOrderType != eBlockOrderType.None)
        {
            SoundManager.Instance.PlayEffect_BlockDie(blockOrderType);
        }

        isFlashing = true;
        FadeBrightIn(DIE_FLASH_DURATION, delay: 0, () =>
        {
            m_image.Active = isFlashing = false;
            onVanished();
        });
    }

    protected void FadeBrightIn(float duration, float delay, ZQTweenAnimation.OnFinishedCallback onPeak)
    {
        ShowBright();
        m_brightTweenAni.PlayAppearAnimation(duration, delay);
        m_brightTweenAni.m_onFinishedCallback = onPeak;
    }

    protected void FadeBrightOut(float duration, float delay = 0)
    {
        ShowBright();
        m_brightTweenAni.PlayDisappearAnimation(duration, delay);
        m_brightTweenAni.m_onFinishedCallback = () => m_bright.Active = false;
    }

    /// <summary>How a block arrives that a card or an item has made: a flash, a hop and a burst.</summary>
    protected void PlayPop(string burst)
    {
        FadeBrightOut(POP_FLASH_DURATION);
        PlayHop();
        PlayEffectAnimation(burst);
    }

    protected void PlayEffectAnimation(string frames, Action? onFinished = null, float frameTime = BURST_FRAME_TIME)
    {
        m_effectAni.PlayOnce(frames, frameTime);
        m_effectAni.m_onFinishedAnimationCallback = () =>
        {
            m_effectAni.Active = false;
            onFinished?.Invoke();
        };
    }

    /// <summary>
    /// Bricks cover the block, and it hops out of them changed. This holds no entry: the board's covers the wave.
    /// </summary>
    /// <param name="seq">The block's place in the wave.</param>
    /// <param name="change">Makes the block what it is to be, and shows it.</param>
    protected void PlayBrickAnimation(BrickChange style, int seq, Action change)
    {
        m_brickAni.m_image.ShowSized(GameManager.Instance.GetSprite_UIGame($"{style.Bricks}_01")).Active = true;
        m_brickTweenAni.PlayAppearAnimation(BRICK_FADE_DURATION, seq * BRICK_WAVE_STEP);
        m_brickTweenAni.m_onFinishedCallback = () =>
        {
            m_image.Active = false;
            m_brickAni.PlayOnce(style.Bricks, Kit.FrameTime);
            ZQTimerAnimation.After(style.CoveredTime, Emerge);
        };

        void Emerge()
        {
            m_brickAni.Active = false;
            change();
            PlayHop();
            PlayEffectAnimation(style.Effect, () => OneShot.Take(ref m_onFinishedChangeCallback)?.Invoke(), Kit.FrameTime);
            ZQTimerAnimation.After(BRICK_SOUND_DELAY, () => SoundManager.Instance.PlayEffect(style.Sound));
        }
    }

    private void PlayDieAnimation_ShowEffect(bool isLastBlock, bool isShowEffect)
    {
        m_bright.Active = false;
        if (isShowEffect)
        {
            SendBlockEffect(isLastBlock);
        }

        Release(eObserverType.Block_Die);
    }

    private void ShowBright()
    {
        string name = blockType switch
        {
            _ when isDisabled => $"BlockDisableBright{orderNumber}",
            eBlockType.EventCard => "BlockEventCardBright",
            eBlockType.Loan => $"BlockLoan{colorName}Bright",
            _ => $"Block{colorName}Bright",
        };
        m_bright.ShowSized(GameManager.Instance.GetSprite_UIGame(name)).Active = true;
    }

    /// <summary>The look and sound of one of the changes that happen behind bricks.</summary>
    protected sealed record BrickChange(string Bricks, float CoveredTime, string Effect, eSoundEffectType Sound);
}
