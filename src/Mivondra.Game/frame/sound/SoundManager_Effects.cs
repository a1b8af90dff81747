namespace Mivondra.Game;

public sealed partial class SoundManager
{
    private const float EFFECT_VOLUME = 0.8f;
    private const float QUIET_VOLUME = 0.3f;
    private const float VOLUME_UP_VALUE = 0.05f;

    /// <summary>A whole board of blocks sounds at once, and must not cut off the effects that were already playing.</summary>
    private const int CHANNEL_COUNT = 48;

    private const int BUTTON_VARIANTS = 3;
    private const int DROP_VARIANTS = 2;
    private const int SWAP_VARIANTS = 6;

    private readonly AudioSource[] m_effectArr = [.. Enumerable.Range(0, CHANNEL_COUNT).Select(_ => new AudioSource())];

    /// <summary>The channel that last played each clip.</summary>
    private readonly Dictionary<string, AudioSource> m_effectIndexList = [];

    private int m_effectIndex;

    /// <summary>The one channel that is being faded out.</summary>
    private AudioSource? m_effectSound;

    private float m_effectTime;

    /// <summary>Plays a clip on the next channel of the ring, cutting off what that was playing.</summary>
    public void PlayEffect(string name, bool loop, float volume)
    {
        if (!IsSoundOn)
        {
            return;
        }

        string path = $"Sound/Effect/{name}";
        if (Resources.LoadClip(path) is not { } clip)
        {
            Log.Warning($"SoundManager:: PlayEffect - clip is null. path: {path}");
            return;
        }

        var channel = m_effectArr[m_effectIndex];
        channel.Stop();
        channel.Volume = volume;
        channel.Clip = clip;
        channel.Loop = loop;
        channel.Play();
        m_effectIndexList[name] = channel;
        m_effectIndex = (m_effectIndex + 1) % m_effectArr.Length;
    }

    public void PlayEffect(eSoundEffectType type, float volume = EFFECT_VOLUME) => PlayEffect(type, loop: false, volume);

    public void PlayEffect(eSoundEffectType type, bool loop, float volume = EFFECT_VOLUME) =>
        PlayEffect(type.ToString(), loop, volume);

    public void PlayEffect_Button() => PlayVariant("Button", BUTTON_VARIANTS, volume: 1);

    public void PlayEffect_BlockDie(eBlockOrderType blockOrderType) => PlayEffect(
        $"BlockDie{(int)blockOrderType:00}", loop: false, blockOrderType == eBlockOrderType.Time ? QUIET_VOLUME : EFFECT_VOLUME);

    public void PlayEffect_BlockDropDown() => PlayVariant("BlockDropDown", DROP_VARIANTS, QUIET_VOLUME);

    public void PlayEffect_BlockSwape() => PlayVariant("BlockSwape", SWAP_VARIANTS, EFFECT_VOLUME);

    /// <summary>
    /// Fades out the channel that last played an effect. A channel that was being faded plays on to its clip's end.
    /// </summary>
    public void StopEffect(eSoundEffectType type)
    {
        if (m_effectIndexList.TryGetValue(type.ToString(), out var channel))
        {
            channel.Loop = false;
            m_effectSound = channel;
            m_effectTime = 0;
        }
    }

    /// <summary>Stops every looping effect at once, for when whoever started it can no longer be relied on to.</summary>
    public void StopEffect_Loops()
    {
        foreach (var channel in m_effectArr.Where(channel => channel.Loop))
        {
            channel.Stop();
        }
    }

    public void VolumeUpEffect(eSoundEffectType type) =>
        m_effectIndexList.GetValueOrDefault(type.ToString())?.Volume += VOLUME_UP_VALUE;

    /// <summary>How many channels are sounding an effect.</summary>
    internal int CountPlaying(eSoundEffectType type) =>
        m_effectArr.Count(channel => channel.IsPlaying && channel.Clip?.Name == type.ToString());

    private void PlayVariant(string name, int variants, float volume) =>
        PlayEffect($"{name}{Dice.Range(1, variants + 1):00}", loop: false, volume);
}
