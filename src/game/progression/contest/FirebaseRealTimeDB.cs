/*
 * Keeps one connection to the online database and routes the score, profile and leaderboard
 * traffic through it. InitializeDataBaseAndAuth must come first: it takes the service and sets
 * IsAuthorized, at once or after an anonymous sign-in, and until then no read or write of player
 * data is sent. RetrieveTopUsers starts a read and, beside it, a polling routine; OnTopUsersRead
 * fills topUsers and raises ListUpdated, which the routine sees and answers by passing the list to
 * the contest's managers. OnUpdate runs the cool-down down and then allows the next fetch.
 */
using System.Globalization;

namespace Kestoria.Game;

/// <summary>
/// The game's client of the online leaderboard: it signs in anonymously, writes the player's own record under the device's id, and
/// reads the published top-users list, at most once every two minutes, sorted by score. Answers arrive on the main loop.
/// </summary>
public sealed class FirebaseRealTimeDB : Manager<FirebaseRealTimeDB>
{
    /// <summary>
    /// The states run in a ring: RetrieveTopUsers moves Fetch to Fetching, StartCoolDown moves on
    /// to CoolDown, and OnUpdate returns to Fetch. A read that fails or times out goes through
    /// CoolDown as well.
    /// </summary>
    public enum DataFetchState { Fetch = 0, Fetching = 1, CoolDown = 2 }

    /// <summary>
    /// All four are in seconds. The wait for a list is 10 / 0.25 = 40 steps long.
    /// </summary>
    const float ResultCoolDown = 120, RetryDelay = 10, ResponseSeconds = 10, ResponseStep = 0.25f;
    const string Users = "users", TopUsers = "top_users", ServerTimeNode = "serverTimeCheck", DateFormat = "yyyy-MM-ddTHH:mm:ssZ";

    /// <summary>The root of the database, taken at initialisation.</summary>
    public IRealtimeDatabase? databaseReference;

    /// <summary>The sign-in service, which is the same one.</summary>
    public IRealtimeDatabase? auth;

    public string userId = "";
    /// <summary>
    /// Guards the reads and writes below. Nothing in this class turns it off again once a sign-in
    /// has succeeded.
    /// </summary>
    public bool IsAuthorized;
    /// <summary>
    /// Replaced as a whole by each list that arrives, so after a failed read it still holds the
    /// previous one, or is empty if there was none.
    /// </summary>
    public List<TopUsersData> topUsers = [];
    public DataFetchState dataFetchState = DataFetchState.Fetch;
    /// <summary>
    /// Seconds left before the next fetch; it falls only in the CoolDown state.
    /// </summary>
    public float coolDownTime = ResultCoolDown;
    /// <summary>
    /// What coolDownTime goes back to when a cool-down runs out. The cool-down itself starts from
    /// ResultCoolDown.
    /// </summary>
    public float coolDownTimeInitital;
    public DateTime serverTime;

    /// <summary>Shown as the place of a player whom the list does not reach, as in "30+".</summary>
    public int rTDBFetchRecordLimit = 30;

    public Action? onAuthCompleteCallback;
    /// <summary>
    /// True from the arrival of a list until its cool-down ends. The waiting routine polls it,
    /// since the read's callback and that routine do not call each other.
    /// </summary>
    public bool ListUpdated;

    protected override void OnCreate()
    {
        userId = GenerateDeviceId();
        coolDownTimeInitital = coolDownTime;
        if (GameManager.instance.Exists())
            rTDBFetchRecordLimit = GameManager.instance.rTDBRecordLimit;
    }

    /// <summary>
    /// The callback means that the attempt is over, not that it succeeded: it also runs when there
    /// is no service, so a caller has to look at IsAuthorized. After a failed sign-in it is held
    /// back until a retry succeeds.
    /// </summary>
    public void InitializeDataBaseAndAuth(Action onAuthComplete)
    {
        onAuthCompleteCallback = onAuthComplete;
        auth = Services.Database;
        if (auth is null)
        {
            Log.Error("Auth not initialized properly!");
            onAuthComplete();
            return;
        }

        databaseReference = Services.Database;
        if (databaseReference is null)
        {
            Log.Error("Database not initialized properly!");
            onAuthComplete();
            return;
        }

        // The pattern treats a null user and an empty one alike: both go on to the anonymous
        // sign-in.
        if (auth.SignedInUser is { Length: > 0 } user)
        {
            Log.Info("User is already signed in: " + user);
            IsAuthorized = true;
            onAuthComplete();
            return;
        }

        Log.Info("No authenticated user found, signing in...");
        SignInAnonymously();
    }

