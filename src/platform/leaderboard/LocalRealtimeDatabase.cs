using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestoria.Platform;

/// <summary>
/// The leaderboard's database, kept in a file of the data folder. It holds the players' own records under "users", and compiles
/// "top_users" from them at each read: the best of them together with the other motels of the contest, whose scores grow day by day
/// from the moment the player joins (the first record written) until the contest ends.
/// </summary>
sealed class LocalRealtimeDatabase : IRealtimeDatabase
{
    /// <summary>How many players "top_users" lists.</summary>
    public const int Listed = 30;

    const string UsersNode = "users", TopNode = "top_users";

    readonly string file;
    readonly ServiceSettings settings;
    readonly Replies replies;
    readonly TimeProvider clock;
    readonly JsonObject root;

    public LocalRealtimeDatabase(string file, ServiceSettings settings, Replies replies, TimeProvider clock)
    {
        (this.file, this.settings, this.replies, this.clock) = (file, settings, replies, clock);
        root = Load(file);
        Contest = new LocalContest(this);
    }

    public string SignedInUser => (string?)root["user"] ?? "";

    public LocalContest Contest { get; }

    DateTimeOffset Now => clock.GetUtcNow();

    JsonObject Tree => Object(root, "tree");

    public void SignInAnonymously(Action<SignInStatus, string> done) => replies.Post(() =>
    {
        if (settings.Fails(ServiceFailure.Leaderboard))
        {
            done(SignInStatus.InternalError, "");
            return;
        }

        if (SignedInUser == "")
        {
            root["user"] = Guid.NewGuid().ToString("N");
            Save();
        }
        done(SignInStatus.Success, SignedInUser);
    });

    public void UpdateChildren(string path, IReadOnlyDictionary<string, object> children, Action<string?> done) => Answer(done, () =>
    {
        var node = Walk(path, create: true)!;
        foreach (var (key, value) in children)
            node[key] = JsonValue.Create(value);
        if (path.StartsWith(UsersNode + "/", StringComparison.Ordinal))
            Contest.OnPlayerWrote();
        Save();
    });

    public void Read(string path, Action<DatabaseNode?, string?> done) => replies.Post(() =>
    {
        if (settings.FailureOf(ServiceFailure.Leaderboard) is { } failure)
            done(null, failure);
        else if (path == TopNode)
            done(TopUsers(), null);
        else
            done(Walk(path, create: false) is { } node ? ToNode(path.Split('/')[^1], node) : null, null);
    });

    public void Remove(string path, Action<string?> done) => Answer(done, () =>
    {
        var (parent, key) = (path[..Math.Max(0, path.LastIndexOf('/'))], path.Split('/')[^1]);
        (Walk(parent, create: false) as JsonObject)?.Remove(key);
        Save();
    });

    public void WriteServerTime(string path, Action<string?> done) => Answer(done, () =>
    {
        var (parent, key) = (path[..Math.Max(0, path.LastIndexOf('/'))], path.Split('/')[^1]);
        ((JsonObject)Walk(parent, create: true)!)[key] = Now.ToUnixTimeMilliseconds();
        Save();
    });

    public void GoOnline()
    {
        // The file is always at hand.
    }

    void Answer(Action<string?> done, Action work) => replies.Post(() =>
    {
        if (settings.FailureOf(ServiceFailure.Leaderboard) is { } failure)
            done(failure);
        else
            done(Disk.Tries(work, why => Log.Warning($"The leaderboard's file cannot be written: {why}")) ? null : "the disk refused");
    });

    /// <summary>The players' own records and the other motels, the best <see cref="Listed"/> of them, by key.</summary>
    DatabaseNode TopUsers()
    {
        var days = Contest.DaysPlayed;
        var players = Object(Tree, UsersNode).Select(pair => ToNode(pair.Key, pair.Value!))
            .Concat(OtherMotels.All.Select((_, index) => OtherMotels.Record(index, days)));
        var best = players.OrderByDescending(Score).Take(Listed).OrderBy(player => player.Key, StringComparer.Ordinal);
        return new DatabaseNode(TopNode, null, [.. best]);
    }

