namespace Mivondra.Game;

/// <summary>The places and times in which the exam's presentation differs from the roulette's.</summary>
/// <param name="FieldY">Where the play field rests.</param>
/// <param name="VerdictY">Where the closing message stands.</param>
/// <param name="ButtonDelay">The wait before the buttons appear under an outcome.</param>
/// <param name="LeaveDuration">The fade of the picture and the field. The message and the field's slide take half of it.</param>
public sealed record MiniGameStyle(float FieldY, float VerdictY, float ButtonDelay, float LeaveDuration);