    public void SignInAnonymously() => auth?.SignInAnonymously((status, user) =>
    {
        // The answer comes later, when this manager may be gone; then neither the state is touched
        // nor a retry scheduled.
        if (!this.Exists())
            return;
        switch (status)
        {
            case SignInStatus.Canceled:
                Log.Warning("SignInAnonymouslyAsync was canceled.");
                RetrySignIn();
                break;
            case SignInStatus.InternalError:
                Log.Warning($"SignInAnonymouslyAsync encountered an error: {status}");
                RetrySignIn();
                break;
            // Every status other than the two above counts as signed in, and this is where the
            // callback kept by InitializeDataBaseAndAuth runs.
            default:
                Log.Info("User signed in successfully: " + user);
                IsAuthorized = true;
                onAuthCompleteCallback?.Invoke();
                break;
        }
    });

    /// <summary>
    /// Each failed attempt schedules one more, so the attempts go on every ten seconds or so,
    /// without a limit, until one succeeds.
    /// </summary>
    public void RetrySignIn()
    {
        Log.Info($"Retrying sign-in in {RetryDelay} seconds...");
        After(RetryDelay, SignInAnonymously);
    }

    /// <summary>
    /// Sends the score alone, under the player's own node. It is widened to long, the type that
    /// ReadNumber tries first when a value comes back.
    /// </summary>
    public void InsertOrUpdateScore(string userId, int score) =>
        Update(userId, new() { ["score"] = (long)score },
            $"Score updated successfully for User ID: {userId}, New Score: {score}", "Error updating score: ");

    public void InsertOrUpdateProfile(string userId, int profileIndex) =>
        Update(userId, new() { ["profileIndex"] = (long)profileIndex },
            $"Profile index updated successfully for User ID: {userId}, New ProfileIndex: {profileIndex}", "Error updating profile index: ");

    public void InsertOrUpdateProfile(string userId, string newName) =>
        Update(userId, new() { ["name"] = newName },
            "Name updated successfully for User ID: " + userId + ", New Name: " + newName, "Error updating name: ");

    public void InsertOrUpdateProfile(string userId, string newName, int profileIndex) =>
        Update(userId, new() { ["name"] = newName, ["profileIndex"] = (long)profileIndex },
            $"User ID: {userId} updated successfully with Name: {newName} and ProfileIndex: {profileIndex}", "Error updating user record: ");

    public void InsertOrUpdateProfile(string userId, string newName, int profileIndex, int score) =>
        Update(userId, new() { ["name"] = newName, ["profileIndex"] = (long)profileIndex, ["score"] = (long)score },
            $"User ID: {userId} updated successfully with Name: {newName}, ProfileIndex: {profileIndex}, and Score: {score}",
            "Error updating user record: ");

    /// <summary>
    /// The callback runs only after a successful write. When the player is not signed in, or the
    /// write fails, it is not called at all.
    /// </summary>
    public void InsertOrUpdateOS(string userId, string OS, Action onUpdated) =>
        Update(userId, new() { ["OS"] = OS }, "User ID: " + userId + " updated successfully with OS: " + OS, "Error updating OS: ", onUpdated);

    /// <summary>-1: not signed in; 0: a fetch has started; 1: cooling down after the last; 2: one is already under way.</summary>
    public int RetrieveTopUsers()
    {
        if (!IsAuthorized || databaseReference is null)
            return -1;
        if (dataFetchState == DataFetchState.Fetching)
            return 2;
        if (dataFetchState == DataFetchState.CoolDown)
            return 1;

        // Set before the read is sent, so that a second call meanwhile gets 2, and so that even an
        // immediate answer can move the state on to CoolDown without being overwritten here.
        dataFetchState = DataFetchState.Fetching;
        Log.Info("Fetching Top Users from 'top_users' node...");
        // Shared by the read's callback and the waiting routine. Whichever settles this fetch
        // first marks it, and the other then leaves the cool-down alone.
        var fetch = new Fetch();
        databaseReference.Read(TopUsers, (node, error) =>
        {
            if (this.Exists())
                OnTopUsersRead(fetch, node, error);
        });
        Run(WaitForDBQueryResponse(fetch));
        return 0;
    }

