/*
 * Decides what the robot does when a popup or a service's overlay is in the way. Act calls Answer
 * or AnswerService, which mostly make one press and return, with Temperament weighing the rolls
 * between spending, exploring and going on. Aim is different: it steps the game itself, because a
 * tap has to meet one exact step and Act looks up too seldom. WatchFreeClover keeps _awakeFrom
 * between calls, so that the shop is not judged before the game has caught up with a sleep.
 */
namespace Mivondra.Playtest;

internal sealed partial class Robot
{
    /// <summary>
    /// Ends Aim when its moment never comes, which hands control back to PlayUntil and its stall
    /// check.
    /// </summary>
    private const float LongestMiniGameSeconds = 40;

    /// <summary>How often the window is minimised while the shop is open, and for how long at most.</summary>
    private const double SleepChance = 0.3;

    private const int LongestSleepSeconds = 20 * 60;

    /// <summary>The steps that the game has to catch up with the clock after a sleep.</summary>
    private const int WakingSteps = 2;

    /// <summary>
    /// In order of preference: a popup with both Confirm and Cancel is confirmed.
    /// </summary>
    private static readonly string[] s_leadingOn = ["Confirm", "Close", "Cancel"];

    /// <summary>The first step at which the displays must agree with the clock again.</summary>
    private long _awakeFrom;

    private void Answer(PopupBase popup, SceneParts scene)
    {
        if (popup is CloverPopup { IsClosing: false } shop)
        {
            WatchFreeClover(shop);
        }

        // The order of the cases matters. A closing popup is left alone whatever its type, and a
        // mini-game that takes taps is aimed at before the general case can press its buttons. A
        // shop popup that fails its 0.6 roll falls through to LeadOn.
        switch (popup)
        {
            case { IsClosing: true }:
                break;
            case LoadDataPopup when _game.State.isPlayGame:
                throw new PlaytestFailure("The choice of records was offered during a life, whose scene taking it would reload.");
            case MiniGamePopup { m_checkEnableBtn: true } miniGame:
                Aim(miniGame);
                break;
            case MiniGamePopup miniGame:
                SpendOrLeadOn(popup, miniGame.m_btnReplay, miniGame.m_btnClose);
                break;
            case ResultPopup result:
                SpendOrLeadOn(popup, result.m_btnRewindTime, result.m_btnConfirm);
                break;
            case EventCardPopup card:
                SpendOrLeadOn(popup, (Chance(0.5) ? card.m_btnDrawAgainAD : card.m_btnDrawAgainClover).m_btn, card.m_btnConfirm);
                break;
            case EndingPopup ending:
                SpendOrLeadOn(popup, spend: null, ending.m_btnConfirm);
                break;
            case ItemUsePopup when scene.Life.m_board.IsItemArmed && ButtonsIn(popup).Count == 0:
                _game.Tap(scene.Life.m_board.m_blockList[AnyOf(BoardCell.All)].Node.WorldPosition);
                break;
            case SelectPopup question:
                // A robot that gives up at all agrees half the time; otherwise a Curiosity of 0.2
                // makes it 5 percent.
                bool agrees = Chance(Temperament.GivesUp > 0 ? 0.5 : Temperament.Curiosity / 4);
                Press(agrees ? question.m_btnConfirm : question.m_btnCancel);
                break;
            case ItemPurchasePopup or HardshipPointPopup or CloverPopup or CloverPurchasePopup when Chance(0.6):
                PressAny(popup);
                break;
            default:
                LeadOn(popup);
                break;
        }
    }

    /// <summary>The gift can be taken exactly when the clock says that its wait is over, however long the window slept.</summary>
    private void WatchFreeClover(CloverPopup shop)
    {
        if (_game.Run.Frame < _awakeFrom)
        {
            return;
        }

        bool isDue = !_game.State.CheckRemainTime_FreeCloverTime();
        if (shop.m_btnShowAds.Interactable != isDue)
        {
            throw new PlaytestFailure($"The shop's free clovers are {(isDue ? "locked though they are due" : "free during the wait")}.");
        }

        // Sleeps 0 to 1199 seconds, as the upper bound is exclusive. If the game is at frame 100
        // afterwards, the next check waits for frame 102.
        if (Chance(SleepChance) && _game.Sleep(TimeSpan.FromSeconds(_random.Next(LongestSleepSeconds))))
        {
            _awakeFrom = _game.Run.Frame + WakingSteps;
        }
    }

