namespace Mivondra.Engine;

/// <summary>A component with work to do in every step while its node is shown.</summary>
public interface IStepped
{
    void OnStep();
}
