/*
 * Shows one entry of the album and opens its popup on a tap. Init_Ending or Init_EventCard puts it
 * in its cell as a locked entry named "???", and Unlock then gives it a name, a picture and a
 * working button if the game's data holds that ending or card. m_type decides which fields
 * identify it: m_blockType for an ending, m_eventCardType with m_blockOrderType for a card. An
 * entry not yet looked at carries a bobbing mark until it is tapped.
 */
namespace Mivondra.Game;

/// <summary>One place in the album: empty until its ending is reached or its card received, then opened by a tap.</summary>
public sealed partial class CollectionPopupItem : Component
{
    private const float SLIDE_DISTANCE = 100;
    private const float SLIDE_DURATION = 0.2f;
    private const float BOB_DURATION = 0.5f;
    private const float BOB_PAUSE = 1;
    private const float EFFECT_PAUSE = 3;

    private static readonly Vec2 s_iconNewRest = (-55, 110);

    internal readonly Button m_btnItem;
    internal readonly Image m_iconNew;

    private readonly ZQTimerAnimation m_iconNewTimer = new();
    private readonly ZQVaskAnimation m_tweenAni;
    private readonly ZQCanvasGroupAnimation m_groupCanvasAni;
    private readonly Image m_boxDisable;
    private readonly ZQSpriteAnimation m_boxAni;
    private readonly Node m_window;
    private readonly Image m_thumbnail;
    private readonly Label m_text;
    private readonly ZQSpriteAnimation m_effectAni;

    /// <summary>
    /// Lifts the mark by 10, from 110 to 120, and the curve brings it back. The x must stay equal
    /// to that of s_iconNewRest, or the mark would drift sideways.
    /// </summary>
    private readonly TweenComponent m_iconNewTweenAni =
        new(TweenKind.Move) { Duration = BOB_DURATION, EndPoint = (-55, 120), Ease = Ease.Custom, Curve = Curve.OutAndBack };

    private eType m_type;
    /// <summary>
    /// Counts from 0, while the number on show counts from 1.
    /// </summary>
    private int m_seq;
    private Vec2 m_cell;
    private eBlockType m_blockType;
    private eEventCardType m_eventCardType;
    private eBlockOrderType m_blockOrderType;
    /// <summary>
    /// False until Unlock, so a locked entry ignores taps.
    /// </summary>
    private bool m_checkBtnEnable;

    public enum eType
    {
        None = 0,
        Ending = 1,
        EventCard = 2,
        Count = 3,
    }

    private static GameManager game => GameManager.Instance;

    /// <summary>Endings come from the left and leave to it, cards the other way.</summary>
    private Vec2 aside => m_cell + (m_type == eType.Ending ? -SLIDE_DISTANCE : SLIDE_DISTANCE, 0);

    /// <param name="seq">The position in its list, from 0.</param>
    public void Init_Ending(int seq, Vec2 cell, eBlockType blockType)
    {
        // Has to come before Unlock, which replaces the "???" and needs m_seq for the number.
        Init(eType.Ending, seq, cell, textY: -110);
        m_blockType = blockType;
        var grade = game.GetEndingGrade(blockType);
        if (!game.CheckExistEndingData(blockType))
        {
            // The grade goes into the name in two digits, so a grade numbered 1 looks for
            // BoxEndingDisable01.
            m_boxDisable.ShowSized(game.GetSprite_CollectionPopup($"BoxEndingDisable{(int)grade:00}"));
            return;
        }

        Unlock(game.GetBlockTypeStr(blockType), EndingPopup.GetPicture(blockType), game.CheckEndingDataGetReward(blockType));
        m_window.At(0, 15).Sized(140, 140);
        m_boxAni.SetSpriteArr(game.GetSpriteArr_CollectionPopup($"EndingBox{(int)grade:00}"));
        m_boxAni.PlayLoop();
        if (grade is eEndingGradeType.Gold or eEndingGradeType.Hidden)
        {
            // The two highest-ranked boxes are not alone in looping, but these grades add an
            // effect that waits 3 seconds before its first run and between runs.
            m_effectAni.PlayLoop(loopPause: EFFECT_PAUSE, startPause: EFFECT_PAUSE);
        }
    }

    /// <param name="order">The counter that the card acts on, or <c>None</c>.</param>
    public void Init_EventCard(int seq, Vec2 cell, eEventCardType cardType, eBlockOrderType order)
    {
        Init(eType.EventCard, seq, cell, textY: -90);
        m_eventCardType = cardType;
        m_blockOrderType = order;
        // Card and counter together make an entry, so the same card for another counter is
        // unlocked separately.
        if (!game.CheckExistReceivedEventCardData(cardType, order))
        {
            m_boxDisable.ShowSized(game.GetSprite_CollectionPopup("BoxEventCardDisable"));
            return;
        }

        Unlock(
            LocalizeManager.Instance.Get($"EventCard_{cardType}_Name"),
            EventCardPopup.GetPicture(cardType, order),
            seen: game.CheckReceivedEventCardDataGetReward(cardType, order));
        m_window.At(0, 10).Sized(120, 120);
        // None adds nothing and gives BoxEventCard; a counter numbered 2 gives BoxEventCard02.
        string counter = order == eBlockOrderType.None ? "" : $"{(int)order:00}";
        m_boxAni.m_image.ShowSized(game.GetSprite_CollectionPopup($"BoxEventCard{counter}"));
    }

