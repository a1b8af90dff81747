namespace Mivondra.Playtest;

/// <summary>Works the developer's panels, whose keys and fields are named after their labels.</summary>
internal static class TestPanelHand
{
    public static GameSetup WithTestPanels(this GameSetup setup) => setup with { Settings = """{"TestPanels": true}""" };

    extension(GameDriver game)
    {
        public void PressKey(string label) =>
            game.Click(game.ShownNodes.Single(node => node.Name == label && node.TakesInput));

        /// <summary>Replaces what the field beside a key holds, and presses the key.</summary>
        public void PressKey(string label, string typed)
        {
            game.PressKey($"{label} field");
            for (int left = game.All<TextInput>().Single(input => input.HasFocus).Text.Length; left > 0; left--)
            {
                game.Send(InputKind.Erase);
            }

            game.Type(typed);
            game.PressKey(label);
        }
    }
}
