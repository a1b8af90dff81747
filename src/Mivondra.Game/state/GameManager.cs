namespace Mivondra.Game;

/// <summary>
/// The game's state for the whole process: the life being played with its rules, the player's record, the data tables and the
/// sprite caches. A query about something that is not there logs a warning and gives a neutral answer; it does not throw.
/// </summary>
public sealed partial class GameManager
{
    private static readonly string[] VERSIONS_WITHOUT_NOTICE = ["v.1.0.9", "v.1.0.10", "v.1.0.11"];

    public Camera m_mainCam = Run.Current.Camera;
    public Raycaster m_canvasRaycaster = Run.Current.Raycaster;

    /// <summary>True until <see cref="Init"/>: tells the first start of the process from a reload of the main scene.</summary>
    public bool m_isFirstConnect = true;

    /// <summary>The lives started since the program was launched.</summary>
    public int m_todayPlayCount;

    private GameManager()
    {
    }

    public static GameManager Instance => Run.Current.Singleton(static () => new GameManager());

    /// <summary>Whether the iPhone variants of identifiers and messages apply.</summary>
    public static bool isIPhone => Run.Current.Device.Platform == DevicePlatform.IPhone;

    public Camera mainCam => m_mainCam;

    public Raycaster canvasRaycaster => m_canvasRaycaster;

    public bool isFirstConnect => m_isFirstConnect;

    public int todayPlayCount => m_todayPlayCount;

    public void SetCamera(Camera camera, Raycaster raycaster) => (m_mainCam, m_canvasRaycaster) = (camera, raycaster);

    /// <summary>Prepares a fresh process. The stored record is read afterwards, over the values of a new player.</summary>
    public void Init()
    {
        m_isFirstConnect = false;
        Init_Logic();
        Init_SaveData();
        Init_Sprite();
        m_todayPlayCount = 0;
    }

    /// <summary>Prepares the next life. The player's record is untouched.</summary>
    public void ResetGameData()
    {
        Init_Logic();
        Init_Sprite();
        TutorialManager.Instance.Reset();
    }

    /// <summary>Lets go of what the scene that is ending has loaded.</summary>
    public void Clear() => Clear_Sprite();

    public string GetGameVersion() => $"v.{Run.Current.Device.Version}";

    public void SetPrevGameVersion() => m_prevGameVersion = GetGameVersion();

    /// <summary>Whether the update notice is due.</summary>
    public bool CheckNotiPopop() => m_prevGameVersion != GetGameVersion() && !VERSIONS_WITHOUT_NOTICE.Contains(m_prevGameVersion);

    public void AddLifeCount()
    {
        m_lifeCount++;
        m_todayPlayCount++;
    }

    public void ResetLifeCount() => m_lifeCount = m_todayPlayCount = 0;

    private static T? OrWarn<T>(T? found, string warning)
        where T : class
    {
        if (found is null)
        {
            Log.Warning(warning);
        }

        return found;
    }
}
