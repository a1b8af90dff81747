/*
 * Plays the screen from the taking of a card to the message that ends it. OnClickParentCard starts
 * two strands that do not wait for each other: the watch turns and ShowParents puts the picture on
 * it, while the card effect flips and leads through OnFinishedCardFlip and the darkening to
 * ShowResultCard. The result card slides in and then sets m_touchResultParentCard, without which
 * the confirm button does nothing. Confirming plays the way back, and the end of the watch's
 * second turn reports to the game. Names, pictures and colours all come from game.parentGradeType,
 * which must be settled before they are shown.
 */
namespace Mivondra.Game;

// From the tap on a card to the end of the screen.
public sealed partial class UISelectParent
{
    private const float SELECT_SOUND_DELAY = 0.4f;
    private const float PARENT_FADE = 0.4f;
    private const float RESULT_SLIDE = 0.7f;
    private const float CONFIRM_DELAY = 0.6f;

    /// <summary>
    /// The card slides in from here to s_resultCardPlace, and back again when it is confirmed.
    /// </summary>
    private static readonly Vec2 s_resultCardAside = (100, -215);
    private static readonly Vec2 s_resultCardPlace = (0, -120);

    internal readonly Button m_btnConfirm;

    /// <summary>The confirm button may act.</summary>
    internal bool m_touchResultParentCard;

    private readonly ZQVaskAnimation m_backgroundBlackTweenAni;
    private readonly ZQSpriteAnimation m_clockRotationBackAni;
    private readonly ZQSpriteAnimation m_clockRotationFrontAni;
    private readonly Image m_clockParentImg;
    private readonly ZQVaskAnimation m_clockParentImgTweenAni;
    private readonly UISelectParentEffect m_parentCardEffect;
    private readonly ZQCanvasGroupAnimation m_resultParentCardGroupCanvasAni;
    private readonly Image m_resultParentCardBackground;
    private readonly ZQVaskAnimation m_resultParentCardTweenAni;
    private readonly Label m_cardName;
    private readonly Label m_cardDesc;
    private readonly Image m_btnConfirmImg;
    private readonly ZQVaskArrAnimation m_btnConfirmTweenAni;
    private readonly Label m_btnConfirmLabel;

    /// <summary>The cards stay under the pointer while they fade, but only the first tap counts.</summary>
    private bool m_isCardTaken;

    /// <summary>
    /// Has to run again whenever the grade changes, as the purchase of rich parents does, since
    /// nothing here follows the grade by itself. The number is padded to two digits, so a grade of
    /// value 1 takes PaperBox01. A grade outside the three named ones keeps the button's present
    /// picture.
    /// </summary>
    private void DressResultCard()
    {
        m_resultParentCardBackground.Sprite = game.GetSprite_Common($"PaperBox{(int)game.parentGradeType:00}");
        m_btnConfirmImg.Sprite = game.parentGradeType switch
        {
            eParentGradeType.Poor => game.GetSprite_Common("BtnBlack"),
            eParentGradeType.Normal => game.GetSprite_Common("BtnBlue"),
            eParentGradeType.Rich => game.GetSprite_Common("BtnYellow"),
            _ => m_btnConfirmImg.Sprite,
        };
    }

    /// <param name="index">1 to 3, from the left.</param>
    private void OnClickParentCard(int index)
    {
        // Also stops the delayed call from the hardship purchase when a card was taken before it
        // came.
        if (m_isCardTaken)
        {
            return;
        }

        m_isCardTaken = true;
        sound.PlayEffect_Button();
        ZQTimerAnimation.After(SELECT_SOUND_DELAY, () => sound.PlayEffect(eSoundEffectType.ParentSelect));

        // The resting watch gives way to the turning one, which stands in the same group.
        m_clockAni.Active = false;
        m_clockRotationBackAni.PlayOnce(Kit.FrameTime, then: ShowParents);

        m_selectParentCardGroupCanvasAni.PlayDisappearAnimation(SLOW_FADE);
        StopBlinking();
        WithdrawHardshipPoints();
        m_parentCardEffect.Active = true;
        m_parentCardEffect.PlayAppearAnimation_First(index, OnFinishedCardFlip);
        m_textCanvasGroupAni.PlayDisappearAnimation(QUICK_FADE);
    }

