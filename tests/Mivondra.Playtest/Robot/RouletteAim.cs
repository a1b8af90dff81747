namespace Mivondra.Playtest;

/// <summary>Foresees the wheel's slowdown, for a <see cref="MiniGameAim.Press"/> in the coming step.</summary>
internal static class RouletteAim
{
    /// <summary>The wish's better or worse outcome, or <c>None</c> for a miss. Null while no tap is taken.</summary>
    public static eBlockType? WouldLandOn(RoulettePopup roulette)
    {
        if (!roulette.m_checkEnableBtn)
        {
            return null;
        }

        var spin = roulette.m_spin;
        while (!spin.IsAtRest)
        {
            spin = spin.Slowed();
        }

        var pinOnWheel = Affine.From(Vec2.Zero, spin.Angle, Vec2.One).Unmap(roulette.m_roulettePinPoint.Position);
        return roulette.m_wheel.ResultOf(WishWheel.PieceAt(pinOnWheel));
    }

    /// <summary>Stops the wheel on a result, and returns when the outcome can be closed.</summary>
    public static void LandOn(GameDriver game, RoulettePopup roulette, eBlockType result)
    {
        MiniGameAim.PressWhen(game, roulette, () => WouldLandOn(roulette) == result);
        game.WaitUntil(() => roulette.m_checkEnableBtnClose);
    }
}
