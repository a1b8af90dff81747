namespace Mivondra.Game;

/// <summary>A waiting notice. It closes itself in the end, so a result that never comes cannot block the screen.</summary>
public sealed partial class LoadingPopup : PopupBase
{
    private const float SHORT_WAIT = 10;
    private const float LONG_WAIT = 120;

    private readonly Label m_text;
    private readonly ZQTimerAnimation m_timer = new();

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
    }

    public override void Close()
    {
        m_timer.StopAnimation();
        base.Close();
    }

    public void Init(string text, bool longTime)
    {
        m_text.Text = text;
        m_timer.PlayAnimation(longTime ? LONG_WAIT : SHORT_WAIT, Close);
    }
}
