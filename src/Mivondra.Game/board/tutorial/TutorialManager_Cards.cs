/*
 * Brings up the tutorial's cards and the note on growth, and leads from one to the next through
 * their close callbacks. ShowStep is the common path: it finds the step's card in s_cards, shows
 * it and, once it has closed, marks the step finished before running what comes next. Steps that
 * hold up the board add an observer before their delay begins and remove it in their last handler,
 * so the two calls must stay paired. A caller's callback waits in a field until the last card or
 * note it asked for has closed.
 */
namespace Mivondra.Game;

// The cards of the tutorial's steps, and the note that the character has grown. A card of the board holds an entry of the
// completion barrier until it has been read.
public sealed partial class TutorialManager
{
    private const float BOARD_CARD_DELAY = 0.4f;
    private const float SECOND_CARD_DELAY = 0.1f;
    private const float NEXT_BLOCK_CARD_DELAY = 0.2f;
    private const float ENDING_CARD_DELAY = 3.5f;
    private const float GROWTH_NOTE_DELAY = 0.6f;
    private const float AFTER_GROWTH_NOTE = 0.1f;
    /// <summary>
    /// Canvas units to a pixel of the picture. Cards that name no scale get Kit.PixelSize.
    /// </summary>
    private const float BLOCK_SCALE = 6;
    private const float CARD_BLOCK_SCALE = 8;

    /// <summary>
    /// Kept out of s_cards because it has no step of its own: it is the second half of
    /// FirstConnect.
    /// </summary>
    private static readonly Card s_threeBlockCard = new("Tutorial_ThreeBlock_Desc", "TutorialPopup_FourBlock");

    /// <summary>
    /// ShowStep indexes this directly, so a step passed to it without an entry throws. FirstConnect
    /// has none because it is shown as two cards outside ShowStep.
    /// </summary>
    private static readonly Dictionary<eType, Card> s_cards = new()
    {
        [eType.FirstBlockRed] = new("Tutorial_Favorite_Desc", "BlockRed", BLOCK_SCALE),
        [eType.FirstBlockBlue] = new("Tutorial_Talent_Desc", "BlockBlue", BLOCK_SCALE),
        [eType.FirstBlockYellow] = new("Tutorial_WantToDo_Desc", "BlockYellow", BLOCK_SCALE),
        [eType.FirstBlockTime] = new("Tutorial_Time_Desc", "BlockTime", BLOCK_SCALE),
        [eType.FirstBlockEventCard] = new("Tutorial_EventCard_Desc", "BlockEventCard", CARD_BLOCK_SCALE),
        [eType.FirstBlockReinforcedBlock] = new("Tutorial_ReinforcedBlock_Desc", "TutorialPopup_ReinforcedBlock"),
        [eType.ShowItem] = new("Tutorial_ShowItem_Desc", "TutorialPopup_Item", HasFinger: true),
        [eType.FirstItem] = new("Tutorial_FirstItem_Desc", "TutorialPopup_Item"),
        [eType.Ending] = new("Tutorial_Ending_Desc", "TutorialPopup_Ending"),
        [eType.EndingClover] = new("Tutorial_EndingClover_Desc", "TutorialPopup_Clover"),
    };

    private OnFinishedFirstBlockCallback? m_onFinishedFirstBlockCallback;
    private OnFinishedCharacterUpgradeCallback? m_onFinishedCharacterUpgradeCallback;
    private OnFinishedFirstItemCallback? m_onFinishedFirstItemCallback;
    /// <summary>
    /// Kept because the note's text is chosen after the delay, when the argument is out of reach.
    /// </summary>
    private eCharacterGradeType m_characterGradeType;

    public delegate void OnFinishedFirstBlockCallback();

    public delegate void OnFinishedCharacterUpgradeCallback();

    public delegate void OnFinishedFirstItemCallback();

    /// <summary>Introduces the parents, and then how to match.</summary>
    public void ShowTutorialPopup_FirstConnect()
    {
        if (!CheckFinishTutorial(eType.FirstConnect))
        {
            // Added before the delay, so the barrier is held through the wait of 0.4 seconds and
            // through both cards.
            ObserverManager.Instance.AddObserver_CreateBoard(m_observerIndex, eObserverType.Tutorial_FirstConnect);
            ZQTimerAnimation.After(BOARD_CARD_DELAY, ShowPopup_ParentDesc);
        }
    }

    /// <summary>Shows a card for every step in the first-block queue.</summary>
    public void ShowTutorialPopup_FirstBlock(OnFinishedFirstBlockCallback callback)
    {
        // Makes no finished check, unlike the other steps: what to show comes from the first-block
        // queue, whose step must have an entry in s_cards.
        m_onFinishedFirstBlockCallback = callback;
        ObserverManager.Instance.AddObserver_Action(m_observerIndex, eObserverType.Tutorial_FirstBlock);
        ZQTimerAnimation.After(BOARD_CARD_DELAY, ShowPopup_FirstBlock);
    }

    public void ShowTutorialPopup_ShowItem()
    {
        if (!CheckFinishTutorial(eType.ShowItem))
        {
            ObserverManager.Instance.AddObserver_CreateBoard(m_observerIndex, eObserverType.Tutorial_ShowItem);
            ZQTimerAnimation.After(BOARD_CARD_DELAY, ShowPopup_ShowItem);
        }
    }

    /// <param name="callback">Does not run when the step is finished already.</param>
    public void ShowTutorialPopup_FirstItem(OnFinishedFirstItemCallback callback)
    {
        if (!CheckFinishTutorial(eType.FirstItem))
        {
            // This card comes up without a delay and adds no observer, so the caller resumes
            // through the callback alone.
            m_onFinishedFirstItemCallback = callback;
            ShowStep(eType.FirstItem, OnFinished_FirstItem);
        }
    }

