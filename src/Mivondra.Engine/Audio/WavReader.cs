/*
 * Turns a WAV file's 16-bit samples into floats for one playback, keeping its own position so that
 * several readers can share one file.
 */
namespace Mivondra.Engine;

internal sealed class WavReader(WavFile file) : ClipReader
{
    private const int MostAtOnce = 1024;

    /// <summary>
    /// Counted in frames, not single samples; it runs from 0 to the file's length.
    /// </summary>
    private int _position;

    public override int Read(Span<float> samples, bool loop)
    {
        int channels = file.Channels, frames = samples.Length / channels, written = 0;
        Span<short> raw = stackalloc short[MostAtOnce * channels];
        while (written < frames)
        {
            if (_position == file.Length)
            {
                if (!loop)
                {
                    break;
                }

                _position = 0;
            }

            // The smallest of three limits: what the caller still wants, what is left before the
            // end, and what the stack buffer holds.
            int count = Math.Min(Math.Min(frames - written, file.Length - _position), MostAtOnce);
            var chunk = raw[..(count * channels)];
            file.Read(_position, chunk);
            var into = samples.Slice(written * channels, chunk.Length);
            for (int i = 0; i < chunk.Length; i++)
            {
                // Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
                into[i] = chunk[i] / -(float)short.MinValue;
            }

            _position += count;
            written += count;
        }

        return written;
    }
}
