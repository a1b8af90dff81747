namespace Mivondra.Engine;

/// <summary>A device whose facts a test sets, and which counts what it is asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DevicePlatform Platform { get; set; }

    public string SystemLanguage { get; set; } = "English";

    public string Version { get; set; } = "1.0.0";

    public bool IsOnline { get; set; } = true;

    public int Vibrations { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    public void Vibrate() => Vibrations++;

    public void Browse(Uri page) => OpenedLinks.Add(page);
}
