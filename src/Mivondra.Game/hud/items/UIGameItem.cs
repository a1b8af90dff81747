/*
 * Runs the item bar from its appearance to the use of an item. Init prepares the shop button and,
 * from the second life, schedules the slide-in. A tap passes the tutorial check and opens a
 * purchase popup, whose callbacks lead to OnClickPurchaseItem or OnClickShowAD; both meet in
 * ApplyItem and ShowItemUsePopup. The hammer and the event card are handed to the board by
 * message, while the rewind changes the time count here and holds an observer entry until the use
 * popup calls back.
 */
namespace Mivondra.Game;

/// <summary>The item bar: three items, and the shop button with the balance. It comes in from the second life on.</summary>
public sealed partial class UIGameItem : Component, IMessageable, IUpdateable
{
    /// <summary>How much time the rewind item takes back.</summary>
    public const int REWIND_TIME_COUNT = 7;

    private const float APPEAR_DELAY = 1.5f;
    private const float APPEAR_STAGGER = 0.2f;
    private const float USE_DELAY = 1;

    internal readonly ItemButton[] m_btnItemArr;
    internal readonly NewBadge m_btnItemHammerNewGroup = new(at: (55, 45));
    /// <summary>
    /// The key of this bar's observer entry. Adding and removing must use the same index, or the
    /// entry would not be found again.
    /// </summary>
    private readonly int m_observerIndex = ObserverManager.Instance.GetObserverIndex();

    private static GameManager game => GameManager.Instance;

    public void Init()
    {
        // Runs in the first life too, so the balance is set and followed even while the bar stays
        // away.
        InitShop();
        if (game.lifeCount > 1)
        {
            ZQTimerAnimation.After(APPEAR_DELAY, PlayAppearButtonItem);
        }
    }

    public void OnMessage(eMessageType msgType, string msgValue)
    {
        switch (msgType)
        {
            // The amount is read only when the message carries a value; with none, the guard
            // fails, no case matches and nothing is shown.
            case eMessageType.UIGameItem_AddClover when new MessageValue(msgValue) is { Count: > 0 } gain:
                AddClover(gain.Int(0));
                break;
            case eMessageType.UIGameItem_MinusClover when new MessageValue(msgValue) is { Count: > 0 } payment:
                MinusClover(payment.Int(0));
                break;
            case eMessageType.UIGameItem_RefreshClover:
                RefreshClover();
                break;
        }
    }

    protected override void OnFirstShown()
    {
        MessageManager.Instance.AttachListener(eMessageReceiver.UIGameItem, this);
        m_btnShop.Clicked += OnClickShop;
        foreach (var item in m_btnItemArr)
        {
            // The loop variable is new on each pass, so each handler keeps the type of its own
            // button.
            item.m_btn.Clicked += () => OnClickItem(item.ItemType);
        }
    }

    protected override void OnHidden()
    {
        // Undoes what PlayAppearShop and InitShop started: the countdown and the per-frame update.
        m_countdown.Stop();
        UpdateManager.Instance.RemoveUpdateableObject(this);
    }

    private static void SendToBoard(eMessageType msgType) =>
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGameBoard, msgType);

    private static void OnCancelItemPurchasePopup() => SendToBoard(eMessageType.UIGameBoard_StartShowHint);

    /// <summary>
    /// Puts the chosen item into effect, before ShowItemUsePopup presents it.
    /// </summary>
    private void ApplyItem(eItemType item)
    {
        game.SetSelectedItem(item);
        if (item == eItemType.RewindTime)
        {
            // Without an entry, the end of a late count-up would give touch back while the rewind is still to come.
            ObserverManager.Instance.AddObserver_Action(m_observerIndex, eObserverType.UIGameBoard_UseItem);
            // The state drops now, for example from 23 to 16, but the ring follows only when the
            // use popup runs TimeCountDownAnimation.
            game.MinusBlockCount(eBlockOrderType.Time, REWIND_TIME_COUNT);
        }
        else
        {
            SendToBoard(eMessageType.UIGameBoard_StartCheckUseItem);
        }
    }

    private void ShowItemUsePopup(eItemType item)
    {
        // Gives back the touch that a purchase took away. After an ad nothing here had taken it,
        // and the message is sent all the same.
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGame, eMessageType.UIGame_EnableTouch);
        var use = PopupManager.Instance.Show<ItemUsePopup>();
        use?.Init(item);
        // Only the rewind has something left to do after the popup, so the other items get null.
        use?.m_playTimeBarAnimationCallback = item == eItemType.RewindTime ? TimeCountDownAnimation : null;
    }

    private void TimeCountDownAnimation()
    {
        game.ResetSelectedItem();
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGameStatus, eMessageType.UIGameStatus_MinusTimeCount_UseItem);
        // The entry goes last, after the clock has been told to run back, so that the barrier
        // holds until then.
        ObserverManager.Instance.RemoveObserver_Action(m_observerIndex, eObserverType.UIGameBoard_UseItem);
    }

    private void PlayAppearButtonItem()
    {
        // The life may have been given up before the bar was due.
        if (!Node.IsShown)
        {
            return;
        }

        foreach (var (index, item) in m_btnItemArr.Index())
        {
            // The index sets the stagger: the three items start after 0, 0.2 and 0.4 seconds.
            item.PlayAppear(index * APPEAR_STAGGER);
        }

        // A tap on the hammer hides this badge only for the time being; each new appearance asks
        // GetCheckShowAD again.
        m_btnItemHammerNewGroup.Active = !game.GetCheckShowAD(eItemType.Hammer);
        PlayAppearShop();
    }

    private void OnClickItem(eItemType item)
    {
        if (!TutorialManager.Instance.CheckFinishTutorial(TutorialManager.eType.FirstItem))
        {
            // The tap is repeated through the callback and meets the same check, so the tutorial
            // must count as finished by then or its popup opens again.
            TutorialManager.Instance.ShowTutorialPopup_FirstItem(() => OnClickItem(item));
            return;
        }

        SoundManager.Instance.PlayEffect_Button();
        game.SetSelectedItem(item);
        if (item == eItemType.Hammer)
        {
            m_btnItemHammerNewGroup.Active = false;
        }

        if (item != eItemType.RewindTime)
        {
            SendToBoard(eMessageType.UIGameBoard_StopShowHint);
        }

        var offer = PopupManager.Instance.Show<ItemPurchasePopup>();
        offer?.Init(item);
        offer?.m_onClickShowADCallback = () => OnClickShowAD(item);
        offer?.m_onClickPurchaseCallback = () => OnClickPurchaseItem(item);
        offer?.m_onClickCancelCallback = OnCancelItemPurchasePopup;
    }

    private void OnClickPurchaseItem(eItemType item)
    {
        // Payment comes before any effect: on false the touch, the board and the time stay as they
        // were.
        if (!game.PayFor(item))
        {
            Log.Warning("UIGameItem:: OnClickPurchaseItem - itemData is null.");
            return;
        }

        // Touch stays off for the second of USE_DELAY, until ShowItemUsePopup turns it on again.
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGame, eMessageType.UIGame_DisableTouch);
        ApplyItem(item);
        ZQTimerAnimation.After(USE_DELAY, () => ShowItemUsePopup(item));
    }

    /// <summary>
    /// The ad takes the place of the payment. The use popup follows at once, without the locked
    /// second of a purchase.
    /// </summary>
    private void OnClickShowAD(eItemType item) => RewardedAd.Show(this, () =>
    {
        game.SetCheckShowAD(item);
        ApplyItem(item);
        ShowItemUsePopup(item);
    });
}