    static long Score(DatabaseNode player) => player.Child("score")?.Value is long score ? score : 0;

    JsonNode? Walk(string path, bool create)
    {
        JsonNode node = Tree;
        foreach (var key in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (node is not JsonObject parent)
                return null;
            if (parent[key] is null && create)
                parent[key] = new JsonObject();
            if (parent[key] is not { } child)
                return null;
            node = child;
        }
        return node;
    }

    static DatabaseNode ToNode(string key, JsonNode node) => node switch
    {
        JsonObject children => new(key, null, [.. children.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Where(pair => pair.Value is not null).Select(pair => ToNode(pair.Key, pair.Value!))]),
        JsonValue value => new(key, Value(value), []),
        _ => new(key, null, []),
    };

    static object? Value(JsonValue value) => value.GetValueKind() switch
    {
        JsonValueKind.String => value.GetValue<string>(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number when value.TryGetValue<long>(out var whole) => whole,
        JsonValueKind.Number => value.GetValue<double>(),
        _ => null,
    };

    static JsonObject Object(JsonObject parent, string key)
    {
        if (parent[key] is JsonObject child)
            return child;
        var made = new JsonObject();
        parent[key] = made;
        return made;
    }

    internal DateTimeOffset? Moment(string key) =>
        DateTimeOffset.TryParse((string?)root[key], CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment) ? moment : null;

    internal void SetMoment(string key, DateTimeOffset moment)
    {
        root[key] = moment.UtcDateTime.ToString("O", CultureInfo.InvariantCulture);
        Disk.Tries(Save, why => Log.Warning($"The leaderboard's file cannot be written: {why}"));
    }

    internal DateTimeOffset ClockNow => Now;

    internal ServiceSettings Settings => settings;

    void Save() => Disk.Replace(file, JsonSerializer.SerializeToUtf8Bytes(root));

    static JsonObject Load(string file)
    {
        try
        {
            return File.Exists(file) ? JsonNode.Parse(File.ReadAllBytes(file)) as JsonObject ?? [] : [];
        }
        catch (Exception failure) when (failure is JsonException || Disk.IsFailure(failure))
        {
            Log.Warning($"The leaderboard's file cannot be read, so it starts again: {failure.Message}");
            return [];
        }
    }
}

/// <summary>
/// When the stand-in's contest runs: from the player's first record for the days that services.yaml gives, or until it says that
/// the contest has ended. The remote values read it.
/// </summary>
public sealed class LocalContest
{
    const string StartedKey = "started", EndedKey = "ended";

    readonly LocalRealtimeDatabase database;

    internal LocalContest(LocalRealtimeDatabase database) => this.database = database;

    public DateTimeOffset? Started => database.Moment(StartedKey);

    /// <summary>When it ended, once it has: its last day, or the moment services.yaml was first seen to end it.</summary>
    public DateTimeOffset? Ended
    {
        get
        {
            if (database.Moment(EndedKey) is { } ended)
                return ended;
            var now = database.ClockNow;
            DateTimeOffset? due = Started is { } started && now >= started + Length ? started + Length
                : database.Settings.ContestEnded ? now : null;
            if (due is { } moment)
                database.SetMoment(EndedKey, moment);
            return due;
        }
    }

    /// <summary>The end that the contest announces: its last day, counted from now until the player joins.</summary>
    public DateTimeOffset EndDate => (Started ?? database.ClockNow) + Length;

    /// <summary>How long it has run, up to its end; 0 before the player joins.</summary>
    public double DaysPlayed => Started is { } started ? Math.Max(0, ((Ended ?? database.ClockNow) - started).TotalDays) : 0;

    TimeSpan Length => TimeSpan.FromDays(database.Settings.ContestDays);

    internal void OnPlayerWrote()
    {
        if (Started is null)
            database.SetMoment(StartedKey, database.ClockNow);
    }
}
