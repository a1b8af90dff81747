/*
 * Drives the three block notices through a bare game and checks how they close, what a confirmed
 * one leaves behind and which sound and icon they bring. Open shows the popup that a kind names,
 * fetches it back as BlockNoticeBase and hooks its close callback to _closes, so that count runs
 * on across the openings of one test. Dispose then checks that the game noted no complaints.
 */
using static Mivondra.Game.eBlockOrderType;

namespace Mivondra.Tests;

public sealed class BlockNoticeTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private int _closes;

    public void Dispose()
    {
        _game.Dispose();
        // Read after the driver is disposed, so a complaint raised by the teardown fails the test
        // as well.
        Assert.Empty(_game.Complaints);
    }

    // The same pooled notice is opened each time, so whatever one way of closing leaves behind meets the next.
    [Theory]
    [InlineData(nameof(BlockUpgradePopup))]
    [InlineData(nameof(BlockDisablePopup))]
    [InlineData(nameof(BlockDescPopup))]
    public void ANoticeClosesOnceByItsButtonOrByTheBackKeyAndNeverBeforeTheButtonIsThere(string kind)
    {
        Action<Vec2>[] ways =
        [
            _ => _game.Back(),
            button => { _game.Tap(button); _game.Back(); },
            button => { _game.Tap(button); _game.Tap(button); },
        ];
        foreach (var (index, close) in ways.Index())
        {
            var notice = Open(kind);
            _game.Wait(0.3f);
            _game.Back();
            _game.WaitUntil(() => notice.m_btnConfirm.Active);
            // The back key at 0.3 seconds must have done nothing: the count still equals the
            // closes of earlier rounds, 0, then 1, then 2.
            Assert.Equal(index, _closes);
            // A position is passed and not the button, so the second tap of the third way lands on
            // the same spot whatever has become of the button.
            close(notice.m_btnConfirm.Node.WorldPosition);
            _game.Wait(2);
            Assert.False(notice.Active);
            Assert.Equal(index + 1, _closes);
        }

        var patient = Open(kind);
        _game.Wait(7);
        // Seven seconds without input must not close the notice, and no block flies home before it
        // is confirmed.
        Assert.True(_game.CanReach(patient.m_btnConfirm));
        Assert.Null(_game.Find<HomingBlock>());
    }

    [Theory]
    [InlineData(nameof(BlockUpgradePopup))]
    [InlineData(nameof(BlockDisablePopup))]
    public void TheBlockShrinksBackIntoItsBox(string kind)
    {
        _game.Click(Open(kind).m_btnConfirm);
        // The node is taken while the homing block can still be found, because its place and scale
        // are read after the notice has gone.
        var copy = _game.WaitFor<HomingBlock>().Node;
        _game.WaitUntilGone<BlockNoticeBase>();
        Assert.Equal(new Vec2(-60, 150), copy.WorldPosition);
        Assert.Equal(0.43f, copy.Children[0].Scale.X, precision: 2);
    }

    [Theory]
    [InlineData(eBlockType.Music, "BlockUpgradeFirst", "IconMusic02")]
    [InlineData(eBlockType.Idol, "BlockUpgradeSecond", "IconIdol")]
    [InlineData(eBlockType.AgencyTrainer, "BlockDowngrade", "IconAgencyTrainer")]
    [InlineData(eBlockType.Blue, "BlockDescPopup", null)]
    public void AChangedBlockHasItsFamilysSoundAndItsOwnIcon(eBlockType stage, string sound, string? icon)
    {
        _game.SetCounter(Second, stage, 0);
        Open(nameof(BlockUpgradePopup));
        _game.Wait(2);
        Assert.Contains(sound, _game.Sounds.Select(Path.GetFileName));
        var pictures = _game.Pictures.Select(path => Path.GetFileName(path));
        // Null when no icon is shown, as the Blue row expects; a second icon makes SingleOrDefault
        // throw.
        Assert.Equal(icon, pictures.SingleOrDefault(name => name.StartsWith("Icon", StringComparison.Ordinal)));
    }

    private BlockNoticeBase Open(string kind)
    {
        switch (kind)
        {
            case nameof(BlockUpgradePopup):
                _game.Show<BlockUpgradePopup>().Init(Second, "Title", "Text");
                break;
            case nameof(BlockDisablePopup):
                _game.Show<BlockDisablePopup>().Init(Second, "Text");
                break;
            default:
                _game.Show<BlockDescPopup>().Init(Second, eBlockType.Blue, "Text");
                break;
        }

        var notice = _game.Get<BlockNoticeBase>();
        notice.m_closeCallback = () => _closes++;
        return notice;
    }
}
