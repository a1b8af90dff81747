namespace Mivondra.Engine;

/// <summary>A host with no display, sound device or real time. It keeps what a run did, so that a test can look at it.</summary>
public sealed class HeadlessHost : IHost, IDisplay, IDisposable
{
    private SoftwareCanvas? _canvas;

    public SteppedTime Time { get; init; } = new();

    public int Seed { get; init; } = 1;

    public ContentLibrary Content { get => field ?? ContentLibrary.Shipped; init; }

    public IFolder Files { get; init; } = new MemoryFolder();

    public SilentAudio Audio { get; } = new();

    public HeadlessDevice Device { get; init; } = new();

    public MemoryLog Log { get; } = new();

    float IDisplay.StageScale => 1;

    TimeProvider IHost.Time => Time;

    IAudioOutput IHost.Audio => Audio;

    IDisplay IHost.Display => this;

    IDevice IHost.Device => Device;

    ILog IHost.Log => Log;

    /// <summary>Moves the clock and the run on by one step.</summary>
    public void Step(Run run)
    {
        Time.Advance(TimeSpan.FromSeconds(Clock.FrameTime));
        run.Step();
    }

    public Bitmap Capture(ReadOnlySpan<Quad> quads) => (_canvas ??= new SoftwareCanvas()).Capture(quads);

    public void Dispose() => _canvas?.Dispose();

    // Many runs share this process, and none of them should stop the others for a collection.
    void IHost.ReleaseMemory()
    {
    }

    void IDisplay.SetTextEntry(bool enabled)
    {
    }
}
