namespace Mivondra.Game;

public sealed partial class SoundManager
{
    private readonly Dictionary<eBGMType, AudioSource> m_BGMList = [];
    private bool m_checkTime;
    private float m_time;
    private bool m_padeOutBGM;
    private bool m_padeInBGM;
    private eBGMType m_prevBGMType;
    private eBGMType m_currentBGMType;

    /// <summary>The tracks, each named like its clip.</summary>
    public enum eBGMType
    {
        None,
        EndingGold,
        EndingSilver,
        EndingBronze,
        Letter,
        UIGame,
        UIStartMenu,
        Count,
    }

    public eBGMType CurrentBGMType => m_currentBGMType;

    /// <summary>Makes a track the current one and cross-fades to it, in about a second.</summary>
    public void PlayBGM(eBGMType type)
    {
        MakeCurrent(type);
        if (!IsSoundOn || GetBGM(type) is not { IsPlaying: false } track)
        {
            return;
        }

        track.Volume = PADE_IN_VALUE;
        PlayTrack(track);
        m_padeInBGM = true;
        m_padeOutBGM = m_prevBGMType != eBGMType.None && m_prevBGMType != type;
        StartFadeTimer();
    }

    /// <summary>The music of the life while one is being played, and otherwise the title's.</summary>
    public void PlayBGM_Current() => PlayBGM(GameManager.Instance.m_isPlayGame ? eBGMType.UIGame : eBGMType.UIStartMenu);

    /// <summary>Fades the current track out and leaves none current.</summary>
    public void StopBGM()
    {
        MakeCurrent(eBGMType.None);
        if (GetBGM(m_prevBGMType) is { IsPlaying: true })
        {
            m_padeOutBGM = true;
            StartFadeTimer();
        }
    }

    public void PauseBGM() => GetBGM(m_currentBGMType)?.Stop();

    /// <summary>Plays the current track again from its start.</summary>
    public void ResumeBGM()
    {
        if (IsSoundOn && GetBGM(m_currentBGMType) is { } track)
        {
            PlayTrack(track);
        }
    }

    internal AudioSource? GetBGM(eBGMType type)
    {
        if (type == eBGMType.None)
        {
            return null;
        }

        return m_BGMList.TryGetValue(type, out var track) ? track : m_BGMList[type] = new AudioSource { Loop = true };
    }

    private void MakeCurrent(eBGMType type)
    {
        if (m_padeOutBGM)
        {
            GetBGM(m_prevBGMType)?.Stop();
            m_padeOutBGM = false;
        }

        m_prevBGMType = m_currentBGMType;
        m_currentBGMType = type;
    }

    // A track is read when it is first played, not when the game starts.
    private void PlayTrack(AudioSource track)
    {
        string path = $"Sound/BGM/{m_currentBGMType}";
        track.Clip ??= Resources.LoadClip(path);
        if (track.Clip is null)
        {
            Log.Warning($"SoundManager:: PlayBGM - clip is null. path: {path}");
        }

        track.Play();
    }

    private void StartFadeTimer()
    {
        if (!m_checkTime)
        {
            m_time = 0;
            m_checkTime = true;
        }
    }

    private void StepMusicFade()
    {
        if (m_padeOutBGM)
        {
            m_padeOutBGM = !StepFadeOut(GetBGM(m_prevBGMType));
        }

        if (m_padeInBGM)
        {
            var track = GetBGM(m_currentBGMType);
            track?.Volume += PADE_IN_VALUE;
            m_padeInBGM = track?.Volume < 1;
        }

        m_checkTime = m_padeInBGM || m_padeOutBGM;
    }
}
