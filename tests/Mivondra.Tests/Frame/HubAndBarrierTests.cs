/*
 * Checks the order in which timers run, the barrier that reports when pending work is finished,
 * and the text form of message values. The class is itself a listener of the barrier, and its
 * explicit interface methods write to _heard, as the timers do, so order and number of the reports
 * can be compared as a list.
 */
using System.Globalization;

namespace Mivondra.Tests;

public sealed class HubAndBarrierTests : IDisposable, IObserverListener
{
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    void IObserverListener.OnFinishedCreateBoard() => _heard.Add("built");

    void IObserverListener.OnFinishedAllAction() => _heard.Add("done");

    [Fact]
    public void ATimerChainedFromAnotherRunsInTheSameWalkButTheOneBehindALeaverWaitsAFrame()
    {
        // The order is that of a walk by index: the first timer leaves, the one behind slips into
        // its place and is passed over, and the chained one at the end is still reached.
        ZQTimerAnimation.After(0, () =>
        {
            _heard.Add("first");
            ZQTimerAnimation.After(0, () => _heard.Add("chained"));
        });
        ZQTimerAnimation.After(0, () => _heard.Add("behind"));

        _game.Step();
        Assert.Equal(["first", "chained"], _heard);
        _game.Step();
        Assert.Equal("behind", _heard[^1]);
    }

    [Fact]
    public void TheBarrierReportsEachTableOnceWhenItsLastEntryGoes()
    {
        var barrier = ObserverManager.Instance;
        barrier.AttachObserverListener(this);
        barrier.AddObserver_CreateBoard(1, eObserverType.Block_Move);
        barrier.AddObserver_Action(1, eObserverType.Block_Die);
        // The same pair again adds no second entry but a complaint. The other two complaints come
        // from removing a type that block 2 never had and from removing its entry twice.
        barrier.AddObserver_Action(1, eObserverType.Block_Die);
        barrier.AddObserver_Action(2, eObserverType.Block_Die);

        barrier.RemoveObserver_Action(1, eObserverType.Block_Die);
        barrier.RemoveObserver_Action(2, eObserverType.Block_Move);
        Assert.Empty(_heard);
        barrier.RemoveObserver_Action(2, eObserverType.Block_Die);
        barrier.RemoveObserver_Action(2, eObserverType.Block_Die);
        barrier.RemoveObserver_CreateBoard(1, eObserverType.Block_Move);

        // The board entry was still open when the actions ran out, so the two tables do not hold
        // each other up.
        Assert.Equal(["done", "built"], _heard);
        Assert.Equal(3, _game.Complaints.Count(line => line.StartsWith("ObserverManager", StringComparison.Ordinal)));
    }

    [Fact]
    public void MessageValuesHaveOneFormUnderADecimalComma()
    {
        var culture = CultureInfo.CurrentCulture;
        // Commas part the values, so 12.5 written with a decimal comma would read as two of them.
        // The minus sign is changed as well, and the culture is put back afterwards so that later
        // tests are not affected.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            string text = MessageValue.Of(12.5f, -3, eBlockOrderType.Time, true);
            var value = new MessageValue(text);
            Assert.Equal("12.5,-3,4,True", text);
            Assert.Equal((12.5f, -3, eBlockOrderType.Time, true), (value.Float(0), value.Int(1), value.Order(2), value.Bool(3)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