    private void SpendOrLeadOn(PopupBase popup, Button? spend, Button leadOn)
    {
        // Does nothing until leadOn can be pressed. The conditions then press as they are
        // evaluated, and the first success ends the chain, so at most one button is pressed. A
        // null or unreachable spend counts as no press and passes the turn on.
        if (CanPress(leadOn)
            && !(Chance(Temperament.Spends) && Press(spend))
            && !(Chance(Temperament.Curiosity) && PressAny(popup)))
        {
            Press(leadOn);
        }
    }

    private void LeadOn(PopupBase popup)
    {
        var buttons = ButtonsIn(popup);
        if (Chance(Temperament.Curiosity * 2) && Press(AnyOf(buttons)))
        {
            return;
        }

        var labelled = s_leadingOn.Select(key => buttons.Find(button => _game.Says(button, key)))
            .FirstOrDefault(button => button is not null);
        // Without a labelled button the back key waits until the popup has finished appearing;
        // with one, it is an occasional alternative. In the remaining cases a button is pressed,
        // and if there is none, Press does nothing.
        if (popup.checkCloseBackBtn && (labelled is null ? popup.checkOnFinishedAppear : Chance(Temperament.Curiosity)))
        {
            _game.Back();
        }
        else
        {
            Press(labelled ?? AnyOf(buttons));
        }
    }

    /// <summary>An advert is mostly watched to its end; every other view of a service gets some answer.</summary>
    private void AnswerService()
    {
        var overlay = _game.Run.Stage.Overlay;
        bool isAdvert = Driver.ShownUnder(overlay).Exists(node => node.Get<AdCard>() is not null);
        // An advert is disturbed at a twentieth of Curiosity, so 0.2 gives 1 percent each time the
        // robot looks.
        if (!isAdvert || Chance(Temperament.Curiosity / 20))
        {
            PressAny(overlay);
        }
    }

    /// <summary>
    /// Decides how the mini-game is to go, and takes every step itself until its taps are made or the time is up.
    /// </summary>
    private void Aim(MiniGamePopup miniGame)
    {
        // The intention is rolled once, before the loop, and the returned condition is asked again
        // at each step; a roll at each step would mix hits and misses.
        var isTheMoment = miniGame is ExamPopup exam ? AimAt(exam) : AimAt((RoulettePopup)miniGame);
        bool IsDone() => miniGame.m_checkEnableBtnClose || Scene?.TopPopup != miniGame;

        for (int step = 0; step < LongestMiniGameSeconds * Clock.FrameRate && !IsDone(); step++)
        {
            if (miniGame.m_checkEnableBtn && isTheMoment())
            {
                // This just queues the tap; the step below delivers it, which is the step that the
                // aims have judged.
                MiniGameAim.Press(_game);
            }

            _game.Step();
        }
    }

    private Func<bool> AimAt(ExamPopup exam)
    {
        bool isJob = _game.State.GetBlockType(LifeRules.CheckExam_GetBlockOrderType()).IsJob();
        if (Chance(isJob ? Temperament.PassesJob : Temperament.PassesLesserJob))
        {
            return () => ExamAim.WouldHit(exam);
        }

        // A dawdler's condition never holds, so no tap is made and Aim runs until the game ends by
        // itself or the time is up.
        return Chance(Temperament.Dawdles) ? () => false : () => ExamAim.WouldMiss(exam);
    }

    private Func<bool> AimAt(RoulettePopup roulette)
    {
        if (Chance(Temperament.WinsRoulette))
        {
            bool better = Chance(0.5);
            // While no result can be foretold, the pattern fails and the tap waits.
            return () => RouletteAim.WouldLandOn(roulette) is { } result
                && (better ? result.IsBetterOutcome() : result.IsWorseOutcome());
        }

        return Chance(Temperament.Dawdles) ? () => false : () => RouletteAim.WouldLandOn(roulette) == eBlockType.None;
    }
}
