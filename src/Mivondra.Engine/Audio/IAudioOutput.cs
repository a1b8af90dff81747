namespace Mivondra.Engine;

/// <summary>Where a run's sound goes.</summary>
public interface IAudioOutput
{
    IVoice CreateVoice();
}
