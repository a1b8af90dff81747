/*
 * Plays the rewind as a chain: PlayRewindTime flies the item up to the watch, ShowRewindClock
 * swaps it for a dial, TurnHands turns both hands, and OnFinishedTurnHands fades the picture out
 * and closes. If isDowngrade holds, PlayCharacterDowngrade runs beside the turn and replaces the
 * walking character with the one a grade lower. InitRewindTime picks the first character from the
 * same isDowngrade test that TurnHands reads later, so the Time count must not change in between.
 */
namespace Mivondra.Game;

// The rewind: a dial over the watch, whose hands turn back while the character on it walks, and perhaps grows younger.
public sealed partial class ItemUsePopup
{
    /// <summary>The dial shows the character growing younger when the rewind ends this far into a grade, or further.</summary>
    private const int DOWNGRADE_REMAINDER = 4;

    private const float REWIND_FLIGHT_DURATION = 0.3f;
    private const float REWIND_SWAY = 20;
    private const float WALK_DELAY = 0.2f;
    private const float SHORT_TURN_DURATION = 0.8f;
    private const float SHORT_TURN_VOLUME = 0.5f;
    private const float LONG_TURN_DURATION = 1.5f;
    private const float DOWNGRADE_DELAY = 0.5f;
    private const float DOWNGRADE_FRAME_TIME = 0.06f;

    /// <summary>Runs when the hands start, so that the watch itself can turn back with them.</summary>
    public PlayTimeBarAnimationCallback? m_playTimeBarAnimationCallback;

    internal readonly ZQSpriteAnimation m_characterAni;

    private readonly ZQVaskAnimation m_backgroundBlack03Ani;
    private readonly ZQVaskAnimation m_useItemImageTweenAni;
    private readonly ZQCanvasGroupAnimation m_rewindTimeGroupCanvasAni;
    private readonly ZQSpriteAnimation m_characterEffectAni;
    private readonly ZQVaskAnimation m_characterEffectTweenAni;
    private readonly TweenComponent m_rewindTimeMinuteAni = new(TweenKind.Rotate) { EndValue = 180, Ease = Ease.InOutQuad };
    private readonly TweenComponent m_rewindTimeHourAni = new(TweenKind.Rotate) { EndValue = 33, Ease = Ease.InOutQuad };
    private eCharacterGradeType m_characterGradeType;

    public delegate void PlayTimeBarAnimationCallback();

    /// <summary>
    /// Expects the Time count as it stands after the rewind. A remainder of 3 gives the short turn,
    /// a remainder of 4 the long one with the younger character.
    /// </summary>
    private static bool isDowngrade =>
        game.GetBlockCount(eBlockOrderType.Time) % BlockData.TIME_PER_GRADE >= DOWNGRADE_REMAINDER;

    private void InitRewindTime()
    {
        // The count already belongs to the lower grade when isDowngrade holds, so adding 1 shows
        // the older character first; PlayCharacterDowngrade takes the 1 off again.
        m_characterGradeType = game.GetCharacterGradeType() + (isDowngrade ? 1 : 0);
        m_backgroundBlack03Ani.Active = m_rewindTimeGroupCanvasAni.Active = m_characterEffectAni.Active = false;
    }

    private void PlayRewindTime()
    {
        m_backgroundBlack03Ani.Active = true;
        m_backgroundBlack03Ani.PlayAppearAnimation_BG(FADE_DURATION);
        FadeOut(m_appearGroupCanvasAni);
        ShowItemInUse("ItemUsePopup_ItemRewindTime01", at: (0, 355), burstAt: Vec2.Zero, then: () =>
        {
            float sway = Dice.Range(0, 2) == 0 ? REWIND_SWAY : -REWIND_SWAY;
            // The dial sits 10 to the left of this moving group, so a target of x 10 puts the
            // dial's centre at (0, 460).
            FlyItemInUse((10, 460), sway, REWIND_FLIGHT_DURATION, then: ShowRewindClock);
        });
    }

    private void ShowRewindClock()
    {
        m_useItemImageTweenAni.PlayDisappearAnimation(FADE_DURATION);
        PlayBurst(delay: 0, then: () => m_useItemEffectAni.Active = false);
        m_rewindTimeGroupCanvasAni.ShowFading(FADE_DURATION, then: TurnHands);
        // WALK_DELAY equals the 0.2 of the dial's fade-in, so the character sets off as the hands
        // start to turn.
        PlayWalk(WALK_DELAY);
        // An earlier rewind leaves the hands at their end values, so they are set back while the
        // dial is still fading in.
        m_rewindTimeMinuteAni.Node.Rotation = m_rewindTimeHourAni.Node.Rotation = 0;
    }

    private void PlayWalk(float delay)
    {
        m_characterAni.Active = true;
        // The grade is written with two digits: 3 gives Character03.
        m_characterAni.SetSpriteArr(game.GetSpriteArr_UIGameStatus($"Character{(int)m_characterGradeType:00}"));
        m_characterAni.PlaySpriteAnimation(Kit.FrameTime, isLoop: true, Kit.FrameTime, delay);
    }

    private void TurnHands()
    {
        if (isDowngrade)
        {
            SoundManager.Instance.PlayEffect(eSoundEffectType.ItemRewindTimeLong);
            ZQTimerAnimation.After(DOWNGRADE_DELAY, PlayCharacterDowngrade);
        }
        else
        {
            SoundManager.Instance.PlayEffect(eSoundEffectType.ItemRewindTime, SHORT_TURN_VOLUME);
        }

        // Both hands get one duration, so they stop together and the hour hand's finish can stand
        // for the whole turn.
        m_rewindTimeMinuteAni.Duration = m_rewindTimeHourAni.Duration = isDowngrade ? LONG_TURN_DURATION : SHORT_TURN_DURATION;
        m_rewindTimeMinuteAni.Play();
        m_rewindTimeHourAni.Play();
        // Comes after the last read of isDowngrade, so a change made by the callback cannot alter
        // the turn already chosen.
        OneShot.Take(ref m_playTimeBarAnimationCallback)?.Invoke();
    }

    private void OnFinishedTurnHands()
    {
        m_backgroundBlack03Ani.PlayDisappearAnimation(FADE_DURATION);
        FadeOut(m_useItemGroupCanvasAni, then: Close);
    }

    private void PlayCharacterDowngrade()
    {
        // Lowered first, because both the effect's sprites and the next PlayWalk are picked by the
        // new grade: from 3, the effect is 02 and then the walker is Character02.
        m_characterGradeType--;
        m_characterEffectAni.Active = true;
        m_characterEffectAni.SetSpriteArr(
            game.GetSpriteArr_UIGameStatusCharacterEffect($"CharacterRewindEffect{(int)m_characterGradeType:00}"));
        m_characterEffectAni.PlaySpriteAnimation(DOWNGRADE_FRAME_TIME);
        m_characterEffectAni.m_onFinishedAnimationCallback = OnFinishedCharacterDowngrade;
        m_characterEffectTweenAni.PlayAppearAnimation(FADE_DURATION);
        // The old walker goes only once the effect has fully faded in over it, so the dial is not
        // left empty.
        m_characterEffectTweenAni.m_onFinishedCallback = () => m_characterAni.Active = false;
    }

    private void OnFinishedCharacterDowngrade()
    {
        // The younger walker starts before the effect fades out and is there when it clears.
        PlayWalk(delay: 0);
        m_characterEffectTweenAni.PlayDisappearAnimation(FADE_DURATION);
        m_characterEffectTweenAni.m_onFinishedCallback = () => m_characterEffectAni.Active = false;
    }
}
