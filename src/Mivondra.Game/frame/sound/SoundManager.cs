namespace Mivondra.Game;

/// <summary>Plays the music and the sound effects. While the player's sound option is off, nothing new starts.</summary>
public sealed partial class SoundManager : Component, IStepped
{
    public const string TEMPLATE_PATH = "Prefabs/SoundManager";

    /// <summary>Seconds between two steps of a fade.</summary>
    private const float PAUSE_TIME = 0.1f;

    private const float PADE_OUT_VALUE = 0.1f;
    private const float PADE_IN_VALUE = 0.1f;

    public SoundManager() => new Node().Named(nameof(SoundManager)).With(this);

    public static SoundManager Instance => Run.Current.Require<SoundManager>();

    private static bool IsSoundOn => GameManager.Instance.m_sound;

    /// <summary>Makes this the run's manager, and keeps it across scene loads.</summary>
    public void Init()
    {
        Run.Current.Provide(this);
        Run.Current.Stage.Overlay.Add(this);
    }

    /// <summary>Starts or silences what goes on for ever, after the sound option may have changed.</summary>
    public void FollowSoundOption()
    {
        if (IsSoundOn)
        {
            PlayBGM_Current();
        }
        else
        {
            StopBGM();
            StopEffect_Loops();
        }
    }

    void IStepped.OnStep()
    {
        if (m_checkTime && IsStepDue(ref m_time))
        {
            StepMusicFade();
        }

        if (m_effectSound is not null && IsStepDue(ref m_effectTime) && StepFadeOut(m_effectSound))
        {
            m_effectSound = null;
        }
    }

    private static bool IsStepDue(ref float time)
    {
        time += Clock.FrameTime;
        if (time < PAUSE_TIME)
        {
            return false;
        }

        time = 0;
        return true;
    }

    /// <summary>Answers whether the source has fallen silent, and so has been stopped.</summary>
    private static bool StepFadeOut(AudioSource? source)
    {
        source?.Volume -= PADE_OUT_VALUE;
        if (source?.Volume > 0)
        {
            return false;
        }

        source?.Stop();
        return true;
    }
}
