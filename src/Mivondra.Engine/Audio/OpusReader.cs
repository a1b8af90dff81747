using Concentus;
using Concentus.Structs;

namespace Mivondra.Engine;

/// <summary>
/// Decodes a clip as it plays. A loop's end runs on into its start through a short fade from the samples that the file holds
/// past its end to a second decoder started afresh, so that the seam is as smooth as the music around it.
/// </summary>
internal sealed class OpusReader(OggOpusFile file) : ClipReader
{
    /// <summary>10 ms: longer than one period of any note that the ear could hear as a click.</summary>
    private const int FadeFrames = AudioClip.SampleRate / 100;

    private Decoding _current = new(file);
    private Decoding? _other;
    private int _position;
    private int _faded = FadeFrames;

    public override int Read(Span<float> samples, bool loop)
    {
        int channels = file.Channels, frames = samples.Length / channels, written = 0;
        while (written < frames)
        {
            if (_position == file.Length)
            {
                if (!loop)
                {
                    break;
                }

                (_current, _other) = (_other ?? new Decoding(file), _current);
                _current.Restart();
                (_position, _faded) = (0, 0);
            }

            var into = samples.Slice(written * channels, Math.Min(frames - written, file.Length - _position) * channels);
            int count = _current.Take(into);
            if (count == 0)
            {
                break;
            }

            if (_faded < FadeFrames)
            {
                FadeIn(into[..(count * channels)]);
            }

            _position += count;
            written += count;
        }

        return written;
    }

    /// <summary>Mixes what the previous turn of the loop decodes past the end into the new turn's first samples.</summary>
    private void FadeIn(Span<float> samples)
    {
        int channels = file.Channels;
        Span<float> tail = stackalloc float[FadeFrames * channels];
        tail = tail[..Math.Min(samples.Length, (FadeFrames - _faded) * channels)];
        int count = _other!.Take(tail);
        for (int frame = 0; frame < count; frame++)
        {
            float weight = (_faded + frame + 1f) / (FadeFrames + 1);
            for (int i = frame * channels; i < (frame + 1) * channels; i++)
            {
                samples[i] = samples[i] * weight + tail[i] * (1 - weight);
            }
        }

        // A file with nothing past its end turns straight from the end to the start.
        _faded = count < tail.Length / channels ? FadeFrames : _faded + count;
    }

    /// <summary>One decoder's way through the packets.</summary>
    private sealed class Decoding
    {
        /// <summary>The longest that one Opus packet lasts: 120 ms.</summary>
        private const int LongestPacket = AudioClip.SampleRate * 12 / 100;

        private readonly OggOpusFile _file;
        private readonly OpusDecoder _decoder;
        private readonly float[] _decoded;
        private byte[] _packet = new byte[1024];
        private int _next, _at, _count, _skip;

        public Decoding(OggOpusFile file)
        {
            _file = file;
            // The managed decoder, never a system's library that the factory might find: the same everywhere, and nothing to ship.
#pragma warning disable CS0618
            _decoder = new OpusDecoder(AudioClip.SampleRate, file.Channels);
#pragma warning restore CS0618
            _decoded = new float[LongestPacket * file.Channels];
            _skip = file.PreSkip;
        }

        public void Restart()
        {
            _decoder.ResetState();
            (_next, _at, _count, _skip) = (0, 0, 0, _file.PreSkip);
        }

        /// <summary>Fills whole frames and answers how many; fewer once the packets run out.</summary>
        public int Take(Span<float> samples)
        {
            int channels = _file.Channels, filled = 0;
            while (filled < samples.Length)
            {
                if (_at == _count && !DecodeNext())
                {
                    break;
                }

                int count = Math.Min(samples.Length - filled, (_count - _at) * channels);
                _decoded.AsSpan(_at * channels, count).CopyTo(samples[filled..]);
                _at += count / channels;
                filled += count;
            }

            return filled / channels;
        }

        private bool DecodeNext()
        {
            while (_next < _file.Packets)
            {
                int length = _file.ReadPacket(_next++, ref _packet);
                if (length < 0)
                {
                    return false;
                }

                try
                {
                    _count = _decoder.Decode(_packet.AsSpan(0, length), _decoded, LongestPacket, false);
                }
                catch (OpusException)
                {
                    return false;
                }

                if (_file.Gain != 1)
                {
                    foreach (ref float sample in _decoded.AsSpan(0, _count * _file.Channels))
                    {
                        sample *= _file.Gain;
                    }
                }

                _at = Math.Min(_skip, _count);
                _skip -= _at;
                if (_at < _count)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
