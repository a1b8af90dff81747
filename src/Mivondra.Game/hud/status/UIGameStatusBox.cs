/*
 * Animates one counter: its digits, bar, maximum, first appearance and change of block. A refresh
 * takes the next count from the game with TakeNextCount, runs digits and bar with CountFrom, and
 * at the end calls CatchUp for points that came meanwhile. Appearance and upgrade are chains of
 * callbacks, and each holds an observer entry that the end of its chain releases. Init has to come
 * first, because the sprites and counts are looked up by m_blockOrderType.
 */
using static Mivondra.Game.eNumberImageType;
using static Mivondra.Game.eObserverType;

namespace Mivondra.Game;

/// <summary>One of the three boxes that hang from the watch. Only the status panel drives it.</summary>
public sealed partial class UIGameStatusBox : CounterDisplay
{
    /// <summary>Up to this life, the turn waits for a box's first appearance.</summary>
    public const int LAST_LIFE_OF_SLOW_APPEARANCE = 2;

    private const float APPEAR_FRAME = 0.08f;
    private const float CHAIN_TIME = 1.3f;
    private const float HOOK_TIME = 1.5f;
    private const float HOOK_VOLUME = 0.5f;
    private const float EFFECT_VOLUME = 0.3f;
    private const float COUNT_BLINK = 0.2f;
    private const float UPGRADE_BLINK = 0.5f;
    private const float UPGRADE_FADE = 0.5f;
    private const float UPGRADE_LINE_TIME = 0.2f;
    private const float BADGE_FADE = 0.5f;

    /// <summary>
    /// Only the Second box's frame hangs this much lower. Init moves its contents by (0, 15) in
    /// return, so they end up at (0, 0) like those of the other boxes.
    /// </summary>
    private static readonly Vec2 s_middleFramePos = (0, -15);

    internal readonly Button m_btn;
    internal readonly ZQNumberImageAnimation m_countAni;
    internal readonly ZQNumberImageAnimation m_countMaxAni;
    internal readonly CounterBar m_barAni;

    private readonly Image m_box;
    private readonly Node m_contents;
    private readonly Image m_image;
    private readonly Image m_imageIcon;
    private readonly ZQSpriteAnimation m_appearEffectAni;
    private readonly ZQVaskAnimation m_appearEffectTweenAni;
    private readonly ZQSpriteAnimation m_clockEffectAni;
    private readonly Node m_upgradeEffectGroup;
    private readonly Image m_boxWhiteEffect;
    private readonly ZQVaskAnimation m_boxWhiteEffectAni;
    private readonly Image m_upgradeImage;
    private readonly Image m_upgradeIcon;
    private readonly ZQSpriteAnimation m_upgradeEffectAni;
    private readonly ZQSpriteAnimation m_upgradeLineEffectAni;
    private readonly ZQTimerAnimation m_countResetTimer = new();

    /// <summary>The count that is shown, or that a count-up is heading for.</summary>
    private int m_blockCount;
    private int m_blockCountMax;
    /// <summary>
    /// True from the start of the appearance until its count-up has ended; a second request in that
    /// time is ignored.
    /// </summary>
    private bool m_isAppearing;

    private static bool turnWaitsForAppearance => game.lifeCount <= LAST_LIFE_OF_SLOW_APPEARANCE;

    public void Init(eBlockOrderType blockOrderType)
    {
        // Comes before the sprite lookups below, which depend on m_blockOrderType.
        InitCounter(blockOrderType);
        m_blockCount = m_blockCountMax = 0;
        m_isAppearing = false;
        Cues.SwitchOff(m_box, m_appearEffectAni, m_clockEffectAni);
        HideUpgrade();

        // The contents are laid out from the box's own place, wherever its frame is.
        m_box.Position = blockOrderType == eBlockOrderType.Second ? s_middleFramePos : Vec2.Zero;
        m_contents.Position = -m_box.Position;
        ShowFace("StatusBoxImage", Own("StatusBoxBar"));
        m_box.ShowSized(Own("StatusBox"));
        // Takes over the sprite that ShowFace has just set, so it must stay after that call.
        m_upgradeImage.ShowSized(m_image.Sprite);
        m_boxWhiteEffect.ShowSized(Own("StatusBoxWhite"));
        m_appearEffectAni.SetSpriteArr(StatusFrames("StatusBoxAppear", blockOrderType));
        m_clockEffectAni.SetSpriteArr(StatusFrames("StatusBoxHook", blockOrderType));
        m_upgradeEffectAni.SetSpriteArr(StatusFrames("StatusBoxUpgrade", blockOrderType));
        m_upgradeLineEffectAni.SetSpriteArr(StatusFrames("StatusBoxUpgradeLine", blockOrderType));
        ShowEmpty();
        ShowMaximum();
    }

