namespace Mivondra.Game;

/// <summary>
/// The ground that slides by under the character. Two pairs of pictures take turns, so that one can fade into the next.
/// </summary>
public sealed partial class UIGameCharacterBG : HudComponent
{
    private const string SCENERY = "UIGameCharacterBG";
    private const float PASS_TIME = 10;
    private const float CHILD_PASS_TIME = 8;
    private const float CHANGE_FADE = 0.5f;

    private static readonly Vec2 s_passStart = (0, 450);

    /// <summary>The scenery repeats after this much, so the jump back cannot be seen.</summary>
    private static readonly Vec2 s_pass = (600, 300);

    private readonly ZQVaskAnimation m_characterBGTweenAni;
    private ZQVaskAnimation m_shownPair;
    private ZQVaskAnimation m_sparePair;

    public static float GetBGDurationTime() =>
        game.GetCharacterGradeType() == eCharacterGradeType.Child ? CHILD_PASS_TIME : PASS_TIME;

    public void Init()
    {
        ShowScenery(m_shownPair, eCharacterGradeType.NewbornBaby);
        m_shownPair.Node.Alpha = 1;
        m_characterBGTweenAni.Active = m_shownPair.Active = true;
        m_sparePair.Active = false;
    }

    public void PlayMoveAnimation()
    {
        m_characterBGTweenAni.Active = true;
        m_characterBGTweenAni.PlayMoveAnimation(s_passStart, s_passStart + s_pass, GetBGDurationTime(), delay: 0);
        m_characterBGTweenAni.m_onFinishedCallback = PlayMoveAnimation;
    }

    public void StopMoveAnimation()
    {
        m_characterBGTweenAni.StopAnimation();
        m_characterBGTweenAni.Active = false;
    }

    /// <summary>Fades over to the scenery of the grade that the state has reached.</summary>
    public void ChangeBackground()
    {
        (m_shownPair, m_sparePair) = (m_sparePair, m_shownPair);
        ShowScenery(m_shownPair, game.GetCharacterGradeType());
        m_shownPair.ShowFading(CHANGE_FADE);
        m_sparePair.PlayDisappearAnimation(CHANGE_FADE);
    }

    private static void ShowScenery(Node pair, eCharacterGradeType grade)
    {
        // Time may run out in the very turn in which the character comes of age.
        var shown = grade > eCharacterGradeType.Adult ? eCharacterGradeType.Adult : grade;
        foreach (var picture in pair.Children.OfType<Image>())
        {
            picture.ShowSized(game.GetSprite_UIGame(Numbered(SCENERY, shown)));
        }
    }
}
