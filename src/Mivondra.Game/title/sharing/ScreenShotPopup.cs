namespace Mivondra.Game;

/// <summary>Takes a picture of the screen as it stood before the popup opened, and offers five ways to share it.</summary>
public sealed partial class ScreenShotPopup : MenuPopupBase
{
    private const float DURATION = 0.2f;
    private const float START_SCALE = 0.2f;
    private const float PREVIEW_HEIGHT = 750;

    internal readonly Button m_btnClose;

    /// <summary>Each way of sharing: its button, its label with the key of its text, and the platform's operation.</summary>
    internal readonly List<(Button Button, Label Label, string Key, Action<Bitmap> Share)> m_btnShareList = [];

    private readonly ZQVaskAnimation m_backgroundGroupTweenAni;
    private readonly ZQCanvasGroupAnimation m_backgroundGroupCanvasAni;
    private readonly Label m_desc;
    private readonly RawImage m_rawImage;
    private bool m_checkDisappear;

    public override void Show()
    {
        Init();
        base.Show();
        m_checkDisappear = false;
        m_backgroundGroupTweenAni.PlayScaleAnimation(START_SCALE, 1, DURATION);
        m_backgroundGroupCanvasAni.ShowFading(DURATION);
    }

    public override void Close()
    {
        PlayDisappearAnimation();
        base.Close();
    }

    protected override void OnFirstShown()
    {
        m_desc.Text = GameManager.Instance.ConvertTextToColor(LocalizeManager.Instance.Get("Option_ScreenShot"));
        Wire(m_btnClose, Close);
        foreach (var (button, label, key, share) in m_btnShareList)
        {
            label.Text = LocalizeManager.Instance.Get(key);
            Wire(button, () => OnClickShare(share));
        }
    }

    private void Init()
    {
        // The popup is already on the stage, and must not be in its own picture.
        Node.Alpha = 0;
        var texture = Run.Current.CaptureScreen();
        Node.Alpha = 1;

        m_rawImage.Bitmap = texture;
        m_rawImage.Size = (MathF.Floor(PREVIEW_HEIGHT * texture.Width / texture.Height), PREVIEW_HEIGHT);
    }

    private void PlayDisappearAnimation()
    {
        if (!m_checkDisappear)
        {
            m_checkDisappear = true;
            m_backgroundGroupCanvasAni.PlayDisappearAnimation(DURATION);
            HideButtons();
        }
    }

    private void OnClickShare(Action<Bitmap> share)
    {
        PlayDisappearAnimation();
        if (m_rawImage.Bitmap is { } texture)
        {
            ZQTimerAnimation.After(DURATION, () =>
            {
                share(texture);
                Close();
            });
        }
    }
}
