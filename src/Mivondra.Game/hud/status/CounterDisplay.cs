using System.Runtime.CompilerServices;

namespace Mivondra.Game;

/// <summary>
/// What a box and the clock have in common: a count that follows the state one queued step at a time, the badge of an event
/// card, and floating signs.
/// </summary>
public abstract class CounterDisplay : HudComponent
{
    protected const float BAR_VOLUME = 1;

    private const int NO_CARD = -1;
    private const float CATCH_UP_DELAY = 1;

    private protected readonly EventCardBadge m_badge;
    private protected readonly FloatingSign m_sign;

    private readonly ZQTimerAnimation m_catchUpTimer = new();
    private readonly eObserverType m_countUpEntry;
    private int m_eventCardSeq = NO_CARD;

    private protected CounterDisplay(eObserverType countUpEntry, EventCardBadge badge, FloatingSign sign) =>
        (m_countUpEntry, m_badge, m_sign) = (countUpEntry, badge, sign);

    protected eBlockOrderType m_blockOrderType { get; private set; }

    /// <summary>A count-up is running, and holds its barrier entry.</summary>
    protected bool m_isAlreadyRefreshBlockCount { get; private set; }

    protected bool hasBadge => m_eventCardSeq != NO_CARD;

    public void EnableEventCardEffect_Multiple(int eventCardSeq) => EnableBadge("EventCardEffect_Multiple", eventCardSeq);

    public void EnableEventCardEffect_NotApply(int eventCardSeq) => EnableBadge("EventCardEffect_Zero", eventCardSeq);

    public void EnableEventCardEffect_Triple(int eventCardSeq) => EnableBadge("EventCardEffect_Triple", eventCardSeq);

    public void RefreshEventCardEffect()
    {
        if (GetBadgeCard() is { } card)
        {
            m_badge.PassTurn(card);
        }
    }

    public void DisableEventCardEffect()
    {
        if (hasBadge && GetBadgeCard() is { } card)
        {
            m_badge.Expire(card);
            RemoveBadge();
            m_eventCardSeq = NO_CARD;
        }
    }

    public void PlayNumberEffectAnimation_Plus(int num) => PlaySign($"IconPlus{num:00}");

    public void PlayNumberEffectAnimation_Minus(int num) => PlaySign($"IconMinus{Math.Abs(num):00}");

    public void PlayNumberEffectAnimation_Multiply() => PlaySign("IconMultiply");

    public void PlayNumberEffectAnimation_None() => PlaySign("IconZero");

    public void PlayNumberEffectAnimation_Triple() => PlaySign("IconTriple");

    /// <summary>How an expired badge leaves.</summary>
    protected abstract void RemoveBadge();

    protected override void OnHidden() => CancelCatchUp();

    protected void InitCounter(eBlockOrderType order)
    {
        m_blockOrderType = order;
        m_eventCardSeq = NO_CARD;
        m_isAlreadyRefreshBlockCount = false;
        Cues.SwitchOff(m_badge, m_sign);
    }

    protected void BeginCountUp()
    {
        m_isAlreadyRefreshBlockCount = true;
        Hold(m_countUpEntry);
    }

    /// <summary>The mark and the entry always go together. Does nothing when no count-up runs.</summary>
    protected void EndCountUp()
    {
        if (m_isAlreadyRefreshBlockCount)
        {
            m_isAlreadyRefreshBlockCount = false;
            Release(m_countUpEntry);
        }
    }

    /// <summary>Counts on a moment later if the state is ahead of what is shown. The turn does not wait for that.</summary>
    protected void CatchUp(int shownCount, ZQTimerAnimation.OnFinishedCallback countUp)
    {
        if (game.GetBlockCount(m_blockOrderType) != shownCount)
        {
            m_catchUpTimer.PlayAnimation(CATCH_UP_DELAY, countUp);
        }
    }

    protected void CancelCatchUp() => m_catchUpTimer.StopAnimation();

    private void PlaySign(string stem) => m_sign.Play(StatusSprite(stem, m_blockOrderType));

    private void EnableBadge(string stem, int eventCardSeq)
    {
        m_eventCardSeq = eventCardSeq;
        m_badge.Show(StatusSprite(stem, m_blockOrderType));
    }

    private EventCardData? GetBadgeCard([CallerMemberName] string operation = "")
    {
        var card = game.GetEventCardData(m_eventCardSeq);
        if (card is null)
        {
            Log.Warning($"{GetType().Name}:: {operation} - data is null.");
        }

        return card;
    }
}