    private void OnFinishedCardFlip()
    {
        // Waits for the flip to end, because until then these are still fading out. Inactive, they
        // no longer lie beneath the result card.
        m_selectParentCardGroupCanvasAni.Active = m_hardshipPointGroupCanvasAni.Active = m_btnHardshipPoint.Active = false;
        m_backgroundBlackTweenAni.Active = true;
        m_backgroundBlackTweenAni.PlayAppearAnimation_BG(QUICK_FADE);
        // The result card appears only when the darkening is complete, while the second half of
        // the card effect runs on and then removes itself.
        m_backgroundBlackTweenAni.m_onFinishedCallback = ShowResultCard;
        m_parentCardEffect.PlayAppearAnimation_Second(() => m_parentCardEffect.Active = false);
    }

    private void ShowParents()
    {
        m_clockParentImg.ShowSized(game.GetSprite_UIGameStatus($"ParentImage{(int)game.parentGradeType:00}")).Active = true;
        m_clockParentImgTweenAni.PlayAppearAnimation(PARENT_FADE);
    }

    private void ShowResultCard()
    {
        sound.PlayEffect(eSoundEffectType.ClockRotate);
        sound.PlayEffect(eSoundEffectType.Paper);
        m_resultParentCardGroupCanvasAni.ShowFading(SLOW_FADE);
        m_resultParentCardTweenAni.PlayMoveAnimation(s_resultCardAside, s_resultCardPlace, RESULT_SLIDE, delay: 0);
        // The card lands after 0.7 seconds, but the button begins to appear at 0.6, so a tap in
        // between finds the flag still false and is ignored.
        m_resultParentCardTweenAni.m_onFinishedCallback = () => m_touchResultParentCard = true;
        // The key holds the grade's name, not its number: Rich reads ParentGrade_Rich_Name, and
        // its description is Tutorial_Rich_Desc.
        m_cardName.Text = texts.Get($"ParentGrade_{game.parentGradeType}_Name");
        m_cardDesc.Text = game.ConvertTextToColor(texts.Get($"Tutorial_{game.parentGradeType}_Desc"));
        m_textCanvasGroupAni.Active = false;
        m_btnConfirmTweenAni.ShowFading(QUICK_FADE, CONFIRM_DELAY);
    }

    private void OnClickResultParentCard()
    {
        if (!m_touchResultParentCard)
        {
            return;
        }

        m_touchResultParentCard = false;
        sound.PlayEffect(eSoundEffectType.ClockRotate);
        sound.PlayEffect_Button();
        sound.PlayEffect(eSoundEffectType.Paper);
        sound.PlayEffect(eSoundEffectType.ClockChainMove);

        // The town goes too, which leaves the very picture that the in-game screen starts with.
        m_backgroundBlackTweenAni.PlayDisappearAnimation_BG(delay: 0);
        m_backgroundBottomTweenAni.PlayDisappearAnimation(RESULT_SLIDE);

        m_clockRotationBackAni.Active = false;
        // Both turning watches are built from the same frames, so this one, run in reverse, undoes
        // the turn that the other made.
        m_clockRotationFrontAni.PlayOnce(Kit.FrameTime, then: OnFinishedTurnToFront);
        m_clockRotationFrontAni.SetReversePlay();
        m_clockParentImgTweenAni.PlayDisappearAnimation(PARENT_FADE);

        m_resultParentCardGroupCanvasAni.PlayDisappearAnimation(QUICK_FADE);
        m_resultParentCardTweenAni.PlayMoveAnimation(s_resultCardPlace, s_resultCardAside, RESULT_SLIDE, delay: 0);
        m_btnConfirmTweenAni.PlayDisappearAnimation(QUICK_FADE, delay: 0);
    }

    private void OnFinishedTurnToFront()
    {
        // The turn back is the last step waited for. The background effect is stopped before the
        // message hands control on.
        m_backgroundEffectAni.StopSpriteAnimation();
        Report(eMessageType.GameMain_OnFinishedUISelectParent);
    }
}
