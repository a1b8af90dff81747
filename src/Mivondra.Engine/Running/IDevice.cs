namespace Mivondra.Engine;

/// <summary>What a run knows about the machine and can ask of it.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    /// <summary>The system's language by its English name, such as <c>PortugueseBrazil</c> or <c>ChineseTraditional</c>.</summary>
    string SystemLanguage { get; }

    /// <summary>The application's version, such as <c>1.0.0</c>.</summary>
    string Version { get; }

    bool IsOnline { get; }

    void Vibrate();

    /// <summary>Shows a page in the browser. Go through <see cref="Run.OpenLink"/>, which admits web addresses only.</summary>
    void Browse(Uri page);
}
