namespace Mivondra.Desktop;

/// <summary>The real world: a native window, the sound device, the system's clock and the data folder.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    public DesktopHost(DataFolder data, GameSettings settings, int seed)
    {
        Seed = seed;
        Files = data.Files;
        Log = data.Log;
        Device = new DesktopDevice(settings);
        Window = new SdlWindow(MivondraGame.Title, Content.LoadSprite("Images/Common/IconApp"));
        Audio = new SdlAudio(Log);
    }

    public TimeProvider Time => TimeProvider.System;

    public int Seed { get; }

    public ContentLibrary Content { get; } = ContentLibrary.Shipped;

    public IFolder Files { get; }

    public SdlAudio Audio { get; }

    public SdlWindow Window { get; }

    public IDevice Device { get; }

    public ILog Log { get; }

    IAudioOutput IHost.Audio => Audio;

    IDisplay IHost.Display => Window;

    public void ReleaseMemory()
    {
        Content.ForgetSprites();
        Window.ReleaseTextures();
        GC.Collect();
    }

    public void Dispose()
    {
        Audio.Dispose();
        Window.Dispose();
    }
}
