/*
 * Plays one burst of at most twenty prebuilt clovers over a dimmed screen. Show brings in the dim,
 * and Init, called after it, starts the clovers and sets the timers for the moment they take off.
 * Two items drive the rest: the first to land runs m_onFinishedMoveCallback, and the last to
 * finish its sparkle closes the popup.
 */
namespace Mivondra.Game;

/// <summary>Clovers burst out of the middle of the screen and fly to a point. It closes itself after the last of them.</summary>
public sealed class CloverEffectPopup : PopupBase
{
    private const int MOST_CLOVERS = 20;
    private const float DIM_IN_DURATION = 0.5f;
    private const float DIM_OUT_DURATION = 1;

    /// <summary>Runs when the first clover arrives.</summary>
    public OnFinishedMoveCallback? m_onFinishedMoveCallback;

    private readonly ZQVaskAnimation m_backgroundTweenAni;
    private readonly CloverEffectPopupItem[] m_itemArr =
        [.. Enumerable.Range(0, MOST_CLOVERS).Select(_ => new CloverEffectPopupItem())];

    public CloverEffectPopup() => Build([Kit.Cover("Common/Dim").Fading(out m_backgroundTweenAni), .. m_itemArr]);

    public delegate void OnFinishedMoveCallback();

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
        m_backgroundTweenAni.PlayAppearAnimation_BG(DIM_IN_DURATION);
    }

    public void Init(int count, Vec2 endPos)
    {
        // Without a clover there is no last item to close the popup, and shown - 1 would index
        // before the array.
        if (count <= 0)
        {
            Close();
            return;
        }

        int shown = Math.Min(count, MOST_CLOVERS);
        foreach (var (seq, clover) in m_itemArr.Index())
        {
            clover.Active = seq < shown;
            if (clover.Active)
            {
                clover.Init(seq, endPos);
            }
        }

        // Flight time grows with seq, so item 0 lands first and item shown - 1 last. A count of 35
        // shows 20, landing from 1.3 to 1.49 seconds after Init; a count of 1 gives both callbacks
        // to item 0.
        m_itemArr[0].m_onFinishedMoveCallback = OnFinishedMoveAnimaiton;
        m_itemArr[shown - 1].m_onFinishedAnimationCallback = Close;
        SoundManager.Instance.PlayEffect(eSoundEffectType.Clover);
        ZQTimerAnimation.After(CloverEffectPopupItem.HOVER_TIME, PlayDisappearBackgroundAni);
        ZQTimerAnimation.After(CloverEffectPopupItem.HOVER_TIME, PlayEffect_CloverMove);
    }

    private static void PlayEffect_CloverMove() => SoundManager.Instance.PlayEffect(eSoundEffectType.CloverMove, volume: 1);

    private void PlayDisappearBackgroundAni() => m_backgroundTweenAni.PlayDisappearAnimation(DIM_OUT_DURATION);

    private void OnFinishedMoveAnimaiton()
    {
        SoundManager.Instance.PlayEffect(eSoundEffectType.CloverAdd);
        OneShot.Take(ref m_onFinishedMoveCallback)?.Invoke();
    }
}
