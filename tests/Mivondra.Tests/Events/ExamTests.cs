/*
 * Plays the exam popup, where a moving line must be stopped on slots, and checks its judging, its
 * clock and its replay offer. Open shows the exam for a job, clears _heard and lets the callbacks
 * note won, lost or replay there; Close leaves by a button and returns the single entry. Some
 * tests wait for the right moment through ExamAim and MiniGameAim, others place the line
 * themselves with StopLineAt and PutLineOn. ExamSweep is also stepped alone, without a popup.
 */
using static Mivondra.Game.eBlockType;

namespace Mivondra.Tests;

public sealed class ExamTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare(new GameSetup().Veteran(lives: 2, clovers: 3));
    private readonly List<string> _heard = [];

    /// <summary>
    /// Taken from the enum, so a new job or lesser job is tested without adding a row.
    /// </summary>
    public static TheoryData<eBlockType> Exams =>
        [.. Enum.GetValues<eBlockType>().Where(type => type.IsJob() || type.IsLesserJob())];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Exams))]
    public void EveryExamIsWonByGoodTapsAndLostByAMissAndByTheClock(eBlockType job)
    {
        const int Layouts = 8;
        // A job needs two good taps and a lesser job one, and each good tap plays one button
        // sound.
        int marks = job.IsJob() ? 2 : 1;
        for (int layout = 0; layout < Layouts; layout++)
        {
            var exam = Open(job);
            // The list of sounds grows over the rounds, so only the difference to this count is
            // compared.
            int taps = ButtonSounds();
            ExamAim.Win(_game, exam);
            Assert.Equal(marks, ButtonSounds() - taps);
            Assert.All(exam.Node.Subtree().OfType<Image>().Where(image => image.IsShown && image.Name != "TapArea"),
                image => Assert.NotNull(image.Sprite));
            Assert.Equal("won", Close("ShowResult"));
        }

        var missed = Open(job);
        // More than 100 units away is far outside the window of ten, so this tap is a sure miss.
        MiniGameAim.PressWhen(_game, missed, () => ExamAim.Distance(missed) > 100);
        _game.WaitUntil(() => missed.m_checkEnableBtnClose);
        Assert.NotEqual(0, RedSlots(missed));
        Assert.Equal("lost", Close());

        var idle = Open(job);
        _game.WaitUntil(() => idle.m_checkEnableBtn);
        // Without a tap the clock decides after about 1000 frames; the range leaves two frames for
        // noticing the change.
        Assert.InRange(_game.WaitUntil(() => idle.m_checkEnableBtnClose), 1000, 1002);
        Assert.Equal("lost", Close());
        Assert.Empty(_game.Complaints);
    }

    /// <summary>
    /// The way is the longest distance in units that a line of this speed covers, so a step's share
    /// of the sweep times the way is its length. At 640 units in 62 ticks a step averages about
    /// 10.3 units.
    /// </summary>
    [Theory]
    [InlineData(ExamPopup.eLineSpeedType.Slow, 640, 62, 62)]
    [InlineData(ExamPopup.eLineSpeedType.Middle, 600, 54, 56)]
    [InlineData(ExamPopup.eLineSpeedType.Past, 430, 49, 51)]
    public void NoSweepStepsOverASlotOnItsLongestWay(ExamPopup.eLineSpeedType speed, float way, int leastTicks, int mostTicks)
    {
        foreach (bool startsEager in new[] { false, true })
        {
            var sweep = new ExamSweep(speed, eDirectionType.Up, startsEager);
            int ticks = 0;
            // The sweep's time runs from 0 to 1; before holds the time ahead of each step, and
            // ticks counts the steps to the end.
            for (float before = 0; before < 1; before = sweep.m_moveLineCurrTime, ticks++)
            {
                sweep.CheckMoveLineTime();
                // A step longer than the whole window, ten units to either side, could pass over a
                // slot between two frames. The lower bound forbids moving backwards.
                Assert.InRange((sweep.m_moveLineCurrTime - before) * way, 0, 2 * ExamPopup.HIT_WINDOW);
            }

            Assert.InRange(ticks, leastTicks, mostTicks);
        }
    }

    [Theory]
    [InlineData(JuniorOfficial, 10, "won")]
    [InlineData(JuniorOfficial, -10.5f, "lost")]
    [InlineData(SoccerClassInstructor, -10, "won")]
    [InlineData(SoccerClassInstructor, 10.5f, "lost")]
    [InlineData(SmallRestaurantChef, 10, "won")]
    [InlineData(SmallRestaurantChef, 10.5f, "lost")]
    public void TheWindowIsTenUnitsToEitherSide(eBlockType job, float offset, string expected)
    {
        var exam = Open(job);
        StopLineAt(exam, exam.OpenTargets.First(), offset);
        Assert.Equal(expected, Close(expected == "won" ? "ShowResult" : "Close"));
    }

    /// <summary>
    /// The first two rows hit both slots in reverse order and win. Tapping one slot twice loses and
    /// leaves the other red, and the comic is lost by a first tap on its second slot.
    /// </summary>
    [Theory]
    [InlineData(LargeCompanyWorker, "TargetSecond", "TargetFirst", "won", 0)]
    [InlineData(Idol, "TargetSecond", "TargetFirst", "won", 0)]
    [InlineData(HotelChef, "TargetFirst", "TargetFirst", "lost", 1)]
    [InlineData(WebtoonArtist, "TargetSecond", null, "lost", 1)]
    public void ASlotCountsOnceAndAComicOnlyInOrder(eBlockType job, string first, string? second, string expected, int leastRed)
    {
        var exam = Open(job);
        // A null name stands for no second tap, and OfType drops it.
        foreach (string name in new[] { first, second }.OfType<string>())
        {
            StopLineAt(exam, exam.m_targetArr.Single(target => target.Name == name));
        }

        _game.WaitUntil(() => exam.m_checkEnableBtnClose);
        Assert.InRange(RedSlots(exam), leastRed, job == WebtoonArtist ? 2 : leastRed);
        Assert.Equal(expected, Close(expected == "won" ? "ShowResult" : "Close"));
    }

    [Theory]
    [MemberData(nameof(Exams))]
    public void ATimeOutMarksEverySlotThatNoTapFilledThoughTheLineRestsOnIt(eBlockType job)
    {
        var exam = Open(job);
        // A job has one slot filled first, to show that the time-out leaves it alone. For a lesser
        // job this stays null, and the colour check on it has nothing to compare.
        Image? filled = null;
        if (job.IsJob())
        {
            StopLineAt(exam, filled = exam.OpenTargets.First());
            // Taps are accepted again before the next slot is picked, so the first tap has been
            // judged and OpenTargets no longer begins with the filled slot.
            _game.WaitUntil(() => exam.m_checkEnableBtn);
        }

        var open = exam.OpenTargets.First();
        for (int frames = 0; !exam.m_checkEnableBtnClose; frames++)
        {
            // Keeps the loop from running forever; the clock should end the exam at about 1000
            // frames.
            Assert.InRange(frames, 0, 1100);
            // The sweep moves the line on, so it is put back before each frame; lying on a slot
            // without a tap must not count as a hit.
            PutLineOn(exam, open);
            _game.Step();
        }

        Assert.Equal(Palette.Accent, open.Color);
        Assert.NotEqual(Palette.Accent, filled?.Color);
        Assert.Equal("lost", Close());
    }

    [Fact]
    public void TapsCountOnlyWhileTheBarRunsAndTheBackKeyNever()
    {
        var exam = Open(BaseballPlayer);
        _game.Wait(1);
        _game.Tap(MiniGameAim.PressPoint);
        _game.Back();
        Assert.Equal(0, ButtonSounds());

        // One slot is hit, then the clock runs out; a tap on the second slot after that must not turn it round.
        MiniGameAim.PressWhen(_game, exam, () => ExamAim.WouldHit(exam));
        _game.Wait(9);
        Assert.Contains("BackgroundRed", _game.Pictures);
        _game.WaitUntil(() => exam.m_checkEnableBtnClose);
        _game.Tap(MiniGameAim.PressPoint);
        _game.Back();
        _game.Wait(1);
        // Only the one good hit made a sound; the taps before and after the running bar and the
        // back keys made none.
        Assert.Equal(1, ButtonSounds());
        Assert.DoesNotContain("BackgroundRed", _game.Pictures);
        Assert.Equal("lost", Close());
    }

    [Fact]
    public void AReplayNeedsItsPriceAndItsAllowanceAndIsNotOfferedInTheFirstLife()
    {
        var replay = _game.State.GetItemUseData(eItemType.ExamReplay)!;
        var exam = Open(GameStreamer);
        ExamAim.Lose(_game, exam);
        _game.State.m_clover = replay.m_price - 1;
        _game.ClickSeen(exam.m_btnReplay);
        _game.WaitFor<CommonPopup>().Close();
        _game.State.m_clover = replay.m_price;
        _game.ClickSeen(exam.m_btnReplay);
        _game.WaitUntilGone<ExamPopup>();
        Assert.Equal(["replay"], _heard);
        // The popup checks the price but takes nothing, so paying is left to whoever handles the
        // callback.
        Assert.Equal(replay.m_price, _game.State.m_clover);

        replay.m_useCount = replay.m_maxCount;
        ExamAim.Lose(_game, Open(GameStreamer));
        _game.ClickButton("Exam_Replay_UseComplte");
        Assert.Equal("lost", Close());

        _game.State.m_lifeCount = 1;
        ExamAim.Lose(_game, Open(GameStreamer));
        // The variable exam still serves because the same instance is shown again, now in the
        // first life.
        Assert.False(exam.m_btnReplay.Active);
        _game.ClickButton("ShareSNS");
        _game.WaitFor<ScreenShotPopup>();
    }

    /// <summary>
    /// Hidden slots are left out, so a job with fewer slots is not miscounted.
    /// </summary>
    private static int RedSlots(ExamPopup exam) =>
        exam.m_targetArr.Count(target => target.Active && target.Color == Palette.Accent);

    private int ButtonSounds() => _game.Sounds.Count(clip => clip.Contains("Button"));

    private ExamPopup Open(eBlockType job)
    {
        // Each opening starts with an empty list, which lets Close insist on a single entry.
        _heard.Clear();
        var exam = _game.Show<ExamPopup>();
        exam.Init(eBlockOrderType.First, job);
        exam.m_onClickReplayCallback = () => _heard.Add("replay");
        exam.m_onFinishedExamCallback = isSuccess => _heard.Add(isSuccess ? "won" : "lost");
        return exam;
    }

    /// <summary>Puts the line at an exact place, which its sweep might step over, and taps.</summary>
    private void StopLineAt(ExamPopup exam, Image target, float offset = 0)
    {
        _game.WaitUntil(() => exam.m_checkEnableBtn);
        PutLineOn(exam, target, offset);
        MiniGameAim.Press(_game);
        // One more frame lets the popup take in the tap before the test goes on.
        _game.Step();
    }

    private static void PutLineOn(ExamPopup exam, Image target, float offset = 0)
    {
        var (line, slot) = (exam.CurrentLine.Position, target.Position);
        // An upright line sweeps sideways, so only its X is set; a level one is placed by its Y.
        // The other coordinate is kept.
        bool upright = exam.m_lineDirectionType == ExamPopup.eLineDirectionType.Vertical;
        exam.CurrentLine.Position = upright ? (slot.X + offset, line.Y) : (line.X, slot.Y + offset);
    }

    private string Close(string button = "Close")
    {
        _game.ClickButton(button);
        _game.WaitUntilGone<ExamPopup>();
        // Fails if the exam reported no result or more than one.
        return Assert.Single(_heard);
    }
}
