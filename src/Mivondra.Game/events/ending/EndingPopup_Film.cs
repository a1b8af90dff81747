/*
 * Plays the leader, the swap to the result and the effects that depend on the grade. The reveal
 * enters at PlayAppearAnimation, whose number animation ends in OnFinishedAppearAnimation; the
 * album skips the countdown and reaches that method by a timer. From there the film loops, the
 * grade's effects, the burn and, outside the album, the rewards start together, and the buttons
 * follow on a timer. The icon's shine keeps itself going: two methods call each other through an
 * animation's end and m_iconEffectTimer, until Close stops that timer.
 */
namespace Mivondra.Game;

// The film: its leader counts down and burns away, and the picture behind it flickers and shines as its grade deserves.
public sealed partial class EndingPopup
{
    private const int COUNTDOWN_FROM = 3;
    /// <summary>
    /// Serves both as the time of a number frame and as the gap between the beats' sounds, which
    /// keeps the two in step.
    /// </summary>
    private const float COUNTDOWN_BEAT = 0.5f;
    private const float COUNTDOWN_VOLUME = 0.2f;
    private const float BURN_DELAY = 0.2f;
    private const float SHINE_DELAY = 1;
    private const float IMAGE_SHINE_PAUSE = 1.5f;
    private const float ICON_SHINE_PAUSE = 3;
    private const float PULSE_PERIOD = 2;
    private const float BUTTON_DELAY = 1.5f;
    private const float ALBUM_BUTTON_DELAY = 0.5f;

    private readonly ZQTimerAnimation m_iconEffectTimer = new();
    private readonly ZQCanvasGroupAnimation m_appearGroupCanvasAni;
    private readonly ZQSpriteAnimation m_appearFilmLeftAni;
    private readonly ZQSpriteAnimation m_appearFilmRightAni;
    private readonly ZQSpriteAnimation m_appearNumberAni;
    private readonly ZQSpriteAnimation m_appearBGEffectAni;
    private readonly ZQSpriteAnimation m_appearBGFrontEffectAni;
    private readonly ZQSpriteAnimation m_disappearAni;
    private readonly ZQSpriteAnimation m_filmLeftAni;
    private readonly ZQSpriteAnimation m_filmRightAni;
    private readonly ZQSpriteAnimation m_imageEffectAni;
    private readonly ZQSpriteAnimation m_imageSparkleEffectAni;
    private readonly ZQSpriteAnimation m_iconEffectAni;
    private readonly ZQSpriteAnimation m_iconSparkleEffectAni;
    private readonly ZQVaskAnimation m_iconOutlineTweenAni;
    private readonly ZQVaskAnimation m_iconHiddenTweenAni;
    private readonly ZQVaskAnimation m_iconNewTweenAni;

    private static void Pulse(ZQVaskAnimation mark)
    {
        mark.Active = true;
        mark.PlayScaleAnimation(1.2f, 1.4f, PULSE_PERIOD, loop: true);
    }

    /// <summary>
    /// Alpha is set back to 1 because the group may have been faded out when the popup last closed.
    /// The number is for the countdown; the way back to the album goes without it.
    /// </summary>
    private void ShowAppearGroup(bool withNumber)
    {
        m_appearGroupCanvasAni.Active = true;
        m_appearGroupCanvasAni.Init(alpha: 1);
        m_appearNumberAni.Active = withNumber;
        m_appearNumberAni.RestartAnimation();
        m_appearFilmLeftAni.PlayLoop();
        m_appearFilmRightAni.PlayLoop();
        m_appearBGEffectAni.PlayLoop();
        m_appearBGFrontEffectAni.PlayLoop();
    }

