namespace Mivondra.Engine;

/// <summary>Whose store, identifiers and manners the platform services follow.</summary>
public enum DevicePlatform
{
    Android,
    IPhone,
}
