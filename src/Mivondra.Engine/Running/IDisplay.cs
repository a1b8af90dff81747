namespace Mivondra.Engine;

/// <summary>What a run needs of the screen, besides being drawn on it by its host.</summary>
public interface IDisplay
{
    /// <summary>Screen pixels to a canvas unit.</summary>
    float StageScale { get; }

    /// <summary>Draws quads into a picture of the stage's own size.</summary>
    Bitmap Capture(ReadOnlySpan<Quad> quads);

    /// <summary>Starts or stops reporting typed text.</summary>
    void SetTextEntry(bool enabled);
}
