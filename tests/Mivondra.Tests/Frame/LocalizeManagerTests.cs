/*
 * Checks which language a player starts with and how texts are looked up when the table has gaps
 * or repeated keys. Each test prepares a StateWorld, starts it and reads its Texts; the device
 * language and the table have to be in place before Start, because loading happens there.
 */
namespace Mivondra.Tests;

public sealed class LocalizeManagerTests
{
    /// <summary>
    /// Yes appears twice with different texts, No has an empty Turkish text, and Gap has no Turkish
    /// element at all and a single space in English.
    /// </summary>
    private const string Table = """
        <Localizations>
          <Localization><Key>Yes</Key><English>Yes</English><Turkish>Evet</Turkish></Localization>
          <Localization><Key>Yes</Key><English>Aye</English><Turkish>Olur</Turkish></Localization>
          <Localization><Key>No</Key><English>No</English><Turkish></Turkish></Localization>
          <Localization><Key>Gap</Key><English> </English></Localization>
        </Localizations>
        """;

    /// <summary>
    /// A regional name such as SpanishMexico maps to its main language, and Korean falls back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("Japanese", eLanguageType.Japanese)]
    [InlineData("SpanishMexico", eLanguageType.Spanish)]
    [InlineData("ChineseTraditional", eLanguageType.ChineseTraditional)]
    [InlineData("Korean", eLanguageType.English)]
    public void ANewPlayerStartsInTheDevicesLanguage(string device, eLanguageType language)
    {
        using var world = new StateWorld();
        world.Host.Device.SystemLanguage = device;
        Assert.Equal(language, world.Start().Texts.currLanguage);
    }

    [Fact]
    public void TheStoredLanguageOverridesTheDevices()
    {
        using var before = StateWorld.Started();
        before.Texts.SetCurrLanguage(eLanguageType.Turkish);
        before.Game.SaveData_ToLocal();
        // The second world shares the first one's files, so the saved Turkish competes with a
        // device set to Japanese.
        using var after = new StateWorld(before.Files);
        after.Host.Device.SystemLanguage = "Japanese";
        Assert.Equal(eLanguageType.Turkish, after.Start().Texts.currLanguage);
    }

    [Fact]
    public void TheFirstTextOfAKeyWinsAndAMissingOneIsEmptyAndReported()
    {
        using var world = StateWorld.WithTable("Localization", Table).Start();
        string[] keys = ["Yes", "No", "Gap", ""];
        // A single space counts as a text; only the empty key gives an empty result here.
        Assert.Equal(["Yes", "No", " ", ""], keys.Select(world.Texts.Get));

        world.Host.Log.Lines.Clear();
        // The old texts must go first, or their keys would be reported as already present. The
        // language is set before loading because loading picks out the texts of that language.
        world.Texts.Clear();
        world.Texts.SetCurrLanguage(eLanguageType.Turkish);
        world.Texts.LoadLocalization();
        // The list makes each lookup run just once, since every failed one adds a line to the log
        // compared below: three from loading in table order, then three from the lookups.
        Assert.Equal(["Evet", "", "", ""], keys.Select(world.Texts.Get).ToList());
        Assert.Equal(
            [
                "LoadLocalization - key is Already containsKey. key: Yes",
                "LoadLocalization - InnerText is null or Empty.",
                "LoadLocalization - key is NOT Contains. key: Turkish",
                "Get - key is NOT Contains. key: No",
                "Get - key is NOT Contains. key: Gap",
                "Get - key is null or Empty.",
            ],
            world.Complaints.Select(line => line.Replace("LocalizeManager:: ", "")));
    }
}
