/*
 * Plays the same seeded game under the invariant culture and under two cultures with a decimal
 * comma, and expects identical trails. Play switches the current culture, lets a seeded robot live
 * its lives while a frame handler hashes the drawn screen, then restarts the game and returns the
 * collected lines. The invariant trail is lazy and shared by both cases, so it is played once.
 */
using System.Globalization;

namespace Mivondra.Tests;

public sealed class CultureTests
{
    private const int Lives = 3;

    private static readonly Lazy<List<string>> s_invariant = new(() => Play(CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("pt-BR")]
    public void TheSameSeedAndInputGiveTheSameScreensAndRecordUnderADecimalComma(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        // Guards the premise: if the culture used a decimal point, equal trails would prove
        // nothing.
        Assert.Equal(",", culture.NumberFormat.NumberDecimalSeparator);
        Assert.Equal(s_invariant.Value, Play(culture));
    }

    /// <summary>What a curious spender sees each second, the record after each life, and the record after a restart.</summary>
    private static List<string> Play(CultureInfo culture)
    {
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            using var game = GameDriver.Launch(new GameSetup { Seed = 7 }.Veteran(lives: 2, clovers: 1234));
            var robot = new Robot(game, new Random(7)) { Temperament = new() { Spends = 0.3, Curiosity = 0.2, PassesJob = 0.5 } };
            List<string> trail = [];
            game.Stepped += () =>
            {
                if (game.Run.Frame % Clock.FrameRate == 0)
                {
                    trail.Add($"Frame {game.Run.Frame} shows {Fingerprint(game)}");
                }
            };
            for (int life = 0; life < Lives; life++)
            {
                var ending = robot.PlayLife();
                trail.Add($"{ending} at frame {game.Run.Frame}: {Record(game)}");
            }

            game.CloseWindow();
            using var next = game.Restart();
            // Two lives from the setup plus the three played make 5, and the count has to survive
            // the restart.
            Assert.Equal(2 + Lives, next.State.lifeCount);
            return [.. trail, Record(next)];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }

    private static int Fingerprint(GameDriver game)
    {
        // HashCode is seeded per process, so fingerprints compare only within one run and cannot
        // be stored as expected values.
        var hash = default(HashCode);
        foreach (var quad in game.Run.Draw())
        {
            hash.Add((quad.Sprite.Name, quad.Source, quad.Corner, quad.Across, quad.Down, quad.Color));
        }

        return hash.ToHashCode();
    }

    private static string Record(GameDriver game) => game.State.GetDesData(game.State.GetSaveData());
}
