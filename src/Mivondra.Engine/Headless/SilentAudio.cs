namespace Mivondra.Engine;

/// <summary>Plays nothing, and tells what it was asked to play.</summary>
public sealed class SilentAudio : IAudioOutput
{
    /// <summary>The name of every clip that was started, with its gain at that moment.</summary>
    public List<(string Clip, float Gain)> Played { get; } = [];

    public IVoice CreateVoice() => new Voice(this);

    private sealed class Voice(SilentAudio output) : IVoice
    {
        public float Gain { get; set; } = 1;

        public bool Loop { get; set; }

        public void Play(AudioClip clip) => output.Played.Add((clip.Name, Gain));

        public void Stop()
        {
        }
    }
}
