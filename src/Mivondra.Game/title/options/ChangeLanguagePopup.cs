/*
 * Lets the player pick a language row and apply it after a prompt. Show paints the rows brown and
 * selects the current language; once the buttons have appeared, that row turns blue and is
 * scrolled into view. A pick moves the highlight and changes nothing else until the prompt is
 * confirmed, which switches the texts, saves and reloads.
 */
namespace Mivondra.Game;

/// <summary>Lists the languages, each in its own words, and reloads the game in the one that the player applies.</summary>
public sealed partial class ChangeLanguagePopup : MenuPopupBase
{
    private const float ROW_PITCH = 120;

    /// <summary>The list stays at its top for so many languages; a later one is scrolled up to the last of these rows.</summary>
    private const int ROWS_WITHOUT_SCROLL = 3;

    private const float SCROLL_DURATION = 0.5f;

    internal readonly Dictionary<eLanguageType, (Button Button, Label Label)> m_btnLanguageList = [];
    internal readonly Button m_btnCancel;
    internal readonly Button m_btnApply;

    private readonly Label m_text;
    /// <summary>
    /// The window is 480 units high, room for four rows.
    /// </summary>
    private readonly ScrollView m_content = new(size: (500, 4 * ROW_PITCH));
    private readonly ZQVaskAnimation m_contentTweenAni;
    private readonly Label m_btnCancelLabel;
    private readonly Label m_btnApplyLabel;
    /// <summary>
    /// The highlighted choice; it becomes the current language in OnClickApplyConfirm.
    /// </summary>
    private eLanguageType m_selectedLanguage;

    public override void Show()
    {
        base.Show();
        m_btnTweenAniArr[0].m_onFinishedCallback = OnFinishedAppearButton;
        // A scroll still running from an earlier showing would carry the list away from the top
        // again.
        m_contentTweenAni.StopAnimation();
        m_content.Offset = 0;
        m_selectedLanguage = texts.currLanguage;
        RefreshButton();
    }

    protected override void OnFirstShown()
    {
        m_text.Text = texts.Get("ChangeLanguage_SelectLanguage");
        m_btnCancelLabel.Text = texts.Get("Cancel");
        m_btnApplyLabel.Text = texts.Get("Option_LoadData_Apply");
        m_btnCancel.Clicked += Close;
        m_btnApply.Clicked += OnClickApply;
        foreach (var (language, row) in m_btnLanguageList)
        {
            row.Button.Clicked += () => OnClickLanguage(language);
        }
    }

    /// <summary>
    /// A language without data or without a name for itself gets an empty label.
    /// </summary>
    private static string OwnName(eLanguageType language) =>
        GameManager.Instance.GetLanguageData(language)?.GetText(language) ?? "";

    private void RefreshButton()
    {
        foreach (var language in m_btnLanguageList.Keys)
        {
            Dress(language, "BtnBrown", OwnName(language));
        }
    }

    private void RefreshButton_Select() => Dress(
        m_selectedLanguage,
        "BtnBlue",
        GameManager.Instance.ConvertTextToColor_White(
            $"{OwnName(m_selectedLanguage)}\n(({texts.Get("ChangeLanguage_Selected")}))"));

    /// <summary>
    /// The language must have a row, since the dictionary lookup throws for a missing key, and the
    /// button's node must be an Image.
    /// </summary>
    private void Dress(eLanguageType language, string spriteName, string text)
    {
        var (button, label) = m_btnLanguageList[language];
        ((Image)button.Node).Sprite = GameManager.Instance.GetSprite_Common(spriteName);
        label.Text = text;
    }

    private void OnFinishedAppearButton()
    {
        RefreshButton_Select();
        // Uses the number of the enum value as the row's position. A value of 3 or less gives 0,
        // so the list stays at its top; 5 gives (5 - 3) x 120 = 240, unless half the content's
        // height is less.
        float y = Math.Clamp(((int)m_selectedLanguage - ROWS_WITHOUT_SCROLL) * ROW_PITCH, 0, m_content.Content.Size.Y / 2);
        m_contentTweenAni.PlayMoveAnimation(Vec2.Zero, (0, y), SCROLL_DURATION, 0);
    }

    private void OnClickLanguage(eLanguageType language)
    {
        // A tap on the language in use brings a message and leaves the earlier selection as it
        // was.
        if (language == texts.currLanguage)
        {
            Prompts.Tell(texts.Get("ChangeLanguage_AlreadyApply"));
            return;
        }

        m_selectedLanguage = language;
        // Painting the rows brown first clears the old highlight, so that one row at a time is
        // blue.
        RefreshButton();
        RefreshButton_Select();
    }

    private void OnClickApply() => Prompts.Ask(
        texts.Format("ChangeLanguage_Desc", OwnName(m_selectedLanguage)),
        texts.Get("Option_LoadData_Apply"),
        OnClickApplyConfirm);

    private void OnClickApplyConfirm()
    {
        // The order matters: the message is fetched before Clear drops the old texts, the new
        // language is set before its texts are loaded, and the save comes before the reload.
        string doneInOldLanguage = texts.Get("ChangeLanguage_CompleteAndReload");
        texts.Clear();
        texts.SetCurrLanguage(m_selectedLanguage);
        texts.LoadLocalization();
        GameManager.Instance.SaveData_ToLocal();
        Prompts.TellAndReload(doneInOldLanguage);
    }
}
