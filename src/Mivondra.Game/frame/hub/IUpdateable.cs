namespace Mivondra.Game;

/// <summary>Something that the per-frame hub calls once a frame while it is registered.</summary>
public interface IUpdateable
{
    void ZQ_OnUpdate();
}
