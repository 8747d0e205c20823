/*
 * Holds two sets of values, so that what Fetch prepares is not read until Activate swaps it in.
 * SetDefaults must come first, because the type of each default decides how Fetch parses the text
 * from the settings.
 */
using System.Globalization;

namespace Kestoria.Platform;

/// <summary>
/// A server that says this version is current and may be played offline, plus whatever the settings file adds.
/// The contest runs until the stand-in's contest ends, and then its prizes are released.
/// </summary>
sealed class LocalRemoteValues(ServiceSettings settings, Replies replies, string appVersion, LocalContest contest) : IRemoteValues
{
    Dictionary<string, object> active = [];
    Dictionary<string, object> fetched = [];

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        active = new(defaults);
        return replies.PostTask();
    }

    public Task Fetch()
    {
        // The zero must be a long, as GetLong unboxes it and a boxed int would throw.
        fetched = new(active) { ["connectivity"] = 0L, ["requiredVersion"] = appVersion, ["latestVersion"] = appVersion };
        var ended = contest.Ended is not null;
        (fetched["tournamentEnabled"], fetched["rewardDelivered"]) = (!ended, ended);
        fetched["tournament_end_date"] = contest.EndDate.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
        // Runs after the built-in values, so an entry can replace them, provided that the key is
        // already active.
        foreach (var (key, entry) in settings.Remote)
        {
            if (Parse(entry.Text, like: active.GetValueOrDefault(key)) is { } value)
                fetched[key] = value;
            else
                ServiceSettingsReader.Reject(entry.Line, active.ContainsKey(key) ? $"{key} has the wrong type" : $"{key} is unknown");
        }

        return replies.PostTask(settings.FailureOf(ServiceFailure.RemoteValues));
    }

    public Task Activate()
    {
        // Both names now share one dictionary, but the next Fetch builds a new one and leaves the
        // active values alone.
        active = fetched;
        return replies.PostTask();
    }

    public long GetLong(string key) => (long)active[key];

    public bool GetBool(string key) => (bool)active[key];

    public string GetString(string key) => (string)active[key];

    /// <summary>
    /// A number must fit an int even though it is kept as a long: 3000000000 gives null and is
    /// rejected.
    /// </summary>
    static object? Parse(string text, object? like) => like switch
    {
        long when int.TryParse(text, out var number) => (long)number,
        bool when bool.TryParse(text, out var flag) => flag,
        string => text,
        _ => null,
    };
}
