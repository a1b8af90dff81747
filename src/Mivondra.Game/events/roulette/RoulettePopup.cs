namespace Mivondra.Game;

/// <summary>
/// The wheel that decides how a wish ends. A tap, or the end of the time bar, lets it slow to a stop, and the piece under the
/// pin is the result: yellow for the better outcome, green for the worse, red for a miss.
/// </summary>
public sealed partial class RoulettePopup : MiniGamePopup
{
    private const float MIN_START_ANGLE = -290;
    private const float MAX_START_ANGLE = -140;
    private const float MIN_LOSS = 0.05f;
    private const float MAX_LOSS = 0.12f;
    private const float LANDING_EFFECT_DELAY = 0.5f;
    private const float OUTCOME_DELAY = 0.2f;

    private static readonly Vec2 s_landingEffectPosition = (0, 215);

    public OnFinishedRouletteCallback? m_onFinishedRouletteCallback;

    private readonly TickTimer m_rotationTimer = new(TICK_TIME);
    private readonly TickTimer m_stopTimer = new(TICK_TIME);
    private eBlockType m_resultBlockType;

    /// <param name="resultBlockType">The wish's better or worse outcome; <c>None</c> after a miss.</param>
    public delegate void OnFinishedRouletteCallback(bool isSuccess, eBlockType resultBlockType);

    internal WishWheel m_wheel { get; private set; } = WishWheel.Of(eBlockType.None);

    internal WheelSpin m_spin
    {
        get;
        private set
        {
            field = value;
            m_roulettePieceGroupRT.Rotation = value.Angle;
        }
    }

    private bool m_isSuccess => m_resultBlockType != eBlockType.None;

    public void Init(eBlockType blockType)
    {
        m_wheel = WishWheel.Of(blockType);
        m_resultBlockType = eBlockType.None;
        m_rotationTimer.Stop();
        m_stopTimer.Stop();
        m_spin = new WheelSpin(Dice.Range(MIN_START_ANGLE, MAX_START_ANGLE), Dice.Range(MIN_LOSS, MAX_LOSS));
        m_rouletteEffectAni.Active = false;
        PaintWheel();
        Open(eBlockOrderType.Third, $"ExamPopupImage{blockType}", nameof(Show));
    }

    public void SetOnFinishedRouletteCallback(OnFinishedRouletteCallback? callback) => m_onFinishedRouletteCallback = callback;

    protected override void OnStarted() => m_rotationTimer.Start();

    protected override void UpdateField()
    {
        if (m_rotationTimer.Tick())
        {
            m_spin = m_spin.Turned();
        }

        if (m_stopTimer.Tick() && (m_spin = m_spin.Slowed()).IsAtRest)
        {
            Land();
        }

        if (m_checkEnableBtn && Run.Current.Input is { IsPointerHeld: true } input)
        {
            PlayTapEffect(input.PointerPosition);
        }
    }

    protected override void OnTapped()
    {
        m_rotationTimer.Stop();
        m_stopTimer.Start();
    }

    protected override void OnTimeUp()
    {
        PlayTapEffect(m_roulettePinPoint.WorldPosition);
        sound.PlayEffect_Button();
        OnTapped();
    }

    protected override void StopOutcomeSounds()
    {
        sound.StopEffect(eSoundEffectType.ExamSuccess);
        sound.StopEffect(eSoundEffectType.ExamSuccessClap);
        sound.StopEffect(eSoundEffectType.ExamFail);
    }

    protected override void WhenLeft(Action onLeft) => PictureFade.m_onFinishedAnimationCallback = onLeft.Invoke;

    protected override void ReportFinished() =>
        OneShot.Take(ref m_onFinishedRouletteCallback)?.Invoke(m_isSuccess, m_resultBlockType);

    private void PaintWheel()
    {
        var wish = m_wheel.Wish;
        foreach (var (index, piece) in m_roulettePieceArr.Index())
        {
            var result = m_wheel.ResultOf(index + 1);
            string colour = result.IsBetterOutcome() ? "Yellow" : result.IsWorseOutcome() ? "Green" : "Red";
            piece.ShowSized(GetSprite($"RoulettePopupPiece{colour}{index + 1:00}"));
        }

        m_rouletteImgSpecial.Sprite = MedalOf(eBlockType.Event_Upgrade);
        m_rouletteImgNormal.Sprite = MedalOf(eBlockType.Event_Downgrade);
        m_rouletteTextFail.Text = texts.Get("RoulettePopup_Fail");
        Place(m_rouletteImgSpecial, m_wheel.Special);
        Place(m_rouletteImgNormal, m_wheel.Normal);
        Place(m_rouletteTextFail, m_wheel.Fail);
        m_rouletteIcon.ShowSized(game.GetSprite_UIGame(game.GetIconSpriteName(eBlockOrderType.Third, wish)));

        Sprite? MedalOf(eBlockType family) =>
            game.GetSprite_EndingPopup($"Icon{(int)game.GetEndingGrade(wish.CounterpartIn(family)):00}");

        void Place(Node node, WishWheel.Mark mark) => node.At(mark.Position).Turned(mark.Rotation).Active = wish.IsWish();
    }

    private void PlayTapEffect(Vec2 worldPoint)
    {
        m_rouletteEffectAni.Node.WorldPosition = worldPoint;
        if (!m_rouletteEffectAni.IsPlaying)
        {
            PlayBurst(m_rouletteEffectAni, eBlockOrderType.Third);
        }
    }

    private void Land()
    {
        m_stopTimer.Stop();
        bool isSuccess = CheckIsSuccessAtRaycast();
        m_rouletteEffectAni.Node.Position = s_landingEffectPosition;
        PlayBurst(m_rouletteEffectAni, isSuccess ? eBlockOrderType.Second : eBlockOrderType.First, LANDING_EFFECT_DELAY);
        m_timer.PlayAnimation(OUTCOME_DELAY, isSuccess ? () => ShowSuccess(closeKey: "Close") : ShowFailure);
    }

    /// <summary>Reads the result off the piece under the pin's tip. The pieces' hit shapes do not overlap.</summary>
    private bool CheckIsSuccessAtRaycast()
    {
        var hits = Run.Current.Raycaster.Raycast(m_roulettePinPoint.WorldPosition);
        m_resultBlockType = m_wheel.ResultOf(1 + Array.FindIndex(m_roulettePieceArr, piece => hits.Contains(piece)));
        return m_isSuccess;
    }
}
