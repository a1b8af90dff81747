namespace Mivondra.Tests;

/// <summary>Checks that tests of many screens make.</summary>
internal static class GameChecks
{
    /// <summary>Waits for a message popup, asserts that it says the text of a key, and confirms it.</summary>
    public static void ConfirmMessage(this GameDriver game, string key) => game.ConfirmText(game.Text(key));

    public static void ConfirmText(this GameDriver game, string markedText)
    {
        var message = game.WaitFor<CommonPopup>();
        Assert.Contains(
            game.State.ConvertTextToColor(markedText), message.Node.Subtree().OfType<Label>().Select(label => label.Text));
        game.ClickButton("Confirm");
        game.WaitUntil(() => game.Find<CommonPopup>() != message);
    }

    /// <summary>What a restart would find, were the process killed now.</summary>
    public static SaveRecord StoredRecord(this GameDriver game) =>
        game.State.ReadSaveRecord(new StoredSettings(game.Setup.Files).Get(GameManager.SAVE_DATA_KEY))!;
}
