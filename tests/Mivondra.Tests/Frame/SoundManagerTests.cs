/*
 * Plays tracks and effects through the shared SoundManager instance and reads the outcome back
 * from track volumes and from the Sounds and Complaints lists of a bare GameDriver. xUnit builds a
 * new object of this class for each test, so the driver in _game is fresh at the start and Dispose
 * ends it before the next test uses the same static instance.
 */
using static Mivondra.Game.SoundManager;

namespace Mivondra.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AChangeOfTrackCrossFadesInAboutASecond()
    {
        Instance.PlayBGM(eBGMType.UIStartMenu);
        _game.Wait(2);
        Instance.PlayBGM(eBGMType.Letter);
        var (title, letter) = (Instance.GetBGM(eBGMType.UIStartMenu)!, Instance.GetBGM(eBGMType.Letter)!);

        // Half way through, the old track is at 0.5 but the new one is at 0.6, so it does not rise
        // from silence: a straight line through 0.6 and 1 starts at 0.2.
        _game.Wait(0.5f);
        Assert.Equal(0.5f, title.Volume, tolerance: 0.01f);
        Assert.Equal(0.6f, letter.Volume, tolerance: 0.01f);
        _game.Wait(0.5f);
        Assert.Equal((false, true, 1f), (title.IsPlaying, letter.IsPlaying, letter.Volume));
    }

    [Fact]
    public void WithTheOptionOffNothingStartsAndTheTrackComesBackWithIt()
    {
        Instance.PlayBGM(eBGMType.Letter);
        _game.State.SetSound(false);
        Instance.StopBGM();
        Instance.PlayEffect_Button();
        Instance.PlayBGM(eBGMType.Letter);
        Instance.ResumeBGM();
        // The single entry comes from the first PlayBGM; the button effect, the second PlayBGM and
        // ResumeBGM add none while the option is off.
        Assert.Equal(["Letter"], _game.Sounds);

        _game.State.SetSound(true);
        Instance.PlayBGM(eBGMType.Letter);
        _game.Wait(2);
        Assert.Equal((true, 1f), (Instance.GetBGM(eBGMType.Letter)!.IsPlaying, Instance.GetBGM(eBGMType.Letter)!.Volume));
    }

    [Fact]
    public void EveryNamedClipPlaysAndAMissingOneIsOnlyLogged()
    {
        // The range [1..^1] drops the lowest and the highest enum value and keeps the named clips
        // between them.
        var effects = Enum.GetValues<eSoundEffectType>()[1..^1];
        var tracks = Enum.GetValues<eBGMType>()[1..^1];
        Array.ForEach(effects, effect => Instance.PlayEffect(effect));
        Array.ForEach(tracks, Instance.PlayBGM);
        Instance.PlayEffect("Trumpet", loop: false, 1);

        Assert.Equal([.. effects.Select(effect => $"{effect}"), .. tracks.Select(track => $"{track}")], _game.Sounds);
        // Assert.Single also proves that none of the named clips was logged as missing.
        Assert.Equal("SoundManager:: PlayEffect - clip is null. path: Sound/Effect/Trumpet", Assert.Single(_game.Complaints));
    }
}
