/*
 * Opens through Init for the reveal or through Init_Colleciton for the album; both go through
 * Fill, which stores the ending, its grade and its order, loads texts and sprites and hides what
 * is to appear later. The leader then runs, and OnFinishedAppearAnimation swaps it for the result
 * and sets a timer for PlayAppearBtnConfirm, which shows the buttons and lets OnClickBackground
 * act. That click leads to Close by one of two fades. m_checkCollectionPopup, set on opening,
 * picks the branch in these later steps. SetScore has to come after Init, because Fill resets the
 * points to zero.
 */
namespace Mivondra.Game;

/// <summary>
/// Reveals the ending that a life has reached, or shows one again from the album. It changes no game state, and its opener
/// waits for its close callback.
/// </summary>
public sealed partial class EndingPopup : PopupBase
{
    private const float FADE_DURATION = 0.2f;
    private const float ALBUM_LEAD_IN = 0.5f;

    /// <summary>A story that does not fit even at this size scrolls.</summary>
    private const int SMALLEST_STORY = 30;

    internal readonly Button m_btnShare;
    internal readonly Button m_btnScore;
    internal readonly Button m_btnConfirm;

    private readonly ZQVaskAnimation m_backgroundWhiteTweenAni;
    private readonly ZQVaskAnimation m_backgroundGray;
    private readonly Node m_resultGroup;
    private readonly Image m_box;
    private readonly Image m_image;
    private readonly Image m_iconImg;
    private readonly Image m_blockImage;
    private readonly Image m_blockIconImage;
    private readonly Label m_title;
    private readonly ScrollView m_content;
    private readonly ScrollBar m_contentBar;
    private readonly Label m_desc;
    private readonly Image m_btnShareImg;
    private readonly ZQVaskArrAnimation m_btnShareTweenAni;
    private readonly Label m_btnShareLabel;
    private readonly Image m_btnConfirmImg;
    private readonly ZQVaskArrAnimation m_btnConfirmTweenAni;
    private readonly Label m_btnConfirmLabel;
    private eBlockType m_blockType;
    private eEndingGradeType m_endingGradeType;
    private eBlockOrderType m_blockOrderType;
    private bool m_isNewEnding;
    private bool m_checkCollectionPopup;
    /// <summary>
    /// False from Fill until the buttons appear, and false again once a click on the confirm button
    /// has been accepted.
    /// </summary>
    private bool m_enableBtnClick;

    public override void Show()
    {
        base.Show();
        m_checkCloseBackBtn = false;
    }

    /// <summary>Frame loops end by themselves when the popup is hidden; timers and tweens do not.</summary>
    public override void Close()
    {
        m_iconEffectTimer.StopAnimation();
        m_iconOutlineTweenAni.StopAnimation();
        m_iconHiddenTweenAni.StopAnimation();
        m_iconNewTweenAni.StopAnimation();
        m_cloverEffectTweenAni01.Stop();
        m_cloverEffectTweenAni02.Stop();
        // Takes over from the ending's music, which Fill started, on the way home and on the way
        // back to the album alike.
        sound.PlayBGM(SoundManager.eBGMType.UIStartMenu);
        base.Close();
    }

    /// <summary>The reveal at the end of a life. <see cref="SetScore"/> follows.</summary>
    public void Init(eBlockOrderType blockOrderType, eBlockType endingType, bool isNewEnding)
    {
        m_checkCollectionPopup = false;
        ShowTutorial();
        Fill(blockOrderType, endingType, isNewEnding);
        // The white cover hides the leader that Fill has just put up; the countdown waits until
        // the cover has faded, so its first beat is seen.
        m_backgroundWhiteTweenAni.Active = true;
        m_backgroundWhiteTweenAni.FadeOut(FADE_DURATION, then: PlayAppearAnimation);
    }

