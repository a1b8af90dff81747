namespace Mivondra.Game;

public sealed partial class GameMain
{
    private void CheckExistServerData()
    {
    }
}