    public void PlayAppearAnimation()
    {
        m_groupCanvasAni.ShowFading(SLIDE_DURATION);
        // With a cell at x = 50, an ending comes in from -50 and a card from 150.
        m_tweenAni.PlayMoveAnimation(aside, m_cell, SLIDE_DURATION, delay: 0);
    }

    public void PlayDisappearAnimation()
    {
        m_tweenAni.PlayMoveAnimation(m_cell, aside, SLIDE_DURATION, delay: 0);
        m_groupCanvasAni.PlayDisappearAnimation(SLIDE_DURATION);
    }

    protected override void OnFirstShown() => m_btnItem.Clicked += OnClickItem;

    protected override void OnHidden()
    {
        StopIconNew();
        // A slide may be cut short by the hiding, so the entry is put back in its cell at full
        // alpha, ready to be shown again.
        m_tweenAni.StopAnimation();
        Node.Position = m_cell;
        m_groupCanvasAni.Init(alpha: 1);

        // Its loop has just been stopped, perhaps in the middle of a twinkle.
        m_effectAni.Active = false;
    }

    private void Init(eType type, int seq, Vec2 cell, float textY)
    {
        m_type = type;
        m_seq = seq;
        // The cell is remembered as the point that slides start from or end at, and that OnHidden
        // returns to.
        Node.Position = m_cell = cell;
        m_text.Position = (0, textY);
        SetName("???");
    }

    private void Unlock(string name, Sprite? picture, bool seen)
    {
        m_checkBtnEnable = true;
        m_boxDisable.Active = false;
        m_btnItem.Active = true;
        m_thumbnail.ShowSized(picture, THUMBNAIL_SCALE);
        m_text.Color = Palette.Ink;
        SetName(name);
        if (!seen)
        {
            PlayIconNewAnimaiton();
        }
    }

    /// <summary>
    /// The number heads its own line, so that a wrap never leaves it alone. The name is small print already, so rather than
    /// wrap it is set narrower, as far as it may be; one that must wrap anyway is set as little narrower as it can be.
    /// </summary>
    private void SetName(string name)
    {
        // The first entry, while locked, reads "01." with "???" on the line below.
        m_text.Text = FormattableString.Invariant($"{m_seq + 1:00}.\n{name}");
        // Two lines mean that the name has not wrapped under its number. If no width allows that,
        // the second search starts again from NAME_WIDTH and accepts any number of lines that fit.
        if (!Widen(until: () => m_text.Fits && m_text.Lines.Count() == 2))
        {
            Widen(until: () => m_text.Fits);
        }

        // Squeezes the widened label back into NAME_WIDTH: one set 1.25 times as wide is drawn at
        // 0.8 of its width, with its height unchanged.
        m_text.Scale = (NAME_WIDTH / m_text.Size.X, 1);
    }

    /// <summary>Sets the name at the least width, up to the widest, that meets the condition; whether one does.</summary>
    private bool Widen(Func<bool> until)
    {
        // The condition is tried before the limit is checked, so the last width gets its chance
        // too. On failure the label keeps that last width.
        for (m_text.Size = (NAME_WIDTH, m_text.Size.Y); !until(); m_text.Size += (Kit.PixelSize, 0))
        {
            if (m_text.Size.X >= WIDEST_NAME)
            {
                return false;
            }
        }

        return true;
    }

    private void PlayIconNewAnimaiton()
    {
        m_iconNew.At(s_iconNewRest).Active = true;
        m_iconNewTweenAni.Play();
    }

    /// <summary>
    /// With a bob of 0.5 seconds and this pause of 1, the mark moves every 1.5 seconds.
    /// </summary>
    private void OnFinishedIconNewAnimaiton() => m_iconNewTimer.PlayAnimation(BOB_PAUSE, PlayIconNewAnimaiton);

    /// <summary>
    /// Either the tween or the timer may be running, and each leads to the other, so both are
    /// stopped. The mark stays visible; OnClickItem hides it.
    /// </summary>
    private void StopIconNew()
    {
        m_iconNewTweenAni.Stop();
        m_iconNewTimer.StopAnimation();
        m_iconNew.Position = s_iconNewRest;
    }

    private void OnClickItem()
    {
        if (!m_checkBtnEnable)
        {
            return;
        }

        // The data is fetched again at the tap, and a null falls through to the warning below.
        if (m_type == eType.EventCard && game.GetReceivedEventCardData(m_eventCardType, m_blockOrderType) is { } card)
        {
            card.GetRewardFinish();
            PopupManager.Instance.Show<EventCardPopup>()?.Init_UICollection(m_eventCardType, m_blockOrderType);
        }
        else if (m_type == eType.Ending && game.GetEndingData(m_blockType) is { } ending)
        {
            game.SetEndingDataGetRewardFinish(m_blockType);
            PluginManager.Instance.ReportAchievement(m_blockType);
            PopupManager.Instance.Show<EndingPopup>()?.Init_Colleciton(ending.m_blockOrderType, m_blockType);
        }
        else
        {
            Log.Warning("CollectionPopupItem:: OnClickItem - data is null.");
            // Leaves before the mark is removed, so an entry that could not be opened still counts
            // as new.
            return;
        }

        StopIconNew();
        m_iconNew.Active = false;
    }
}
