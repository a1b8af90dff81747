namespace Mivondra.Game;

// What outlives a life and a launch. These operations change memory only: their callers decide when to save.
public sealed partial class GameManager
{
    public const int HARDSHIP_POINT_MAX = 10;

    private const string NEW_PLAYER_VERSION = "v.1.0.1";
    private static readonly TimeSpan FREE_CLOVER_WAIT = TimeSpan.FromMinutes(15);

    /// <summary>The version that the player last ran: it decides whether the update notice is due.</summary>
    public string m_prevGameVersion = "";

    public bool m_sound = true;
    public bool m_vibration = true;
    public bool m_push = true;

    /// <summary>The permission to send notifications has been asked for.</summary>
    public bool m_pushPermission;

    /// <summary>The cloud record has been compared with this one at a start, and is not offered again.</summary>
    public bool m_firstLoadData;

    public bool m_noAds;
    public int m_clover;

    /// <summary>The lives started so far: 1 during the first.</summary>
    public int m_lifeCount;

    public int m_hardshipPoint;

    /// <summary>The review prompt has been shown.</summary>
    public bool m_checkGameReview;

    /// <summary>The local time from which the free clovers may be taken again.</summary>
    public DateTime m_freeCloverTime = Clock.Now;

    public string prevGameVersion => m_prevGameVersion;

    public bool sound => m_sound;

    public bool vibration => m_vibration;

    public bool push => m_push;

    public bool pushPermission => m_pushPermission;

    public bool firstLoadData => m_firstLoadData;

    public bool noAds => m_noAds;

    public int clover => m_clover;

    public int lifeCount => m_lifeCount;

    public int hardshipPoint => m_hardshipPoint;

    public bool checkGameReview => m_checkGameReview;

    public DateTime freeCloverTime => m_freeCloverTime;

    public void SetSound(bool isOn) => m_sound = isOn;

    public void SetVibration(bool isOn) => m_vibration = isOn;

    public void SetPush(bool isOn) => m_push = isOn;

    public void SetPushPermission(bool isAsked) => m_pushPermission = isAsked;

    public void SetFirstLoadData(bool isCompared) => m_firstLoadData = isCompared;

    public void SetNoAds(bool isOwned) => m_noAds = isOwned;

    public void SetCheckGameReview() => m_checkGameReview = true;

    /// <summary>Takes a count of either sign.</summary>
    public void AddClover(int count) => m_clover = int.CreateSaturating((long)m_clover + count);

    public void MinusClover(int count) => m_clover = Math.Max(int.CreateSaturating((long)m_clover - count), 0);

    /// <summary>Only a life born poor earns its point.</summary>
    public void AddHardshipPoint()
    {
        long earned = m_parentGradeType == eParentGradeType.Poor ? 1 : 0;
        m_hardshipPoint = (int)Math.Min(m_hardshipPoint + earned, HARDSHIP_POINT_MAX);
    }

    public void SetHardshipPoint(int points) => m_hardshipPoint = Math.Clamp(points, 0, HARDSHIP_POINT_MAX);

    public void MinusHardshipPoint(int points) => m_hardshipPoint = Math.Max(m_hardshipPoint - points, 0);

    /// <summary>Starts the wait for the next free clovers.</summary>
    public void SetFreeCloverTime() => m_freeCloverTime = Clock.Now + FREE_CLOVER_WAIT;

    /// <summary>Whether the wait for the free clovers is still running.</summary>
    public bool CheckRemainTime_FreeCloverTime() => m_freeCloverTime > Clock.Now;

    private void Init_SaveData()
    {
        m_prevGameVersion = NEW_PLAYER_VERSION;
        m_sound = m_vibration = m_push = true;
        m_pushPermission = m_firstLoadData = m_noAds = m_checkGameReview = false;
        m_clover = m_lifeCount = m_hardshipPoint = 0;
        m_endingList.Clear();
        m_endingScoreList.Clear();
        m_receivedEventCardList.Clear();
        m_freeCloverTime = Clock.Now;
    }
}
