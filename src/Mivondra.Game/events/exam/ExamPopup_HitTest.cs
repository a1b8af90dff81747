namespace Mivondra.Game;

// Judging a stopped line, and showing the verdict.
public sealed partial class ExamPopup
{
    /// <summary>How far from a slot's centre a line still hits, this distance included.</summary>
    internal const float HIT_WINDOW = 10;

    private const int NO_SLOT = -1;
    private const float ECHO_SCALE = 1.3f;
    private const float ECHO_DURATION = 0.4f;
    private const float VERDICT_DURATION = 1;

    private static readonly Vec2 s_verdictFrom = (20, 50);
    private static readonly Vec2 s_verdictTo = (20, 100);

    /// <summary>The slot that a tap last touched, whether or not it hit.</summary>
    private int m_currentTargetEmptySeq;

    private int m_alreadySuccessEmptySeq;

    /// <summary>The targets that the current line may fill.</summary>
    internal IEnumerable<Image> OpenTargets =>
        WantedSlots.Where(seq => seq != m_alreadySuccessEmptySeq).Select(seq => m_targetArr[seq]);

    private int[] WantedSlots => IsOrdered ? [CurrentSeq] : [m_emptyFirstSeq, m_emptySecondSeq];

    /// <summary>Tests the current line, and on a hit counts it.</summary>
    private bool CheckIsSuccessAtRaycast()
    {
        var line = CurrentLine;
        foreach (int seq in WantedSlots.Where(seq => Touches(line, seq)))
        {
            m_currentTargetEmptySeq = seq;
            if (seq != m_alreadySuccessEmptySeq && IsInWindow(line, seq))
            {
                m_alreadySuccessEmptySeq = seq;
                m_isSuccessSecond |= m_isSuccessFirst;
                m_isSuccessFirst = true;
                return true;
            }
        }

        return false;
    }

    private bool CheckTargetAtRaycast(Image line, int seq) => line.Active && Touches(line, seq) && IsInWindow(line, seq);

    private bool Touches(Image line, int seq) => Run.Current.Raycaster.Raycast(line.WorldPosition).Contains(m_targetArr[seq]);

    private bool IsInWindow(Image line, int seq) => AlongSweep(line.Position - m_targetArr[seq].Position).Length <= HIT_WINDOW;

    /// <summary>After a missing tap, every line that has been shown was stopped by a tap.</summary>
    private Image[] StoppedLines => [m_selectLineFirst, m_selectLineSecond];

    /// <summary>Turns red each slot to hit that no line stopped by a tap covers.</summary>
    private void MarkMissedSlots(Image[] stoppedLines)
    {
        bool touchedNone = m_currentTargetEmptySeq == NO_SLOT;
        int[] slots = touchedNone && IsCrosshair ? [CurrentSeq] : [m_emptyFirstSeq, m_emptySecondSeq];
        foreach (int seq in slots.Where(seq => touchedNone || !IsCovered(seq)))
        {
            m_targetArr[seq].Color = Palette.Accent;
            if (IsCrosshair)
            {
                ShowTarget(seq, "ExamSelectLineFail");
            }
        }

        bool IsCovered(int seq) => stoppedLines.Any(line => CheckTargetAtRaycast(line, seq));
    }

    private Vec2 GetSelectLineEffectPos(Image line) => IsCrosshair ? AlongSweep(line.Position) : line.Position;

    private void PlayVerdict(Image line, bool isHit)
    {
        var point = GetSelectLineEffectPos(line);
        PlayScaleEcho(line.Sprite, point, isHit);
        m_selectEffectAni.Node.Position = point;
        PlayBurst(m_selectEffectAni, isHit ? eBlockOrderType.Second : eBlockOrderType.First);

        m_selectTextEffect.ShowSized(GetSprite(isHit ? "TextOK" : "TextNO")).Active = true;
        m_selectTextMoveAni.PlayMoveAnimation(point + s_verdictFrom, point + s_verdictTo, VERDICT_DURATION, delay: 0);
        m_selectTextFadeAni.PlayDisappearAnimation(VERDICT_DURATION / 2, delay: VERDICT_DURATION / 2);
    }

    /// <summary>A swelling copy of the piece: red after a miss, and after a hit only for a dancer or a comic's panel.</summary>
    private void PlayScaleEcho(Sprite? piece, Vec2 point, bool isHit)
    {
        m_selectScaleEffect.Active = isHit ? m_job is eBlockType.Idol or eBlockType.WebtoonArtist : !IsCrosshair;
        if (!m_selectScaleEffect.Active)
        {
            return;
        }

        m_selectScaleEffect.ShowSized(piece).At(point).Tinted(isHit ? Color.White : Palette.Accent);
        m_selectScaleTweenAni.PlayScaleAnimation(1, ECHO_SCALE, ECHO_DURATION);
        if (isHit)
        {
            PlayDisappearSelectScaleEffect();
        }
        else
        {
            m_selectScaleCanvasAni.ShowFading(FADE_DURATION, then: PlayDisappearSelectScaleEffect);
        }
    }

    private void PlayDisappearSelectScaleEffect() => m_selectScaleCanvasAni.FadeOut(FADE_DURATION, then: null);
}
