namespace Mivondra.Desktop;

/// <summary>The real world: a native window, the sound device, the system's clock and the data folder.</summary>
/// <param name="window">A run may start while this is still being opened. Whatever needs it waits for it.</param>
internal sealed class DesktopHost(int seed, DataFolder data, IDevice device, Mixer mixer, Task<SdlWindow> window) : IHost, IDisplay
{
    public TimeProvider Time => TimeProvider.System;

    public int Seed => seed;

    public ContentLibrary Content => ContentLibrary.Shipped;

    public IFolder Files => data.Files;

    public IAudioOutput Audio => mixer;

    public IDisplay Display => this;

    public IDevice Device => device;

    public ILog Log => data.Log;

    public float StageScale => window.Result.StageScale;

    public Bitmap Capture(ReadOnlySpan<Quad> quads) => window.Result.Capture(quads);

    public void SetTextEntry(bool enabled) => window.Result.SetTextEntry(enabled);

    public void ReleaseMemory()
    {
        Content.ForgetSprites();
        window.Result.ReleaseTextures();
        GC.Collect();
    }
}