    public string GetUserId() => userId;

    public string GenerateDeviceId()
    {
        var id = Services.Device.Id;
        Log.Info("Device ID: " + id);
        return id;
    }

    /// <summary>
    /// False covers three cases: not signed in, a failed read and a record that is not there. Only
    /// the log tells them apart, so false is no proof that the user is missing.
    /// </summary>
    public void CheckIfUserExists(string userId, Action<bool> callback)
    {
        if (!IsAuthorized || databaseReference is null)
        {
            Log.Warning("Not signed in: cannot check whether the user exists.");
            callback(false);
            return;
        }

        databaseReference.Read($"{Users}/{userId}", (node, error) =>
        {
            if (error is not null)
            {
                Log.Warning("Error checking the user: " + error);
                callback(false);
                return;
            }
            Log.Info($"User {userId} exists: {node is not null}");
            callback(node is not null);
        });
    }

    public void isExistUser(bool result) => Log.Info(result ? "User exists!" : "User does not exist.");

    /// <summary>
    /// Gives -1 when not signed in or when the read fails, and 0 when there are no users. The whole
    /// users node is read just to count its direct children, so the cost grows with the number of
    /// players.
    /// </summary>
    public void GetUserCount(Action<int> callback)
    {
        if (!IsAuthorized || databaseReference is null)
        {
            Log.Warning("Not signed in: cannot count the users.");
            callback(-1);
            return;
        }

        databaseReference.Read(Users, (node, error) =>
        {
            if (error is not null)
            {
                Log.Warning("Error retrieving user count: " + error);
                callback(-1);
                return;
            }
            var count = node?.Children.Count ?? 0;
            Log.Info($"Total Users in Database: {count}");
            callback(count);
        });
    }

    /// <summary>
    /// The index goes to HandleProfileIndex and not to the caller. A value that ReadNumber cannot
    /// turn into a whole number is passed over without a line in the log.
    /// </summary>
    public void RetrieveProfileIndexById(string userId)
    {
        if (!IsAuthorized || databaseReference is null)
            return;
        databaseReference.Read($"{Users}/{userId}/profileIndex", (node, error) =>
        {
            if (error is not null)
                Log.Warning("Error retrieving profile index: " + error);
            else if (node is null)
                Log.Info("No profileIndex found for User ID " + userId);
            else if (ReadNumber(node.Value) is { } index)
            {
                Log.Info($"Profile Index for User ID {userId}: {index}");
                HandleProfileIndex(index);
            }
        });
    }

    public void HandleProfileIndex(int profileIndex) => Log.Info($"Profile index retrieved: {profileIndex}");

    /// <summary>
    /// Without a sign-in nothing is sent and nothing is logged; otherwise the outcome shows only in
    /// the log.
    /// </summary>
    public void DeleteUser(string userId)
    {
        if (IsAuthorized && databaseReference is not null)
            databaseReference.Remove($"{Users}/{userId}", error => Report(error, "User record deleted successfully!", "Error deleting user record: "));
    }

    /// <summary>
    /// Removes the node that holds the records of all players, not just this one's. The published
    /// top_users list is a separate node, which this call does not name.
    /// </summary>
    public void DeleteAllUsers()
    {
        if (IsAuthorized && databaseReference is not null)
            databaseReference.Remove(Users, error => Report(error, "All user records deleted successfully!", "Error deleting user records: "));
    }

