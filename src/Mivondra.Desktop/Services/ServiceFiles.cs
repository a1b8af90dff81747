using System.Globalization;

namespace Mivondra.Desktop;

/// <summary>What the services' files need beyond a map of strings.</summary>
internal static class ServiceFiles
{
    extension(StoredSettings file)
    {
        /// <summary>0 for a value that is missing or no number.</summary>
        public long GetNumber(string key) =>
            long.TryParse(file.Get(key), CultureInfo.InvariantCulture, out long number) ? number : 0;

        public void SetNumber(string key, long number) => file.Set(key, number.ToString(CultureInfo.InvariantCulture));

        public DateTime? GetMoment(string key) =>
            DateTime.TryParseExact(file.Get(key), "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var at) ? at : null;

        /// <summary>Keeps whole seconds.</summary>
        public void SetMoment(string key, DateTime moment) => file.Set(key, moment.ToString("s", CultureInfo.InvariantCulture));

        /// <summary>The rest of every key that begins with a prefix.</summary>
        public string[] NamesUnder(string prefix) =>
            [.. file.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Select(key => key[prefix.Length..])];

        /// <summary>Saves, and answers a service's error when that fails.</summary>
        public string? SaveOrError() => file.Save() ? null : "the service's file could not be written";
    }
}
