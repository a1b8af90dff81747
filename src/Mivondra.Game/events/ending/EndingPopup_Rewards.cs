/*
 * Shows the points and the clover once the result stands. Fill calls InitRewards to clear and hide
 * them, SetScore then supplies the numbers, and OnFinishedAppearAnimation calls PlayRewards, which
 * starts each reward that applies after the same delay. The points rise first, and the end of that
 * move calls CountScore, which runs the total up.
 */
namespace Mivondra.Game;

// What the ending earned: its points float into the score, and from the second life on a clover is pinned to the frame.
public sealed partial class EndingPopup
{
    private const eNumberImageType SCORE_DIGITS = eNumberImageType.NumberWhiteBig;
    private const float REWARD_DELAY = 1;
    private const float FLOAT_DELAY = 0.3f;
    private const float FLOAT_DURATION = 1;
    private const float SWELL_DURATION = 0.5f;
    private const float CLOVER_REST = 1;
    private const float CLOVER_FLIGHT_DURATION = 0.5f;
    private const float CLOVER_GLINT_DELAY = 2;
    private const float CLOVER_GLINT_PAUSE = 3;
    private const float RAY_PERIOD = 10;

    internal readonly Button m_btnClover;
    internal readonly ZQNumberImageAnimation m_scoreAni;

    private readonly ZQCanvasGroupAnimation m_scoreCanvasAni;
    private readonly ZQVaskAnimation m_scoreTweenAni;
    private readonly Label m_scoreText;
    private readonly ZQVaskAnimation m_scoreTextTweenAni;
    private readonly ZQVaskAnimation m_addScoreGroupTweenAni;
    private readonly ZQCanvasGroupAnimation m_addScoreGroupCanvasAni;
    private readonly ZQVaskAnimation m_addScoreTweenAni;
    private readonly ZQNumberImageAnimation m_addScoreAni;
    private readonly ZQVaskAnimation m_cloverGroupTweenAni;
    private readonly ZQCanvasGroupAnimation m_cloverEffectGroupAni;
    /// <summary>
    /// Two sets of rays turn in opposite directions. The field initialisers run before the
    /// constructor's body, which hangs both on their pictures.
    /// </summary>
    private readonly TweenComponent m_cloverEffectTweenAni01 = TurningRays(360);
    private readonly TweenComponent m_cloverEffectTweenAni02 = TurningRays(-360);
    private readonly ZQSpriteAnimation m_cloverAni;
    private readonly ZQVaskAnimation m_cloverTweenAni;
    private int m_prevScore;
    private int m_addScore;

    /// <param name="prevScore">The total before this ending.</param>
    public void SetScore(int prevScore, int addScore)
    {
        m_prevScore = prevScore;
        m_addScore = addScore;
        // The score shows the old total at first; CountScore adds the points to it later.
        m_addScoreAni.Init(SCORE_DIGITS, addScore);
        m_scoreAni.Init(SCORE_DIGITS, prevScore);
    }

    /// <summary>
    /// A full turn in ten seconds is 36 degrees a second, and the linear ease keeps that speed
    /// constant.
    /// </summary>
    private static TweenComponent TurningRays(float degrees) =>
        new(TweenKind.Rotate) { Duration = RAY_PERIOD, EndValue = degrees, Ease = Ease.Linear };

    private static void OnClickClover() => Prompts.Present(
        "IconClover02", texts.Clovers(1), texts.Get("Tutorial_EndingClover_Desc"));

    private void InitRewards()
    {
        SetScore(0, 0);
        // CountScore swells the score to 1.2, which a popup used again would otherwise keep.
        m_scoreTweenAni.Node.Scale = Vec2.One;
        Cues.SwitchOff(m_addScoreGroupCanvasAni, m_scoreCanvasAni, m_scoreText, m_cloverGroupTweenAni);
    }

    private void PlayRewards()
    {
        // Read when the leader has ended, so SetScore must have been called by then. With no
        // points the whole score panel stays hidden.
        if (m_addScore > 0)
        {
            ZQTimerAnimation.After(REWARD_DELAY, PlayAddScoreAnimation);
        }

        if (game.lifeCount > 1)
        {
            ZQTimerAnimation.After(REWARD_DELAY, PlayCloverAnimation);
        }
    }

    private void PlayAddScoreAnimation()
    {
        m_addScoreGroupCanvasAni.ShowFading(FADE_DURATION);
        m_addScoreGroupTweenAni.PlayMoveAnimation((0, -500), (0, -400), FLOAT_DURATION, FLOAT_DELAY);
        // Called when the points have risen, 1.3 seconds after the start: a delay of 0.3 and a
        // move of 1.
        m_addScoreGroupTweenAni.m_onFinishedCallback = CountScore;
        m_addScoreTweenAni.PlayScaleAnimation(2, 1, FADE_DURATION);
        m_scoreCanvasAni.ShowFading(FADE_DURATION);
        m_scoreTextTweenAni.ShowFading(FADE_DURATION);
    }

    private void CountScore()
    {
        m_addScoreGroupCanvasAni.PlayDisappearAnimation(FADE_DURATION);
        // Added as long and then clamped, so a sum beyond the int range stops at its limit:
        // 2147483600 plus 100 counts to 2147483647 instead of turning negative.
        m_scoreAni.PlayCountAnimation(SCORE_DIGITS, m_prevScore, int.CreateSaturating((long)m_prevScore + m_addScore), delay: 0);
        m_scoreTweenAni.PlayScaleAnimation(1, 1.2f, SWELL_DURATION);
    }

    private void PlayCloverAnimation()
    {
        m_cloverGroupTweenAni.Active = true;
        // The clover rests for a second at the top and then flies for half a second to its place
        // on the frame. The rays begin to fade as it leaves and are gone after 0.2 seconds, before
        // it lands.
        m_cloverGroupTweenAni.PlayMoveAnimation((0, 450), (175, 205), CLOVER_FLIGHT_DURATION, CLOVER_REST);
        m_cloverEffectGroupAni.PlayDisappearAnimation(FADE_DURATION, CLOVER_REST);
        Turn(m_cloverEffectTweenAni01);
        Turn(m_cloverEffectTweenAni02);
        m_cloverAni.PlayLoop(loopPause: CLOVER_GLINT_PAUSE, startPause: CLOVER_GLINT_DELAY);
        m_cloverTweenAni.PlayScaleAnimation(2, 1, FADE_DURATION);

        static void Turn(TweenComponent rays)
        {
            // Close stops the rays wherever they are, so each showing turns them back to the start
            // first.
            rays.Node.Rotation = 0;
            rays.Play();
        }
    }
}
