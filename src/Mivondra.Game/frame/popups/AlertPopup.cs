namespace Mivondra.Game;

/// <summary>The notice that opens the game. A player with two lives behind them may tap it away.</summary>
public sealed partial class AlertPopup : NarrationPopupBase
{
    private const float READING_TIME = 6;

    public override void Show()
    {
        base.Show();
        m_text.Text = LocalizeManager.Instance.Get("AlertPopupDesc");
        DisappearAfter(READING_TIME);
    }
}
