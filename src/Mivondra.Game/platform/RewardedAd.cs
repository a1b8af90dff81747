namespace Mivondra.Game;

/// <summary>The way to every reward that an ad pays for: the free clovers, the hammer and the card redraw.</summary>
public static class RewardedAd
{
    /// <summary>
    /// Shows the ad behind a waiting notice, with the music off, and grants the reward a frame after it was seen to its end.
    /// Any other outcome is told to the player. Who owns the no-ads product gets the reward without an ad.
    /// </summary>
    /// <param name="owner">The reward is dropped when this one's scene has ended meanwhile.</param>
    public static void Show(Component owner, Action onSuccess)
    {
        if (GameManager.Instance.noAds)
        {
            owner.StartRoutine(NextFrame(onSuccess));
            return;
        }

        Prompts.BeginWait(LocalizeManager.Instance.Get("Loading_AD"));
        SoundManager.Instance.PauseBGM();
        PluginManager.Instance.ShowRewardedVideoAD(
            result => owner.StartRoutine(NextFrame(() => OnFinishedShowADConfirm(result, onSuccess))));
    }

    private static IEnumerable<Wait> NextFrame(Action step)
    {
        yield return Wait.NextFrame;
        step();
    }

    private static void OnFinishedShowADConfirm(eCallBackType result, Action onSuccess)
    {
        Prompts.EndWait();
        SoundManager.Instance.ResumeBGM();
        if (result == eCallBackType.Success)
        {
            onSuccess();
        }
        else
        {
            GameManager.Instance.ShowCallbackMessagePopup(result);
        }
    }
}
