namespace Mivondra.Game;

/// <summary>The character's age: one grade for every ten on the clock. The names are part of text keys.</summary>
public enum eCharacterGradeType
{
    None = 0,
    NewbornBaby = 1,
    Baby = 2,
    Child = 3,
    Student = 4,
    Youth = 5,
    Adult = 6,
    Count = 7,
}
