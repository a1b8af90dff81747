namespace Mivondra.Game;

/// <summary>The face of a labelled button. "Button" and the name is its picture in the common folder.</summary>
public enum eButtonStyle
{
    /// <summary>Confirms, or goes on.</summary>
    Gold,

    /// <summary>Has to do with clovers.</summary>
    Green,

    /// <summary>Gives something up.</summary>
    Red,

    /// <summary>Leads elsewhere: an ad, the store, sharing.</summary>
    Blue,

    /// <summary>Cancels, or matters least.</summary>
    Night,

    /// <summary>Cannot be used now.</summary>
    Grey,
}