    /// <summary>Only logs whether the server's day is the day of that date, "yyyy-MM-ddTHH:mm:ssZ".</summary>
    public void GetFirebaseServerUTC(string utcDateString)
    {
        // The local name keeps a reference known not to be null for the two nested callbacks,
        // whatever happens to the field in the meantime.
        if (!IsAuthorized || databaseReference is not { } database)
            return;
        // The server's clock is obtained by having it write its time to a node and reading that
        // node back. The read therefore has to sit inside the write's callback; sent earlier, it
        // could return an older time.
        database.WriteServerTime(ServerTimeNode, error =>
        {
            if (error is not null)
            {
                Log.Warning("Error writing server time: " + error);
                return;
            }
            database.Read(ServerTimeNode, (node, readError) =>
            {
                if (readError is not null || node?.Value is not long milliseconds)
                {
                    Log.Warning("Error reading server time: " + (readError ?? "no time"));
                    return;
                }
                // The node holds milliseconds since the Unix epoch, so 86,400,000 would be
                // midnight UTC one day after it.
                var server = DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime;
                Log.Info(server.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
                // The parsed date is kept in UTC because its day is compared with the server's UTC
                // day. In local time 23:30 would become 01:30 of the next day at UTC+2, and the
                // comparison would fail.
                if (!DateTime.TryParseExact(utcDateString, DateFormat, CultureInfo.InvariantCulture,
                    DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var date))
                    Log.Warning("Invalid date format: " + utcDateString);
                else if (date.Date == server.Date)
                    Log.Info("Tournament is ended");
                else
                    Log.Info("_Today is not " + date.ToString("dd MMMM yyyy", CultureInfo.InvariantCulture) + " ____");
            });
        });
    }

    public IEnumerator<Wait> GetFirebaseUTCWithDelay()
    {
        // Looks once a frame until the end date has been filled in; there is no time limit. The
        // server is then asked only if the tournament is not enabled.
        while (string.IsNullOrEmpty(GameManager.instance.tournament_end_date))
            yield return Wait.Frame;
        if (!GameManager.instance.tournamentEnabled)
            GetFirebaseServerUTC(GameManager.instance.tournament_end_date!);
    }

    protected override void OnUpdate()
    {
        if (dataFetchState != DataFetchState.CoolDown)
            return;
        coolDownTime -= Time.RealDelta;
        // ListUpdated has to fall together with the return to Fetch. If it stayed up, the next
        // waiting routine would see it at its first look and hand on the old list before the new
        // one had arrived.
        if (coolDownTime < 0)
            (dataFetchState, ListUpdated, coolDownTime) = (DataFetchState.Fetch, false, coolDownTimeInitital);
    }

    /// <summary>
    /// Hands the list on once it has arrived. A read that has not answered when the wait ends counts as a failed one: the list
    /// shows what it had, the end of the contest is not looked at, and a later fetch may start after the cool-down.
    /// </summary>
    public IEnumerator<Wait> WaitForDBQueryResponse() => WaitForDBQueryResponse(new Fetch());

    IEnumerator<Wait> WaitForDBQueryResponse(Fetch fetch)
    {
        // Looks before it waits, so a list already there is handed on without delay. The time is
        // the sum of the steps, not a measured one: after 40 waits it reaches 10 and the routine
        // gives up.
        for (var waited = 0f; ; waited += ResponseStep)
        {
            // Tested before the time limit, so a list that arrives during the last step is still
            // used.
            if (ListUpdated)
            {
                if (ContestUIManager.instance.Exists())
                    ContestUIManager.instance.OnUpdateLeadrBoardData(topUsers);
                if (ContestManager.instance.Exists())
                {
                    ContestManager.instance.CheckForTournamentEnd();
                    if (ContestManager.instance.IsEligibalForRewardWithOutadedGameVersion())
                        ContestUIManager.instance.DisplayUpdateRequiredPanel();
                    else
                        Log.Info("User is not eligible for reward!");
                }
                yield break;
            }

            if (waited >= ResponseSeconds)
            {
                // If the fetch is already answered here, the read came back with an error or
                // without data and its cool-down is running; starting it again would lengthen it.
                // Otherwise the mark makes OnTopUsersRead drop a late answer.
                if (!fetch.Answered)
                {
                    Log.Warning("The leaderboard did not answer in time.");
                    fetch.Answered = true;
                    StartCoolDown();
                }
                if (ContestUIManager.instance.Exists())
                    ContestUIManager.instance.OnUpdateLeadrBoardData(topUsers);
                yield break;
            }

            yield return Wait.RealSeconds(ResponseStep);
        }
    }

    void OnTopUsersRead(Fetch fetch, DatabaseNode? node, string? error)
    {
        // A late answer to a read already given up is dropped: the cool-down has begun without it.
        if (fetch.Answered)
            return;
        fetch.Answered = true;
        // Starts before the answer is examined, so an error or an empty node also costs the full
        // 120 seconds before the next fetch.
        StartCoolDown();
        if (error is not null)
        {
            Log.Warning("Error retrieving leaderboard: " + error);
            return;
        }
        if (node is null)
        {
            Log.Info("No leaderboard data found.");
            return;
        }

        // A name or OS that is missing or is not text gets a placeholder, so one incomplete record
        // does not spoil the list.
        var list = node.Children.Select(child => new TopUsersData
        {
            id = child.Key,
            name = child.Child("name")?.Value as string ?? "Unknown",
            score = Number(child, "score"),
            profileIndex = Number(child, "profileIndex"),
            OS = child.Child("OS")?.Value as string ?? "UnknownOS",
        }).ToList();
        // Highest score first. The sort is not stable, so players with equal scores may come in
        // either order.
        list.Sort(static (a, b) => b.score.CompareTo(a.score));
        topUsers = list;
        Log.Info($"Leaderboard Data Fetched: {topUsers.Count} players.");
        // Raised last, when topUsers already holds the sorted list, because the waiting routine
        // hands that list on as soon as it sees the flag.
        ListUpdated = true;
    }

    void StartCoolDown() => (dataFetchState, coolDownTime) = (DataFetchState.CoolDown, ResultCoolDown);

    /// <summary>A child that is missing or is no whole number reads as 0; only the latter is worth a line in the log.</summary>
    static int Number(DatabaseNode player, string key)
    {
        if (player.Child(key) is not { } child)
            return 0;
        if (ReadNumber(child.Value) is { } number)
            return number;
        Log.Warning($"The leaderboard's \"{key}\" of {player.Key} is no number: {child.Value}");
        return 0;
    }

    /// <summary>
    /// Accepts a whole number in any of three forms, and null means that there was none. So 3.0
    /// gives 3, 3.5 gives null and the text "42" gives 42. A number beyond the range of int is
    /// clamped, as 5,000,000,000 is to 2,147,483,647, but a text beyond it gives null.
    /// </summary>
    static int? ReadNumber(object? value) => value switch
    {
        long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
        double real when double.IsFinite(real) && real == Math.Floor(real) => (int)Math.Clamp(real, int.MinValue, int.MaxValue),
        string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => null,
    };

    /// <summary>
    /// The common path of all the InsertOrUpdate methods. Without a sign-in the change is dropped
    /// silently and not queued, so it has to be sent again later.
    /// </summary>
    void Update(string userId, Dictionary<string, object> children, string success, string failure, Action? onUpdated = null)
    {
        if (!IsAuthorized || databaseReference is null)
            return;
        databaseReference.UpdateChildren($"{Users}/{userId}", children, error =>
        {
            if (error is not null)
            {
                Log.Warning(failure + error);
                return;
            }
            Log.Info(success);
            onUpdated?.Invoke();
        });
    }

    static void Report(string? error, string success, string failure)
    {
        if (error is null)
            Log.Info(success);
        else
            Log.Warning(failure + error);
    }

    /// <summary>One read of the list, and what has come of it.</summary>
    sealed class Fetch
    {
        /// <summary>
        /// True once the read has come back, with whatever result, or has been given up.
        /// </summary>
        public bool Answered;
    }
}

/// <summary>One player of the top-users list.</summary>
public sealed class TopUsersData
{
    /// <summary>
    /// The key of the player's node in the list, not a field inside it.
    /// </summary>
    public string id = "";
    public string name = "";
    public int score;
    public int profileIndex;
    public string OS = "";
}

/// <summary>A player's record as the database keeps it.</summary>
public sealed class UserData
{
    public string name = "";
    public int score;
    public int profileIndex;
}
