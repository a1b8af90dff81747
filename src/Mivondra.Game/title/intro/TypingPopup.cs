/*
 * Types out a localized text, then stops the typing sound and leaves the finished words up for
 * READING_TIME before the popup disappears.
 */
namespace Mivondra.Game;

/// <summary>The words that are typed out after the first life of a sitting.</summary>
public sealed partial class TypingPopup : NarrationPopupBase
{
    private const float READING_TIME = 1;

    private readonly TweenComponent m_textAni;

    public override void Show()
    {
        base.Show();
        m_textAni.EndText = LocalizeManager.Instance.Get("TypingPopup_Desc");
        m_textAni.Play();
    }

    public override void Close()
    {
        m_textAni.Stop();
        base.Close();
    }

    /// <summary>
    /// The listener is added here and not in Show, where a second showing would add it again.
    /// </summary>
    protected override void OnFirstShown()
    {
        base.OnFirstShown();
        m_textAni.AddListener(OnFinishedTextAnimation);
    }

    private void OnFinishedTextAnimation()
    {
        SoundManager.Instance.StopEffect(eSoundEffectType.Typing);
        DisappearAfter(READING_TIME);
    }
}