    /// <summary>
    /// Counts to the next count that the board has queued. What arrives meanwhile is caught up with afterwards.
    /// </summary>
    public void RefreshBlockCount()
    {
        if (m_isAlreadyRefreshBlockCount)
        {
            return;
        }

        // Shown 5 and queued 8 gives past 5 and m_blockCount 8, and the digits run from 5 to 8. If
        // both are 5, there is nothing to animate and CatchUp is asked at once.
        int past = TakeNextCount();
        if (m_blockCount == past)
        {
            CatchUp(m_blockCount, RefreshBlockCount);
            return;
        }

        BeginCountUp();
        // Also stops a reset countdown still waiting from PlayCountResetAnimation, which would
        // otherwise run the digits down to 0 over the new count.
        ShowMaximum();
        CountFrom(past, OnFinishedRefreshBlockCount);
    }

    /// <summary>Asking again while it plays changes nothing: its end catches up with the points that came meanwhile.</summary>
    public void PlayAppearBoxAnimation()
    {
        if (m_isAppearing)
        {
            return;
        }

        m_isAppearing = true;
        sound.PlayEffect(eSoundEffectType.StatusBoxEffect, EFFECT_VOLUME);
        if (turnWaitsForAppearance)
        {
            Hold(UIGameStatusBox_AppearEffect);
        }

        // Makes the image opaque again after the fade-out that ended an earlier appearance.
        m_appearEffectAni.m_image.Color = Color.White;
        m_appearEffectAni.PlayOnce(APPEAR_FRAME, then: () =>
        {
            m_box.Active = true;
            // TakeNextCount runs only when the fade has ended, so points that arrive during the
            // appearance are part of its first count-up.
            m_appearEffectTweenAni.FadeOut(QUICK_FADE, then: () => CountFrom(TakeNextCount(), OnFinishedAppearBoxAnimation));
        });
        // Stays hidden for HOOK_TIME, so that the hook comes into view together with its sound,
        // 1.5 seconds after the start.
        m_clockEffectAni.PlayOnce(FAST_FRAME, hiddenFor: HOOK_TIME);
        ZQTimerAnimation.After(CHAIN_TIME, () => sound.PlayEffect(eSoundEffectType.StatusBoxChain));
        ZQTimerAnimation.After(HOOK_TIME, () => sound.PlayEffect(eSoundEffectType.StatusBoxClockEffect, HOOK_VOLUME));
    }

    public void PlayBarWhiteAnimation() => m_barAni.Blink(UPGRADE_BLINK);

    public void PlayBoxWhiteAnimation()
    {
        m_upgradeEffectGroup.Active = true;
        m_boxWhiteEffectAni.ShowFading(QUICK_FADE, then: () => m_boxWhiteEffectAni.FadeOut(QUICK_FADE, then: HideUpgrade));
    }

    /// <summary>Changes to the block that the counter has now, be it better or worse.</summary>
    public void PlayUpgradeBlock()
    {
        // Released in OnFinishedUpgradeBlock, at the end of the chain ShowFading, ChangeBlockData,
        // PlayUpgradeLine and the hook animation. If a link does not call the next one, the entry
        // stays held.
        Hold(UIGameStatusBox_UpgradeBlock);
        m_upgradeEffectGroup.Active = m_upgradeImage.Active = true;
        m_boxWhiteEffectAni.ShowFading(UPGRADE_FADE, then: ChangeBlockData);
        // The overlay shows the new icon from the start; the box's own icon follows in
        // ChangeBlockData, when the cover is full.
        ShowIcon(m_upgradeIcon);
        m_upgradeEffectAni.PlayOnce(FAST_FRAME);
    }

    protected override void OnFirstShown() => m_btn.Clicked += OnClickBtn;

    protected override void RemoveBadge() => m_badge.FadeOut(BADGE_FADE);

    private Sprite? Own(string stem) => StatusSprite(stem, m_blockOrderType);

    /// <returns>The count that was shown before.</returns>
    private int TakeNextCount()
    {
        int past = m_blockCount;
        m_blockCount = game.GetBlockStackList(m_blockOrderType);
        m_blockCountMax = game.GetBlockCountMax(m_blockOrderType);
        return past;
    }

    private void CountFrom(int past, ZQBarAnimation.OnFinishedCallback then)
    {
        sound.PlayEffect(eSoundEffectType.StatusBoxBar, BAR_VOLUME);
        m_countAni.PlayCountAnimation(NumberWhite, past, m_blockCount, delay: 0);
        m_barAni.Blink(COUNT_BLINK);
        m_barAni.Run(past, m_blockCount, m_blockCountMax, then);
    }

    private void OnFinishedRefreshBlockCount()
    {
        m_barAni.HideWhite();
        // Has to come before CatchUp, since RefreshBlockCount returns at once while a count-up is
        // marked as running.
        EndCountUp();
        CatchUp(m_blockCount, RefreshBlockCount);
    }

