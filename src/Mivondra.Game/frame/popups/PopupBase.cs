namespace Mivondra.Game;

/// <summary>
/// The base of every popup. A popup's constructor is its template: it calls <see cref="Build"/> with its layers, and is
/// registered under <c>Prefabs/Popup/</c> and its type's name.
/// </summary>
public abstract class PopupBase : Component
{
    private const float DIM_DURATION = 0.2f;
    private const float BUTTON_APPEAR_DURATION = 0.2f;
    private const float BUTTON_APPEAR_DELAY = 0.1f;

    /// <summary>Runs once, when the popup has finished closing in whatever way.</summary>
    public CloseCallback? m_closeCallback;

    /// <summary>Lowered by a popup's <see cref="Show"/> to stay off the back stack.</summary>
    protected bool m_checkCloseBackBtn = true;

    /// <summary>While lowered, the back key leaves the popup alone.</summary>
    protected bool m_checkOnFinishedAppear = true;

    /// <summary>Covers the popup while it closes, so that a second tap cannot act twice.</summary>
    private readonly Node m_closingShield = new Node().Named("ClosingShield").Stretched().TakingInput().Hidden();

    public delegate void CloseCallback();

    public bool checkCloseBackBtn => m_checkCloseBackBtn;

    public bool checkOnFinishedAppear => m_checkOnFinishedAppear;

    public bool IsClosing => m_closingShield.Active;

    protected static GameManager game => GameManager.Instance;

    protected static LocalizeManager texts => LocalizeManager.Instance;

    protected static SoundManager sound => SoundManager.Instance;

    protected ZQVaskAnimation? m_backgroundBlackTweenAni { get; private set; }

    protected ZQPopupAnimation? m_backgroundGroupAni { get; private set; }

    /// <summary>Called by the popup manager. An override calls this first.</summary>
    public virtual void Show()
    {
        m_checkCloseBackBtn = m_checkOnFinishedAppear = true;
        m_backgroundBlackTweenAni?.PlayAppearAnimation_BG(DIM_DURATION);
        m_backgroundGroupAni?.PlayAppearAnimation();
    }

    /// <summary>An override stops its own parts and then calls this. A popup that is closing or closed is left alone.</summary>
    public virtual void Close()
    {
        if (IsClosing || !Active)
        {
            return;
        }

        m_closingShield.Active = true;
        m_backgroundBlackTweenAni?.PlayDisappearAnimation_BG(0);
        m_backgroundGroupAni?.PlayDisappearAnimation();
        if (((ZQTweenAnimation?)m_backgroundGroupAni ?? m_backgroundBlackTweenAni) is { } last)
        {
            last.m_onFinishedCallback = CloseConfirm;
        }
        else
        {
            CloseConfirm();
        }
    }

    /// <summary>The end of every close: the close callback, then the popup is hidden and leaves the manager's tables.</summary>
    public void CloseConfirm()
    {
        OneShot.Take(ref m_closeCallback)?.Invoke();
        m_closingShield.Active = false;
        Active = false;
        PopupManager.Instance.RemovePopup(Node.Name);
    }

    public void SetCloseCallback(CloseCallback? callback) => m_closeCallback = callback;

    protected static void PlayAppearButton(ZQVaskArrAnimation button) =>
        button.ShowFading(BUTTON_APPEAR_DURATION, BUTTON_APPEAR_DELAY);

    /// <summary>Makes the popup's root, which fills the stage and takes the input that none of its layers does.</summary>
    protected Node Build(params IEnumerable<Node> layers) =>
        new Node().Stretched().TakingInput().Hidden().With(this).Containing([.. layers, m_closingShield]);

    /// <summary>The layer that darkens what lies behind the popup.</summary>
    protected Image Dim()
    {
        var dim = Kit.Cover("Common/Dim").Fading(out var fade);
        m_backgroundBlackTweenAni = fade;
        return dim;
    }

    /// <summary>The layer that pops in and out.</summary>
    protected Node Body(params IEnumerable<Node> children)
    {
        var body = new Node().Named("Body").Stretched().Containing(children).Popping(out var pop);
        m_backgroundGroupAni = pop;
        return body;
    }
}
