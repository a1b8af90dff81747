namespace Mivondra.Game;

// OUTLINE ONLY: the operations that the screens call.
public sealed class PluginManager
{
    public static PluginManager Instance => Run.Current.Singleton(static () => new PluginManager());

    public void Init()
    {
    }

    public void SaveDataAtServer()
    {
    }

    public void ShowVideoAD()
    {
    }

    public void ReportAchievement(eBlockType blockType)
    {
    }

    public void ReportRanking(int score)
    {
    }

    public void RequestAppReivew()
    {
    }

    public void OpenAppStorePage()
    {
    }
}