    public void ShowTutorialPopup_Ending() => ShowEndingStep(eType.Ending);

    public void ShowTutorialPopup_EndingClover() => ShowEndingStep(eType.EndingClover);

    /// <summary>Tells of a new age. Unlike the cards, this is shown in every life.</summary>
    public void ShowTutorialPopup_CharacterUpgrade(OnFinishedCharacterUpgradeCallback callback, eCharacterGradeType grade)
    {
        m_onFinishedCharacterUpgradeCallback = callback;
        m_characterGradeType = grade;
        ZQTimerAnimation.After(GROWTH_NOTE_DELAY, ShowPopup_CharacterUpgrade);
    }

    /// <summary>
    /// The step is marked when its card closes, not when it opens, so a card that was never closed
    /// does not count. The mark comes before the continuation, which can thus rely on it.
    /// </summary>
    private void ShowStep(eType step, Action? next = null) => s_cards[step].Show(() =>
    {
        SetFinishTutorial(step);
        next?.Invoke();
    });

    private void ShowEndingStep(eType step)
    {
        if (!CheckFinishTutorial(step))
        {
            // Ending cards add no observer and have no continuation; closing one just marks its
            // step.
            ZQTimerAnimation.After(ENDING_CARD_DELAY, () => ShowStep(step));
        }
    }

    private void ShowPopup_ParentDesc()
    {
        var parents = GameManager.Instance.m_parentGradeType;
        // The text key uses the enum's name and the picture its number in two digits, so a value
        // of 1 gives ParentImage01.
        new Card($"Tutorial_{parents}_Desc", $"ParentImage{(int)parents:00}").Show(OnFinished_ParentDescPopup);
    }

    private void OnFinished_ParentDescPopup() => ZQTimerAnimation.After(SECOND_CARD_DELAY, ShowPopup_BlockDesc);

    private void ShowPopup_BlockDesc() => s_threeBlockCard.Show(OnFinished_BlockDescPopup);

    private void OnFinished_BlockDescPopup()
    {
        // Marked after the second card and not the first, so leaving between the two does not
        // finish the step.
        SetFinishTutorial(eType.FirstConnect);
        ObserverManager.Instance.RemoveObserver_CreateBoard(m_observerIndex, eObserverType.Tutorial_FirstConnect);
    }

    private void ShowPopup_FirstBlock()
    {
        // The step is read here and stays queued until its card has closed, when
        // OnFinished_FirstBlockPopup removes it.
        var step = GetCheckFirstBlockList();
        if (step == eType.FirstBlockTime)
        {
            Haptics.Vibrate();
        }

        ShowStep(step, () => OnFinished_FirstBlockPopup(step));
    }

    private void OnFinished_FirstBlockPopup(eType step)
    {
        // Must come before the check below, or the same card would be shown again. With a red and
        // a time block queued, the first card's close leaves one step and starts the 0.2 second
        // wait; the second's close leaves none and goes on to the callback.
        RemoveCheckFirstBlockList(step);
        if (CheckFirstBlockList())
        {
            ZQTimerAnimation.After(NEXT_BLOCK_CARD_DELAY, ShowPopup_FirstBlock);
            return;
        }

        // The board starts its falls first, or the barrier would empty in the middle of the turn.
        OneShot.Take(ref m_onFinishedFirstBlockCallback)?.Invoke();
        ObserverManager.Instance.RemoveObserver_Action(m_observerIndex, eObserverType.Tutorial_FirstBlock);
    }

    private void ShowPopup_ShowItem() => ShowStep(eType.ShowItem, OnFinished_ShowItem);

    private void OnFinished_ShowItem() =>
        ObserverManager.Instance.RemoveObserver_CreateBoard(m_observerIndex, eObserverType.Tutorial_ShowItem);

    private void OnFinished_FirstItem() => OneShot.Take(ref m_onFinishedFirstItemCallback)?.Invoke();

    private void ShowPopup_CharacterUpgrade()
    {
        // Youth and Adult need a text for each grade of the parents; any other age has a single
        // text.
        string key = m_characterGradeType is eCharacterGradeType.Youth or eCharacterGradeType.Adult
            ? $"Character_Upgrade_{m_characterGradeType}_{GameManager.Instance.m_parentGradeType}"
            : $"Character_Upgrade_{m_characterGradeType}";
        var note = PopupManager.Instance.Show<CharacterPopup>();
        note?.Init(LocalizeManager.Instance.Get(key));
        // This is the way on to the caller's callback, which runs 0.1 seconds after the note has
        // closed.
        note?.m_closeCallback = OnFinished_CharacterUpgrade;
    }

    private void OnFinished_CharacterUpgrade() => ZQTimerAnimation.After(AFTER_GROWTH_NOTE, OnFinished_CharacterUpgrade_Action);

    private void OnFinished_CharacterUpgrade_Action() => OneShot.Take(ref m_onFinishedCharacterUpgradeCallback)?.Invoke();

    /// <summary>
    /// Picture is a sprite name that TutorialPopup looks up, and whose wording also picks the
    /// sound.
    /// </summary>
    private sealed record Card(string TextKey, string Picture, float Scale = Kit.PixelSize, bool HasFinger = false)
    {
        public void Show(PopupBase.CloseCallback onRead)
        {
            var popup = PopupManager.Instance.Show<TutorialPopup>();
            popup?.Init(LocalizeManager.Instance.Get(TextKey), Picture, HasFinger, Scale, isBigSize: false);
            // Without a popup there is nothing to attach to, so onRead does not run and the step
            // stays unmarked.
            popup?.m_closeCallback = onRead;
        }
    }
}
