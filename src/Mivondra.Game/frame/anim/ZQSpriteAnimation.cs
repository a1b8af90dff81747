namespace Mivondra.Game;

/// <summary>Swaps an image's sprite through a sequence of frames, sizing the image to each unless it fills its parent.</summary>
public sealed class ZQSpriteAnimation(Image image, Sprite[] frames, float scale = Kit.PixelSize) : ZQStepAnimation
{
    /// <summary>Stays set after it has run. A start empties it, so assign it after starting.</summary>
    public OnFinishedAnimationCallback? m_onFinishedAnimationCallback;

    private Sprite[] m_imageArr = frames;
    private float m_framePerSecond = 0.1f;
    private float m_loopPauseTime;
    private bool m_isLoop;
    private int m_imageSeq;
    private int m_repeatTime = 1;
    private int m_currRepeatTime = 1;
    private bool m_isReverse;
    private float m_scale = scale;

    public delegate void OnFinishedAnimationCallback();

    public Image m_image { get; } = image;

    /// <summary>Does nothing at all while a play is running.</summary>
    /// <param name="checkPauseTime">How long each frame stays.</param>
    /// <param name="loopPauseTime">How long the last frame of a looping cycle stays instead.</param>
    /// <param name="startPauseTime">The wait before the first step, which shows the first frame again.</param>
    /// <param name="startPauseEnable">Whether the first frame is visible during that wait.</param>
    public void PlaySpriteAnimation(
        float checkPauseTime,
        bool isLoop = false,
        float loopPauseTime = 0,
        float startPauseTime = 0,
        bool startPauseEnable = true)
    {
        if (IsPlaying)
        {
            return;
        }

        BeginRun(startPauseTime);
        m_framePerSecond = checkPauseTime;
        m_loopPauseTime = loopPauseTime;
        m_isLoop = isLoop;
        m_imageSeq = 0;
        m_repeatTime = m_currRepeatTime = 1;
        m_isReverse = false;
        if (m_imageArr.Length == 0)
        {
            Log.Warning($"ZQSpriteAnimation:: PlaySpriteAnimation - image Arr is null. - name: {Node.Name}");
            return;
        }

        m_image.Enabled = startPauseEnable;
        ShowFrame(nameof(PlaySpriteAnimation));
        m_onFinishedAnimationCallback = null;
    }

    public void SetOnFinishedAnimationCallback(OnFinishedAnimationCallback? callback) => m_onFinishedAnimationCallback = callback;

    /// <summary>The frame on screen stays.</summary>
    public void StopSpriteAnimation()
    {
        m_onFinishedAnimationCallback = null;
        m_isLoop = false;
        EndRun();
    }

    public void SetSpriteArr(Sprite[] arr) => ReplaceFrames([.. arr], nameof(SetSpriteArr));

    public void SetSpriteArr_Reverse(Sprite[] arr) => ReplaceFrames([.. Enumerable.Reverse(arr)], nameof(SetSpriteArr_Reverse));

    /// <summary>Must follow the start.</summary>
    public void SetReversePlay()
    {
        m_isReverse = true;
        m_imageSeq = m_imageArr.Length - 1;
        ShowFrame(nameof(SetReversePlay));
    }

    public void SetScale(float scale)
    {
        m_scale = scale;
        ShowFrame(nameof(SetScale));
    }

    /// <summary>Must follow the start.</summary>
    public void SetRepeatTime(int repeatTime)
    {
        m_repeatTime = repeatTime;
        m_currRepeatTime = 1;
    }

    public void SetImageIndex(int _imageIndex) => m_imageSeq = _imageIndex;

    public void SetLoop(bool _isLoop) => m_isLoop = _isLoop;

    public void SetLoopPauseTime(float pauseTime) => m_loopPauseTime = pauseTime;

    /// <summary>Goes back to the first frame, playing or not.</summary>
    public void RestartAnimation()
    {
        m_imageSeq = 0;
        RestartWait();
        ShowFrame(nameof(RestartAnimation));
    }

    protected override void OnHidden() => StopSpriteAnimation();

    protected override void TakeStep()
    {
        m_pauseTime = m_framePerSecond;
        m_image.Enabled = true;
        if (m_imageSeq >= m_imageArr.Length)
        {
            m_imageSeq = 0;
            Log.Warning($"ZQSpriteAnimation:: ZQ_OnUpdate - m_imageSeq is over m_imageArr.Length - name: {Node.Name}");
            return;
        }

        ShowFrame(nameof(ZQ_OnUpdate));
        m_imageSeq += m_isReverse ? -1 : 1;
        if (m_imageSeq < 0 || m_imageSeq >= m_imageArr.Length)
        {
            EndCycle();
        }
    }

    private void EndCycle()
    {
        m_imageSeq = m_isReverse ? m_imageArr.Length - 1 : 0;
        if (m_isLoop)
        {
            m_pauseTime = m_loopPauseTime;
        }
        else if (m_currRepeatTime < m_repeatTime)
        {
            m_currRepeatTime++;
        }
        else
        {
            EndRun();
            m_onFinishedAnimationCallback?.Invoke();
        }
    }

    private void ReplaceFrames(Sprite[] frames, string operation)
    {
        if (frames.Length == 0)
        {
            Log.Warning(
                $"ZQSpriteAnimation:: {operation} - arr Length is 0. "
                + $"obj name: {Node.Name}, parent obj name: {Node.Parent?.Name}");
            return;
        }

        m_imageArr = frames;
    }

    private void ShowFrame(string operation)
    {
        if ((uint)m_imageSeq >= m_imageArr.Length)
        {
            Log.Warning($"ZQSpriteAnimation:: {operation} - sprite is null.");
            return;
        }

        m_image.Sprite = m_imageArr[m_imageSeq];
        if (!GameManager.Instance.CheckFullScreenAnchor(m_image))
        {
            m_image.SetNativeSize(m_scale);
        }
    }
}
