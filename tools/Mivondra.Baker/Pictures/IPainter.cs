namespace Mivondra.Baker;

/// <summary>Paints one family of pictures by code. Every class that implements this is found and used.</summary>
internal interface IPainter
{
    /// <summary>Adds the family's names. Drawing belongs in the functions handed over, which run later, in parallel.</summary>
    void Paint(Gallery gallery);
}
