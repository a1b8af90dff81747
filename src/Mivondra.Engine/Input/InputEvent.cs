namespace Mivondra.Engine;

/// <summary>Something that the player did, as a host reports it.</summary>
/// <param name="Point">Where the pointer is, in canvas units.</param>
/// <param name="Notches">How far the wheel turned, away from the player.</param>
/// <param name="Text">What was typed.</param>
public readonly record struct InputEvent(InputKind Kind, Vec2 Point = default, float Notches = 0, string Text = "");
