namespace Mivondra.Engine;

/// <summary>The host's side of one <see cref="AudioSource"/>. It starts silent, at full gain and not looping.</summary>
public interface IVoice
{
    float Gain { get; set; }

    bool Loop { get; set; }

    void Play(AudioClip clip);

    void Stop();
}
