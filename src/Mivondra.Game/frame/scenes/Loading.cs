/*
 * Holds the player for a random time between 4 and 5, then loads the main scene. OnFirstShown
 * reads the texts it needs, then clears the managers and releases memory. OnStep adds up frame
 * time, which ends the wait and also drives the stork's frames and the dots after the text.
 */
namespace Mivondra.Game;

/// <summary>The scene between two main scenes. It makes the managers forget the old one, and shows a tip meanwhile.</summary>
public sealed partial class Loading : Component, IStepped
{
    private const float SHORTEST_WAIT = 4;
    private const float LONGEST_WAIT = 5;
    private const int TIP_COUNT = 25;
    private const float TIP_FADE_DURATION = 0.2f;
    private const float DOT_STEP_TIME = 0.2f;
    private const int LONGEST_LARGE_TEXT = 20;
    private const int LARGE_FONT_SIZE = 70;
    private const int SMALL_FONT_SIZE = 50;

    /// <summary>
    /// Each entry is six characters long, so the text's length stays the same while the dots
    /// change. The first and last are equal, so the blank lasts two steps when the cycle wraps.
    /// </summary>
    private static readonly string[] s_dots = ["      ", " .    ", " . .  ", " . . .", " . .  ", " .    ", "      "];

    private readonly Label m_version;
    private readonly Image m_stork;
    private readonly Sprite[] m_storkFrames = Kit.LoadFrames("UISelectParent/Stork");
    private readonly Label m_text;
    private readonly Label m_tip;
    private readonly ZQVaskAnimation m_tipTweeAni;
    private bool m_checkTime = true;
    private float m_time;
    private float m_pasueTime;
    private float m_textTime;
    private int m_textIndex;
    private string m_textStr = "";

    void IStepped.OnStep()
    {
        if (!m_checkTime)
        {
            return;
        }

        m_time += Clock.FrameTime;
        if (m_time >= m_pasueTime)
        {
            // Lowered first, so that later steps return early and the main scene is requested only
            // once.
            m_checkTime = false;
            m_tipTweeAni.StopAnimation();
            Run.Current.LoadScene(MivondraGame.MainScene);
        }

        // No hub runs in this scene, so there is no sprite animator to do it.
        m_stork.Sprite = m_storkFrames[(int)(m_time / Kit.FrameTime) % m_storkFrames.Length];

        m_textTime += Clock.FrameTime;
        if (m_textTime >= DOT_STEP_TIME)
        {
            // Starts again from zero and drops any excess, so a step lasts at least DOT_STEP_TIME.
            m_textTime = 0;
            m_text.Text = m_textStr + s_dots[m_textIndex];
            m_textIndex = (m_textIndex + 1) % s_dots.Length;
        }
    }

    protected override void OnFirstShown()
    {
        m_version.Text = GameManager.Instance.GetGameVersion();
        m_pasueTime = Dice.Range(SHORTEST_WAIT, LONGEST_WAIT);
        m_textStr = LocalizeManager.Instance.Get("Loading");
        m_text.Text = m_textStr + s_dots[0];
        // The six characters of dots count too: a text of 14 makes 20 and stays large, while one
        // of 15 makes 21 and turns small.
        m_text.FontSize = m_text.Text.Length > LONGEST_LARGE_TEXT ? SMALL_FONT_SIZE : LARGE_FONT_SIZE;
        // The number is padded to two digits, so a 7 asks for Loading_Tip_07.
        m_tip.Text = GameManager.Instance.ConvertTextToColor_Ivory(
            LocalizeManager.Instance.Get($"Loading_Tip_{Dice.Range(1, TIP_COUNT + 1):00}"));
        m_tipTweeAni.PlayAppearAnimation(TIP_FADE_DURATION);

        SoundManager.Instance.StopEffect_Loops();
        GameManager.Instance.Clear();
        MessageManager.Instance.Clear();
        // This also drops the popup root, so no popup can open until the next main scene sets its
        // own.
        PopupManager.Instance.Clear();
        UpdateManager.Instance.Clear();
        ObserverManager.Instance.Clear();
        // Comes last, when the managers have been cleared and no longer hold on to what they kept
        // for the old scene.
        Run.Current.ReleaseMemory();
    }
}