    /// <summary>The album's view: no countdown, no tutorial and no rewards.</summary>
    public void Init_Colleciton(eBlockOrderType blockOrderType, eBlockType endingType)
    {
        m_checkCollectionPopup = true;
        Fill(blockOrderType, endingType, isNewEnding: false);
        // Fill has switched the number on for both views, so the album has to take it off again.
        Cues.SwitchOff(m_backgroundWhiteTweenAni, m_appearNumberAni);
        m_appearGroupCanvasAni.ShowFading(FADE_DURATION);
        // The leader fades in for 0.2 of these 0.5 seconds and runs in full view for the other
        // 0.3.
        ZQTimerAnimation.After(ALBUM_LEAD_IN, OnFinishedAppearAnimation);
    }

    /// <summary>An ending without an icon of its own takes that of the job or the wish that it came from.</summary>
    public static string GetBlockIconSpriteName(eBlockOrderType blockOrderType, eBlockType blockType) => game.GetIconSpriteName(
        blockOrderType,
        blockType.IsJobEnding() ? blockType.CounterpartIn(eBlockType.Work_Upgrade)
        : blockType.IsOfWish() ? blockType.CounterpartIn(eBlockType.Event_Start)
        : blockType);

    /// <summary>
    /// The ending's number is padded to two digits: 7 gives EndingImage_07. The result may be null.
    /// </summary>
    public static Sprite? GetPicture(eBlockType endingType) =>
        game.GetSprite_EndingPopupImage($"EndingImage_{(int)endingType:00}");

    /// <summary>
    /// The handlers are added here and not in Init, which would add them once more each time the
    /// popup is filled again.
    /// </summary>
    protected override void OnFirstShown()
    {
        m_btnClover.Clicked += OnClickClover;
        m_btnShare.Clicked += OnClickShare;
        m_btnScore.Clicked += OnClickRanking;
        m_btnConfirm.Clicked += OnClickBackground;
        m_btnShareLabel.Text = texts.Get("ShareSNS");
        m_scoreText.Text = texts.Get("Score");
        m_btnConfirmLabel.Text = texts.Get("GoToHome");
    }

    /// <summary>
    /// Shows one tutorial at most in a call: the clover's turn comes only when the general one is
    /// already finished.
    /// </summary>
    private static void ShowTutorial()
    {
        var tutorials = TutorialManager.Instance;
        if (!tutorials.CheckFinishTutorial(TutorialManager.eType.Ending))
        {
            tutorials.ShowTutorialPopup_Ending();
        }
        else if (!tutorials.CheckFinishTutorial(TutorialManager.eType.EndingClover))
        {
            tutorials.ShowTutorialPopup_EndingClover();
        }
    }

    private static void OnClickShare() => Prompts.ShareScreen();

    private static void OnClickRanking() => Prompts.ShowRanking();

    private void Fill(eBlockOrderType blockOrderType, eBlockType endingType, bool isNewEnding)
    {
        m_blockType = endingType;
        m_endingGradeType = game.GetEndingGrade(endingType);
        m_blockOrderType = blockOrderType;
        m_isNewEnding = isNewEnding;
        // Clicks on the confirm button are ignored until PlayAppearBtnConfirm has run.
        m_enableBtnClick = false;
        // Hidden has no arm of its own and falls to the default, so it shares the music of Gold.
        sound.PlayBGM(m_endingGradeType switch
        {
            eEndingGradeType.Silver => SoundManager.eBGMType.EndingSilver,
            eEndingGradeType.Bronze => SoundManager.eBGMType.EndingBronze,
            _ => SoundManager.eBGMType.EndingGold,
        });

        ShowAppearGroup(withNumber: true);
        m_box.Sprite = GetGradeSprite("Background");
        m_iconImg.ShowSized(GetGradeSprite("Icon"));
        m_image.Sprite = GetPicture(endingType);
        m_btnShareImg.Sprite = GetGradeSprite("BtnShare");
        m_btnConfirmImg.Sprite = GetGradeSprite("BtnBack");
        FillTitle();
        FillStory();
        InitRewards();
        // Each of these is switched on later by its own step, so a popup that is used again must
        // not start with the last ending's effects or buttons.
        Cues.SwitchOff(
            m_resultGroup, m_imageSparkleEffectAni, m_iconEffectAni, m_iconSparkleEffectAni,
            m_iconHiddenTweenAni, m_iconNewTweenAni,
            m_btnShare, m_btnScore, m_btnConfirm, m_disappearAni, m_backgroundGray);
    }

