/*
 * Takes each tour through the languages between the enum's first and last values, in parallel, and
 * joins the faults into one report, so a failure lists them for all languages.
 */
namespace Mivondra.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryTextFitsItsPlaceAndNothingIsMissingInAnyLanguage(string name)
    {
        var faults = Enum.GetValues<eLanguageType>()[1..^1].AsParallel().SelectMany(language =>
            Tour.All.Single(tour => tour.Name == name).Take(language, folder: null).Select(fault => $"{language}: {fault}"));

        string report = string.Join(Environment.NewLine, faults);
        Assert.True(report.Length == 0, report);
    }
}