    private void PlayAppearAnimation()
    {
        sound.PlayEffect(eSoundEffectType.Film);
        m_backgroundWhiteTweenAni.Active = false;
        // Fill has shown the group already, but under the white cover; the second call starts the
        // number afresh, together with the sounds.
        ShowAppearGroup(withNumber: true);
        m_appearNumberAni.PlayOnce(COUNTDOWN_BEAT, then: OnFinishedAppearAnimation);
        for (int beat = 0; beat < COUNTDOWN_FROM; beat++)
        {
            // With three beats of 0.5 seconds the sounds come at 0, 0.5 and 1 second.
            ZQTimerAnimation.After(beat * COUNTDOWN_BEAT, () => sound.PlayEffect(eSoundEffectType.FilmNumber, COUNTDOWN_VOLUME));
        }
    }

    private void OnFinishedAppearAnimation()
    {
        sound.StopEffect(eSoundEffectType.Film);
        m_appearGroupCanvasAni.Active = false;
        m_resultGroup.Active = true;
        PlayFilmLoops();
        PlayGradeEffects();
        // Never true in the album, for which Fill is given false.
        if (m_isNewEnding)
        {
            Pulse(m_iconNewTweenAni);
        }

        m_disappearAni.Active = true;
        // The burn lies over the result, which is therefore switched on first; it holds for 0.2
        // seconds before it moves.
        m_disappearAni.PlaySpriteAnimation(Kit.FrameTime, startPauseTime: BURN_DELAY);
        if (!m_checkCollectionPopup)
        {
            PlayRewards();
        }

        // The album has no rewards to watch, so its buttons come after 0.5 seconds instead of 1.5.
        ZQTimerAnimation.After(m_checkCollectionPopup ? ALBUM_BUTTON_DELAY : BUTTON_DELAY, PlayAppearBtnConfirm);
    }

    private void PlayFilmLoops()
    {
        var strip = game.GetSpriteArr_EndingPopup($"EffectFilm{(int)m_endingGradeType:00}");
        Loop(m_filmLeftAni, strip);
        Loop(m_filmRightAni, strip);
        Loop(m_imageEffectAni, game.GetSpriteArr_EndingPopup("BoxEffect"));
        // The same frames serve each grade and are told apart by tint; Hidden shares the white of
        // Gold.
        m_imageEffectAni.m_image.Color = m_endingGradeType switch
        {
            eEndingGradeType.Silver => new Color(0.5f, 0.5f, 0.5f),
            eEndingGradeType.Bronze => Color.Black,
            _ => Color.White,
        };

        // The frames go in before the loop starts, since the strip depends on the grade and may
        // differ from the one last shown.
        static void Loop(ZQSpriteAnimation animation, Sprite[] frames)
        {
            animation.SetSpriteArr(frames);
            animation.PlayLoop();
        }
    }

    private void PlayGradeEffects()
    {
        if (m_endingGradeType is eEndingGradeType.Gold or eEndingGradeType.Hidden)
        {
            m_imageSparkleEffectAni.PlayLoop(loopPause: IMAGE_SHINE_PAUSE, startPause: SHINE_DELAY);
            // Starts the cycle of icon effect and sparkle. Silver and Bronze never enter it and
            // keep just the pulsing outline.
            m_iconEffectAni.PlayOnce(Kit.FrameTime, PlayIconSparkleEffectAnimation, hiddenFor: SHINE_DELAY);
        }

        m_iconOutlineTweenAni.PlaySparkleAnimation(PULSE_PERIOD, loop: true, delay: 0);
        if (m_endingGradeType == eEndingGradeType.Hidden)
        {
            Pulse(m_iconHiddenTweenAni);
        }
    }

    private void PlayIconSparkleEffectAnimation()
    {
        m_iconSparkleEffectAni.PlayOnce(Kit.FrameTime);
        // The timer starts along with the sparkle, so the three seconds count from the sparkle's
        // beginning and not from its end.
        m_iconEffectTimer.PlayAnimation(ICON_SHINE_PAUSE, PlayIconEffectAnimation);
    }

    private void PlayIconEffectAnimation() => m_iconEffectAni.PlayOnce(Kit.FrameTime, then: PlayIconSparkleEffectAnimation);
}
