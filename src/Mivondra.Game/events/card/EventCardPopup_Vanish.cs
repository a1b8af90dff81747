namespace Mivondra.Game;

// A card that lasts dissolves into sparks, which fly to the counters that it acts on and become their badges.
public sealed partial class EventCardPopup
{
    private const float UNDIM_DELAY = 0.4f;
    private const float BOX_EFFECT_DELAY = 0.4f;
    private const float BADGE_DELAY = 0.7f;

    /// <summary>The extra wait in which the badges of overridden cards fade.</summary>
    private const float OVERRIDE_TIME = 0.5f;

    private readonly ZQPlayAnimation m_disappearGroup;

    /// <summary>The middle of the dissolving card.</summary>
    private readonly Node m_disappearCard;

    // One of each for every counter, in the counters' order.
    private readonly Image[] m_disappearImg05Arr;
    private readonly Image[] m_disappearImg06Arr;
    private readonly Image[] m_disappearIconArr;
    private readonly ZQSpriteAnimation[] m_disappearBoxEffectAniArr;

    private readonly ZQSpriteAnimation m_disappearIconTimeAni;

    /// <summary>Concentration stops the clock and a slump speeds it up: the reverse of what they do to a box.</summary>
    private static string BadgeName(eEventCardType type, eBlockOrderType order)
    {
        string sign = type == eEventCardType.Happiness ? "Triple"
            : (type == eEventCardType.Concentration) == order.IsBox() ? "Multiple"
            : "Zero";
        return $"EventCardEffect_{sign}{(int)order:00}";
    }

    /// <summary>Ends the cards that this one overrides and has their badges switched off. False when there are none.</summary>
    private static bool FinishOverriddenCards(EventCardData card)
    {
        if (!game.CheckEventCardData_Overwrite(card.eventCardSeq, card.eventCardType, card.blockOrderType))
        {
            return false;
        }

        var cleared = BlockOrders.All;
        if (card.eventCardType == eEventCardType.Happiness)
        {
            game.FinishEventCardData_OtherAll(card.eventCardSeq);
        }
        else
        {
            cleared = game.FinishEventCardData_AtDuplicate(card.eventCardSeq, card.eventCardType, card.blockOrderType);
        }

        foreach (var order in cleared)
        {
            MessageManager.Instance.SendMessage(
                eMessageReceiver.UIGameStatus, eMessageType.UIGameStatus_DisableMultipleEffect, MessageValue.Of(order));
        }

        return true;
    }

    private void PlayDisappearAnimation(EventCardData card)
    {
        var targets = card.eventCardType == eEventCardType.Happiness ? BlockOrders.All : [card.blockOrderType];
        foreach (var (index, order) in BlockOrders.All.Index())
        {
            m_disappearImg05Arr[index].Active = m_disappearImg06Arr[index].Active = targets.Contains(order);
            m_disappearIconArr[index].Active = m_disappearBoxEffectAniArr[index].Active = false;
        }

        m_cardGroup.Active = false;
        m_disappearCard.Position = m_cardGroupPos;
        m_disappearGroup.Active = true;
        m_disappearGroup.PlayAnimation(PAUSE_TIME);

        float wait = FinishOverriddenCards(card) ? OVERRIDE_TIME : 0;
        m_backgroundBlackTweenAni?.PlayDisappearAnimation_BG(UNDIM_DELAY);
        ZQTimerAnimation.After(BOX_EFFECT_DELAY + wait, () => PlayBoxEffects(targets));
        ZQTimerAnimation.After(BADGE_DELAY + wait, () => ShowBadges(card.eventCardType, targets));
    }

    private void PlayBoxEffects(IReadOnlyList<eBlockOrderType> targets)
    {
        foreach (var order in targets)
        {
            var effect = m_disappearBoxEffectAniArr[order.Index()];
            effect.PlayOnce(Kit.FrameTime, then: order == targets[0] ? OnFinishedBoxEffect : null);
        }
    }

    private void OnFinishedBoxEffect()
    {
        // The dim layer has lifted already, and the close would bring it back to fade it again.
        m_backgroundGroup.Enabled = false;
        OnFinishedAllAnimation();
    }

    private void ShowBadges(eEventCardType type, IReadOnlyList<eBlockOrderType> targets)
    {
        sound.PlayEffect(eSoundEffectType.EventCardPopupShowEffect);
        foreach (var order in targets)
        {
            m_disappearIconArr[order.Index()].ShowSized(game.GetSprite_UIGameStatus(BadgeName(type, order))).Active = true;
        }

        if (targets.Contains(eBlockOrderType.Time))
        {
            m_disappearIconTimeAni.SetSpriteArr(game.GetSpriteArr_EndingPopupEffect(BadgeName(type, eBlockOrderType.Time)));
            m_disappearIconTimeAni.PlayOnce(Kit.FrameTime);
        }
    }
}