    private void OnFinishedAppearBoxAnimation()
    {
        m_isAppearing = m_appearEffectAni.Active = false;
        // From here on, the panel's refreshes for this counter go to RefreshBlockCount instead of
        // starting another appearance.
        tutorial.RemoveCheckCreateStatuxBoxList(m_blockOrderType);
        if (!tutorial.CheckFirstBlockList())
        {
            Send(eMessageReceiver.UIGameBoard, eMessageType.UIGameBoard_OnFinishedDieBlock);
        }

        if (turnWaitsForAppearance)
        {
            Release(UIGameStatusBox_AppearEffect);
        }

        CatchUp(m_blockCount, RefreshBlockCount);
    }

    /// <summary>Happens behind the white cover.</summary>
    private void ChangeBlockData()
    {
        m_boxWhiteEffectAni.FadeOut(UPGRADE_FADE, then: PlayUpgradeLine);
        ShowIcon(m_imageIcon);
        // Sets the count to 0, so surplus points are counted from an empty box: with 2 left over,
        // the digits later run from 0 to 2.
        ShowEmpty();
        m_blockCountMax = game.GetBlockCountMax(m_blockOrderType);
        ShowMaximum();
    }

    private void PlayUpgradeLine()
    {
        sound.PlayEffect(eSoundEffectType.StatusBoxEffect, EFFECT_VOLUME);
        m_upgradeLineEffectAni.PlayOnce(FAST_FRAME);
        // The hook starts 0.2 seconds after the line, and its end is what finishes the whole
        // upgrade.
        ZQTimerAnimation.After(UPGRADE_LINE_TIME, () =>
        {
            sound.PlayEffect(eSoundEffectType.StatusBoxAppear);
            m_clockEffectAni.PlayOnce(Kit.FrameTime, then: OnFinishedUpgradeBlock);
            Send(eMessageReceiver.UIGameCharacter, eMessageType.UIGameCharacter_EnableSubCharacter);
        });
    }

    private void OnFinishedUpgradeBlock()
    {
        HideUpgrade();
        Release(UIGameStatusBox_UpgradeBlock);

        // A short wave on the board hands the surplus points over before the box has been emptied.
        CatchUp(m_blockCount, RefreshBlockCount);
    }

    private void HideUpgrade() =>
        Cues.SwitchOff(m_upgradeEffectGroup, m_boxWhiteEffect, m_upgradeImage, m_upgradeEffectAni, m_upgradeLineEffectAni);

    /// <summary>
    /// Looks up the block type at the time of the call, so the game must already have changed it
    /// when an upgrade asks for the new icon.
    /// </summary>
    private void ShowIcon(Image icon) => icon
        .ShowSized(game.GetSprite_UIGame(game.GetIconSpriteName(m_blockOrderType, game.GetBlockType(m_blockOrderType))))
        .Active = true;

    /// <summary>
    /// Hides the block icon as well. A caller that wants it visible has to call ShowIcon
    /// afterwards, as EnableBox_Repayment does.
    /// </summary>
    private void ShowFace(string picture, Sprite? bar)
    {
        m_image.ShowSized(Own(picture));
        m_imageIcon.Active = false;
        m_barAni.m_bar.Sprite = bar;
    }

    private void ShowMaximum() => DrawMaximum(NumberWhite, game.GetBlockCountMax(m_blockOrderType));

    /// <summary>Draws the maximum at once. No count of it that was pending or running can overwrite it afterwards.</summary>
    private void DrawMaximum(eNumberImageType style, int max)
    {
        m_countResetTimer.StopAnimation();
        m_countMaxAni.StopAnimation();
        m_countMaxAni.Init(style, max);
    }

    /// <summary>Shows 0 at once, cutting a count-up short.</summary>
    private void ShowEmpty()
    {
        m_blockCount = 0;
        m_countAni.StopAnimation();
        m_countAni.Init(NumberWhite, 0);
        m_barAni.Init(0);
        // A count-up cut short here must not leave the box marked as busy, or later refreshes
        // would be turned away.
        EndCountUp();
    }

    private void OnClickBtn()
    {
        // Without an event card the tap explains the block; with one it explains the card. A popup
        // that Show does not return is skipped.
        var card = game.GetEventCardType(m_blockOrderType);
        if (card == eEventCardType.None)
        {
            PopupManager.Instance.Show<BlockDescPopup>()
                ?.Init(m_blockOrderType, game.GetBlockType(m_blockOrderType), game.GetBlockDesc(m_blockOrderType));
        }
        else
        {
            // The collection keeps a Happiness card under no counter.
            var order = card == eEventCardType.Happiness ? eBlockOrderType.None : m_blockOrderType;
            PopupManager.Instance.Show<EventCardPopup>()?.Init_UICollection(card, order);
        }
    }
}
