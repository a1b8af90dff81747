namespace Mivondra.Game;

/// <summary>A hobby, a job, a lesser job or a wish: its counter's colour with an icon on top.</summary>
public sealed class UpgradeBlock() : StageBlock;
