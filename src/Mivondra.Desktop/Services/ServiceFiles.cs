using System.Globalization;

namespace Mivondra.Desktop;

/// <summary>What the services' files need beyond a map of strings.</summary>
internal static class ServiceFiles
{
    extension(StoredSettings file)
    {
        /// <summary>0 for a value that is missing or no number.</summary>
        public long GetNumber(string key) => ReadNumber(file.Get(key));

        public void SetNumber(string key, long number) => file.Set(key, number.ToString(CultureInfo.InvariantCulture));

        public DateTime? GetMoment(string key) => ReadMoment(file.Get(key));

        /// <summary>Keeps whole seconds.</summary>
        public void SetMoment(string key, DateTime moment) => file.Set(key, moment.ToString("s", CultureInfo.InvariantCulture));

        /// <summary>The rest of every key that begins with a prefix.</summary>
        public string[] NamesUnder(string prefix) =>
            [.. file.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Select(key => key[prefix.Length..])];

        /// <summary>Saves, and answers a service's error when that fails.</summary>
        public string? SaveOrError() => file.Save() ? null : "the service's file could not be written";
    }

    /// <summary>0 for a text that is missing or no number.</summary>
    public static long ReadNumber(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? number : 0;

    /// <summary>None for a text that is missing or no moment.</summary>
    public static DateTime? ReadMoment(string? text) =>
        DateTime.TryParseExact(text, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var at) ? at : null;
}
