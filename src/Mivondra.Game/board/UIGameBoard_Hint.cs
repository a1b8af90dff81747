namespace Mivondra.Game;

// The first possible move sparkles when the player has been looking for a while.
public sealed partial class UIGameBoard
{
    private const float HINT_DELAY = 7;

    private readonly ZQTimerAnimation m_hintTimer = new();

    private bool m_checkShowHint;
    private Block[] m_hintBlocks = [];

    /// <summary>Starts the wait for the hint, unless it is already running.</summary>
    public void StartShowHintBlock()
    {
        if (!m_checkShowHint)
        {
            m_checkShowHint = true;
            m_hintTimer.PlayAnimation(HINT_DELAY, ShowHintBlock);
        }
    }

    private void StopShowHintBlock()
    {
        m_checkShowHint = false;
        m_hintTimer.StopAnimation();
        Array.ForEach(m_hintBlocks, block => block.DisableHint());
        m_hintBlocks = [];
    }

    private void ShowHintBlock()
    {
        StopShowHintBlock();
        m_hintBlocks = m_blockList.GetPossibleDeleteBlock();
        if (m_hintBlocks.Length == 0)
        {
            Log.Warning("UIGameBoard_Hint:: ShowHintBlock - count is error. count: 0");
        }

        Array.ForEach(m_hintBlocks, block => block.EnableHint());
    }
}