    private void FillTitle()
    {
        m_title.Text = game.GetBlockTypeStr(m_blockType);
        // Types from Special_Start on have no block beside the title, which then stands in the
        // middle at a width of 500. With a block at the left it moves 30 to the right and narrows
        // to 350.
        m_blockImage.Active = m_blockType < eBlockType.Special_Start;
        if (!m_blockImage.Active)
        {
            m_title.At(0, TITLE_Y).Sized(500, 100);
            return;
        }

        m_title.At(30, TITLE_Y).Sized(350, 100);
        m_blockIconImage.ShowSized(game.GetSprite_UIGame(GetBlockIconSpriteName(m_blockOrderType, m_blockType)));
        if (m_blockOrderType.IsBox())
        {
            m_blockImage.Sprite = game.GetSprite_UIGame($"Block{m_blockOrderType.BaseType()}");
        }
    }

    private void FillStory()
    {
        m_desc.Text = texts.Get($"BlockType_{m_blockType}_Desc");
        // The text is stretched over the content, so the content goes back to its base size before
        // the text is measured; otherwise the height left by a longer story would affect the
        // result.
        m_content.Content.Size = s_storySize;
        // Rounded up so that no part of the last line is cut, and never lower than the view: a
        // text 412.3 high gives 413, one 200 high gives 340.
        m_content.Content.Size = s_storySize with { Y = MathF.Max(s_storySize.Y, MathF.Ceiling(m_desc.TextSize.Y)) };
        m_content.Offset = 0;
        m_contentBar.Active = m_content.MaxOffset > 0;
    }

    /// <summary>
    /// Appends the grade's number in two digits: for a grade numbered 2, Icon becomes Icon02.
    /// </summary>
    private Sprite? GetGradeSprite(string stem) => game.GetSprite_EndingPopup($"{stem}{(int)m_endingGradeType:00}");

    /// <summary>
    /// Runs on the timer set in OnFinishedAppearAnimation. The ranking button belongs to the reveal
    /// and stays off in the album.
    /// </summary>
    private void PlayAppearBtnConfirm()
    {
        m_enableBtnClick = true;
        m_btnShareTweenAni.ShowFading(FADE_DURATION);
        m_btnScore.Active = !m_checkCollectionPopup;
        m_btnConfirmTweenAni.ShowFading(FADE_DURATION);
    }

    /// <summary>Going home.</summary>
    private void OnClickBackground()
    {
        if (!m_enableBtnClick)
        {
            return;
        }

        // Cleared before the exit starts, so a second click during the fade cannot start another
        // one.
        m_enableBtnClick = false;
        sound.PlayEffect_Button();
        if (m_checkCollectionPopup)
        {
            // The flipbook that uncovered the result runs in reverse and covers it again; the
            // leader then takes its place.
            m_disappearAni.PlayBackwards(then: FadeOutToAlbum);
        }
        else
        {
            m_backgroundGray.ShowFading(FADE_DURATION, then: Close);
        }
    }

    private void FadeOutToAlbum()
    {
        // The leader is up at full alpha before the result goes, so nothing shows through between
        // them; then it fades and the popup closes.
        ShowAppearGroup(withNumber: false);
        Cues.SwitchOff(m_resultGroup, m_disappearAni);
        m_appearGroupCanvasAni.FadeOut(FADE_DURATION, then: Close);
    }
}
