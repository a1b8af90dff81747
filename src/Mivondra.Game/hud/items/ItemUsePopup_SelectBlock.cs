/*
 * Lets the player pick a block for an item other than the rewind. PlaySelectBlock replaces the
 * announcement with a prompt and opens the board's cells to the pointer; the popup then waits for
 * one of its two public methods. PlayItemHammerAnimation flies the hammer to the cell, strikes and
 * closes, while PlayItemEventCardAnimation only fades the prompt and closes.
 */
namespace Mivondra.Game;

// The hammer and the event-card item: the player picks a block, and the board reports it.
public sealed partial class ItemUsePopup
{
    private const float PROMPT_RISE_DURATION = 0.5f;
    private const float HAMMER_FLIGHT_DURATION = 0.4f;
    private const float HAMMER_SWAY = 50;
    private const float HAMMER_SOUND_DELAY = 0.4f;
    private const float HAMMER_BLOW_DELAY = 0.7f;
    private const float STRIKE_DIM_TIME = 0.5f;

    private static readonly Vec2 s_hammerStart = (65, 430);

    /// <summary>Where the hammer's head lands, from its grip.</summary>
    private static readonly Vec2 s_hammerReach = (-120, 0);

    private readonly ZQVaskAnimation m_backgroundBlack02Ani;
    private readonly ZQCanvasGroupAnimation m_selectItemGroupCanvasAni;
    private readonly Image m_selectItemImage;
    private readonly ZQVaskAnimation m_selectItemImageTweenAni;
    private readonly ZQCanvasGroupAnimation m_selectItemTextGroupCanvasAni;
    private readonly Label m_selectItemText;
    private readonly ZQSpriteAnimation m_useItemImageAni;

    /// <param name="toPos">The tapped cell, in the board's frame.</param>
    public void PlayItemHammerAnimation(Vec2 toPos)
    {
        // Shuts the board first, so no second cell can be tapped while the hammer is on its way.
        LeaveBoardOpen(false);
        FadeOut(m_selectItemGroupCanvasAni);
        // Moves the cell from the board's frame to the stage and steps back by the reach, so the
        // head and not the grip meets the block. For toPos (100, -50) the grip goes to CENTRE +
        // (220, -50).
        var grip = UIGameBoard.CENTRE + toPos - s_hammerReach;
        ShowItemInUse("ItemUsePopup_ItemHammer_01", s_hammerStart, burstAt: s_hammerReach, then: () =>
        {
            SoundManager.Instance.PlayEffect(eSoundEffectType.ItemUse);
            // The hammer swings out towards the side it flies to, judged from its start at x 65.
            FlyItemInUse(grip, grip.X > s_hammerStart.X ? HAMMER_SWAY : -HAMMER_SWAY, HAMMER_FLIGHT_DURATION, then: PlayStrike);
        });
    }

    public void PlayItemEventCardAnimation()
    {
        SoundManager.Instance.PlayEffect(eSoundEffectType.BlockEventCard);
        LeaveBoardOpen(false);
        m_backgroundBlack02Ani.PlayDisappearAnimation(FADE_DURATION);
        // The popup closes from the fade's callback, so the prompt is gone by then.
        FadeOut(m_selectItemGroupCanvasAni, then: Close);
    }

    private void InitSelectBlock(Sprite? icon)
    {
        m_backgroundBlack02Ani.Active = m_selectItemGroupCanvasAni.Active = m_selectItemTextGroupCanvasAni.Active = false;
        m_selectItemGroupCanvasAni.Init(1);
        m_selectItemImage.ShowSized(icon);
        m_selectItemText.Text = LocalizeManager.Instance.Get("ItemSelectBlock");
    }

    private void PlaySelectBlock()
    {
        SoundManager.Instance.PlayEffect(eSoundEffectType.ItemSelectBlock);
        m_backgroundBlack02Ani.Active = m_selectItemGroupCanvasAni.Active = true;
        m_backgroundBlack02Ani.PlayAppearAnimation_BG(FADE_DURATION);
        m_selectItemImageTweenAni.PlayMoveAnimation((0, 350), (0, 450), PROMPT_RISE_DURATION, 0);
        FadeOut(m_appearGroupCanvasAni, then: () =>
        {
            // The cells open only when the announcement has faded out, so a tap during the fade
            // picks nothing.
            LeaveBoardOpen(true);
            m_appearGroupCanvasAni.Active = false;
            m_selectItemTextGroupCanvasAni.ShowFading(FADE_DURATION);
        });
    }

    private void PlayStrike()
    {
        // The dim holds for 0.5 and then fades for 0.5, so it is still clearing when the burst
        // begins at 0.7.
        m_backgroundBlack02Ani.PlayDisappearAnimation(STRIKE_DIM_TIME, delay: STRIKE_DIM_TIME);
        m_useItemImageAni.PlaySpriteAnimation(Kit.FrameTime);
        // The end of the burst closes the popup, so the burst has to outlast the other effects of
        // the strike.
        PlayBurst(HAMMER_BLOW_DELAY, then: Close);
        // The sound starts 0.3 ahead of the burst, at 0.4 against 0.7.
        ZQTimerAnimation.After(
            HAMMER_SOUND_DELAY, static () => SoundManager.Instance.PlayEffect(eSoundEffectType.ItemHammer, volume: 1));
    }
}
