/*
 * Shows the note for a character's new grade and hands control back to the caller through timers:
 * the popup opens after 0.6 seconds, and closing it runs the callback 0.1 seconds later.
 */
namespace Mivondra.Game;

// OUTLINE ONLY: the operations that the board calls.
public sealed partial class TutorialManager
{
    public delegate void OnFinishedFirstBlockCallback();

    public delegate void OnFinishedCharacterUpgradeCallback();

    public void ShowTutorialPopup_CharacterUpgrade(OnFinishedCharacterUpgradeCallback callback, eCharacterGradeType grade) =>
        ZQTimerAnimation.After(0.6f, () =>
        {
            // From Youth upwards the key ends in the parents' grade, as in
            // Character_Upgrade_Youth_ plus that grade.
            string parents = grade >= eCharacterGradeType.Youth ? $"_{GameManager.Instance.parentGradeType}" : "";
            var note = PopupManager.Instance.Show<CharacterPopup>();
            note?.Init(LocalizeManager.Instance.Get($"Character_Upgrade_{grade}{parents}"));
            note?.m_closeCallback = () => ZQTimerAnimation.After(0.1f, callback.Invoke);
        });

    public void ShowTutorialPopup_FirstConnect()
    {
    }

    public void ShowTutorialPopup_ShowItem()
    {
    }

    public void ShowTutorialPopup_FirstBlock(OnFinishedFirstBlockCallback callback)
    {
    }
}
