/*
 * Takes the player from joining the contest to its prize, with savedData as the state that the
 * steps share. InitializeContestData has to run first: it loads the record, prepares the screens
 * and, for a joined player whose result is still open, starts the database sign-in. Joining by
 * cash or by ads sets isContestJoined and ends in Joined. Points then arrive through
 * UpdateContestPoints, which passes the total to the screens and, while the contest runs, to the
 * database. CheckForTournamentEnd closes the result and grants a prize if the player's place has
 * one.
 */
using System.Globalization;

namespace Kestoria.Game;

/// <summary>
/// The trophy contest: joining it once, by a fee or by ads, when four businesses are open and enough staff hired; the trophy points
/// that the challenges earn, which reach the leaderboard while the contest runs; and the prize of a player found among the first
/// three once it is over, granted once.
/// </summary>
public sealed class ContestManager : Manager<ContestManager>
{
    public const string OSMarker = "A";

    public int joiningPrice = 5000;
    public int neededRVToJoin = 3;

    /// <summary>Of the first place first.</summary>
    public ContestWinPirze[] winnerPrizes = [];

    public bool isDataInitialized;
    public bool gameStarted;
    /// <summary>
    /// While this is up, new points only go into savedData and onto the screen; IsUserRegistered
    /// sends the whole total and then lowers it.
    /// </summary>
    public bool isCheckingUserExistance;
    /// <summary>
    /// Not part of the save, so the promo can show by itself again after a restart, but not twice
    /// in one run.
    /// </summary>
    public bool isPromoDisplayed;
    public string playerId = "";
    public ContestSavableData savedData = new();

    /// <summary>The prerequisites, in the order of the rows that show them.</summary>
    public enum PreReq { SuperStore, Gym, Pool, Laundry, Receptionist, SecurityGuards, Cleaners }

    static GameManager Game => GameManager.instance;

    static FirebaseRealTimeDB Database => FirebaseRealTimeDB.instance;

    static ContestUIManager Screens => ContestUIManager.instance;

    static string MotelName => GameController.instance.gameData.motelName;

    protected override void OnCreate() => GameController.instance.changeGameStatus += UpdateGameStatus;

    protected override void OnDestroy()
    {
        // The controller can be gone before this object is destroyed, and then there is no event
        // to leave.
        if (GameController.instance.Exists())
            GameController.instance.changeGameStatus -= UpdateGameStatus;
    }

    public IEnumerator<Wait> InitializeContestData()
    {
        var kept = PlayServicesManager.instance.FetchData<ContestSavableData>(SaveKeys.Contest);
        var older = SerializationManager.LoadFile<ContestSavableData>(SaveKeys.Contest);
        savedData = kept ?? older ?? new();
        // A join in either copy counts, and the higher points win: 120 and 90 give 120. Since
        // savedData is the same object as kept here, it gets the merged values; the other fields,
        // such as watchedAdsCount, stay as fetched.
        if (kept is not null && older is not null)
        {
            kept.isContestJoined |= older.isContestJoined;
            kept.contestPoints = Math.Max(kept.contestPoints, older.contestPoints);
        }
        yield return Wait.Frame;

        // Needs savedData in place, because the screens read the points and the ads still to watch
        // from it.
        yield return Wait.For(Screens.InitializeContestUI());
        isDataInitialized = true;
        // Set before the sign-in starts, because DiableLoader writes to the database under this
        // id.
        playerId = Services.Device.Id;
        if (savedData is { isContestJoined: true, resultReceived: false })
            Database.InitializeDataBaseAndAuth(DiableLoader);
        GameController.instance.AddSavingAction(SaveContestData);
        // A player who has joined still gets the button at load when the contest is off, and so
        // can reach the home screen.
        UIController.instance.EnableContestBtn(Game.tournamentEnabled || savedData.isContestJoined);
    }

    public void SaveContestData(bool saveOnLeaving)
    {
        // Without this check, a save during loading would replace the stored record with the empty
        // one that savedData starts with.
        if (isDataInitialized)
            SavedRecords.Store(SaveKeys.Contest, savedData);
    }

    public void UpdateGameStatus(bool enable) => gameStarted = enable;

    /// <summary>True when all are met; otherwise the panel lists what is missing.</summary>
    public bool AreContestPreReqsMeet()
    {
        // The enum's numbers serve as row indexes on the panel: a closed gym and too few cleaners
        // give [1, 6]. The order of PreReq and of the panel's rows must therefore stay the same.
        var missing = Enum.GetValues<PreReq>().Where(requirement => !IsMet(requirement)).Select(static requirement => (int)requirement).ToList();
        if (missing.Count == 0)
            return true;
        Screens.DisplayPreReqPanel(missing);
        return false;
    }

    /// <summary>
    /// The last arm stands for Cleaners but would catch any new entry too, so a further requirement
    /// needs an arm of its own above it.
    /// </summary>
    public static bool IsMet(PreReq requirement) => requirement switch
    {
        PreReq.SuperStore => Businesses.SuperStore.IsOpen,
        PreReq.Gym => Businesses.Gym.IsOpen,
        PreReq.Pool => Businesses.Pool.IsOpen,
        PreReq.Laundry => Businesses.Laundry.IsOpen,
        PreReq.Receptionist => Hired(EmployeeType.Receptionist) >= 1,
        PreReq.SecurityGuards => Hired(EmployeeType.SecurityGuard) >= 2,
        _ => Hired(EmployeeType.Cleaner) >= 2,
    };

    static int Hired(EmployeeType type) => EmployeeManager.instance.GetHiredEmployeeCount(type);

    public void OnJoinContestWithCash()
    {
        // Keeps a second press from taking the fee again.
        if (savedData.isContestJoined)
            return;
        if (!AreContestPreReqsMeet())
        {
            Game.CallFireBase("CntstRVJnCshFL");
            return;
        }
        // Cash equal to the price is enough: 5000 pays a fee of 5000.
        if (PlayerDataManager.instance.playerData.playerCash < joiningPrice)
        {
            Game.CallFireBase("NoCshChmpTrphyJn");
            UIController.instance.EnableNoCashPanel();
            Screens.OnClosePromoPanel();
            return;
        }

        savedData.isContestJoined = true;
        PlayerDataManager.instance.UpdateCash(-joiningPrice);
        UIController.instance.UpdateCurrency(-joiningPrice);
        Game.CallFireBase("CntstJnCsh");
        Joined();
    }

    public void OnJoinContestWithRV()
    {
        if (savedData.isContestJoined)
            return;
        if (!InternetConnectivity.instance.InterNetAvailable)
        {
            Game.CallFireBase("ContestRV_no_net");
            UIController.instance.OpenNoNetPanel();
            return;
        }
        if (!AreContestPreReqsMeet())
        {
            Game.CallFireBase("CntstRVJnPreReqFL");
            return;
        }
        AdsMediationManager.instance.ShowRewardedVideo(OnContestRVSuccess, OnContestRVFailed);
    }

    public void OnContestRVSuccess(string message)
    {
        // The count lives in the save, so ads add up over several sessions: with 3 needed and 2
        // saved, this one joins. The test of isContestJoined below keeps an ad that ends after a
        // cash join from joining a second time.
        savedData.watchedAdsCount++;
        if (savedData.watchedAdsCount >= neededRVToJoin && !savedData.isContestJoined)
        {
            savedData.isContestJoined = true;
            Game.CallFireBase("CntstJnRV");
            Joined();
        }
        Screens.OnUpdateRvCountText(GetRemainingRVs());
    }

    public void OnContestRVFailed(string message) => UIController.instance.DisplayInstructions(message);

    /// <summary>Never below 0, however many were watched.</summary>
    public int GetRemainingRVs() => Math.Max(0, neededRVToJoin - savedData.watchedAdsCount);

    public void UpdateContestPoints(int points)
    {
        savedData.contestPoints += points;
        UIController.instance.DisplayInstructions(new Phrase("{0} Trophy Points Added", points));
        Screens.OnUpdateContestPointsText(savedData.contestPoints);
        // Sends the total and not the points just added, so a later send makes up for one that was
        // skipped or failed.
        if (Game.tournamentEnabled && !isCheckingUserExistance)
            Database.InsertOrUpdateScore(playerId, savedData.contestPoints);
    }

    public int GetContestPoints() => savedData.contestPoints;

    public bool IsContestJoined() => savedData.isContestJoined;

    public void OnUpdateMotelName() => Database.InsertOrUpdateProfile(playerId, MotelName);

    public void OnUpdateAvatarAndMotelName(int avatarIndex)
    {
        Database.InsertOrUpdateProfile(playerId, MotelName, avatarIndex);
        SendOSInfo();
    }

    public void SendOSInfo()
    {
        // The flag goes up only in the success callback, so a write that fails is tried again
        // after the next sign-in or avatar choice.
        if (!savedData.osInfoSent)
            Database.InsertOrUpdateOS(playerId, OSMarker, OnUpdateOSSuccess);
    }

    public void OnUpdateOSSuccess() => savedData.osInfoSent = true;

    /// <summary>The sign-in at load has ended, well or not.</summary>
    public void DiableLoader()
    {
        Screens.OnAuthenticationComplete();
        SendOSInfo();
        Database.RetrieveTopUsers();
    }

    /// <summary>
    /// Takes the answer on whether the player already has a record. A known player gets only the
    /// score written; a new one gets name, avatar and points together. Either way the full total
    /// goes out, including points earned while the check was running.
    /// </summary>
    public void IsUserRegistered(bool isRegistered)
    {
        if (isRegistered)
            Database.InsertOrUpdateScore(playerId, savedData.contestPoints);
        else
            Database.InsertOrUpdateProfile(playerId, MotelName, PlayerDataManager.instance.playerData.avatarIndex, savedData.contestPoints);
        isCheckingUserExistance = false;
    }

    /// <summary>Once the contest is over and its prizes released: a player among the first three gets that place's prize, once.</summary>
    public void CheckForTournamentEnd()
    {
        if (!savedData.isContestJoined || savedData.resultReceived)
            return;
        // The contest must be off and the prizes released. Until both hold, resultReceived stays
        // false and a later call can still grant the prize.
        if (Game.tournamentEnabled || !Game.rewardDelivered)
            return;

        // Set before anything is granted, so a second call stops at the first check. It is set for
        // a player without a place as well.
        savedData.resultReceived = true;
        var rank = isOnTopThree(playerId);
        // The prize list may be shorter than three places: rank 2 with two prizes set up grants
        // nothing and is only logged.
        if (rank >= 0 && rank < winnerPrizes.Length)
        {
            var prize = winnerPrizes[rank];
            Screens.DisplayWinnerPanel(prize);
            foreach (var reward in prize.rewards)
                Grant(reward);
        }
        else if (rank >= 0)
        {
            Log.Info("Should Deliver Reward But Reward is not availabe in reward list for position ===" + rank);
        }
        // Saves right after the grant, so that the prize and the flag that blocks a second one are
        // not left to a later save.
        GameController.instance.SaveData(false);
    }

    /// <summary>An entry that cannot be granted, or a kind that a contest never grants, is passed over.</summary>
    static void Grant(RewardItem reward)
    {
        switch (reward.rewardType)
        {
            case RewardType.Currency:
                PlayerDataManager.instance.UpdateCash(reward.amount);
                UIController.instance.UpdateCurrency(reward.amount);
                break;
            // Needs its own empty case, because the default would take it for a kind of employee.
            case RewardType.Blitz:
                break;
            case RewardType.RemoveAds:
                PlayerDataManager.instance.OnPurchaseRemoveAds();
                AdsMediationManager.instance.OnRemoveAds();
                break;
            case RewardType.Vehicle:
                // The amount is the vehicle's enum number here, not a quantity.
                var vehicle = (VehicleType)reward.amount;
                if (Playervehiclemanager.Instance.CanPurchaseVehicle(vehicle))
                    Playervehiclemanager.Instance.SpawnNewVehicle(vehicle);
                break;
            case RewardType.Tool:
                if (GameController.instance.CanPurchaseSellMachine())
                    GameController.instance.OnPurchaseSellMachine();
                break;
            default:
                // The kinds not named above are read as staff: the department comes from the kind
                // itself, and the amount is not used.
                var department = reward.rewardType.Department();
                if (EmployeeManager.instance.CanPurchaseEmployee(department))
                    EmployeeManager.instance.SpawnPermanentEmployee(department);
                break;
        }
    }

    /// <summary>The player's place among the first three of the last list fetched, from 0, or -1.</summary>
    public int isOnTopThree(string userId)
    {
        var list = Database.topUsers;
        if (list.Count == 0)
        {
            Log.Info("No user in Database");
            return -1;
        }
        // Take copes with a list shorter than three, and FindIndex gives 0 to 2 or -1. The ids
        // must match exactly, upper and lower case included.
        return list.Take(3).ToList().FindIndex(user => string.Equals(user.id, userId, StringComparison.Ordinal));
    }

    /// <summary>
    /// Only asks and changes nothing; granting is left to CheckForTournamentEnd. The conditions
    /// stop at the first that fails, so versions are compared only for a joined player with a
    /// place.
    /// </summary>
    public bool IsEligibalForRewardWithOutadedGameVersion() =>
        savedData.isContestJoined && !savedData.resultReceived && !Game.tournamentEnabled && isOnTopThree(playerId) >= 0
        && IsOnOutdatedVersion() && Game.rewardDelivered;

    public bool IsOnOutdatedVersion()
    {
        var result = CompareVersions(Services.Device.AppVersion, Game.latestVersion ?? "");
        Log.Info("latest version:" + result);
        // Only -1 counts as outdated; a newer app, or a version that cannot be read, passes as
        // current.
        return result == -1;
    }

    /// <summary>-1 when A is older, 1 when newer, 0 when the same or when either has a part that is no number, as "nan".</summary>
    public static int CompareVersions(string versionA, string versionB)
    {
        var (a, b) = (versionA.Split('.'), versionB.Split('.'));
        for (var i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            // Parts are compared as numbers from the left: 1.9 against 1.10 gives -1, since 9 is
            // below 10. An unreadable part matters only when it is reached: 2.x against 1.0 is
            // settled as 1 by the first part.
            if (Part(a, i) is not { } left || Part(b, i) is not { } right)
                return 0;
            if (left != right)
                return left < right ? -1 : 1;
        }
        return 0;
    }

    /// <summary>
    /// A part past the end counts as 0, so 1.2 equals 1.2.0. Only plain digits are read; a sign, a
    /// space or a number too large for a long gives null.
    /// </summary>
    static long? Part(string[] parts, int index) => index >= parts.Length ? 0
        : long.TryParse(parts[index], NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Such as "19 Mar 2025", in the player's own time; none when the remote date does not read.</summary>
    public string? ConvertAndDisplayDate()
    {
        // A date written with an offset is converted to local time, so its day can differ from the
        // one in the text; a date without one is taken as written.
        if (!DateTime.TryParse(Game.tournament_end_date, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return null;
        var text = date.ToString("dd MMM yyyy", CultureInfo.InvariantCulture);
        Log.Info("Formatted Date: " + text);
        return text;
    }

    public void CheckToDisplayContestPromo()
    {
        if (savedData.isContestJoined || isPromoDisplayed)
            return;
        isPromoDisplayed = true;
        Screens.OnDisplayContestScreen();
    }

    /// <summary>Both ways of joining end here: the name goes to the leaderboard, and the player picks an avatar.</summary>
    void Joined()
    {
        // The first of two profile writes. The avatar, and the name if the player changes it,
        // follow through OnUpdateAvatarAndMotelName when the choice is confirmed.
        Database.InsertOrUpdateProfile(playerId, MotelName);
        Screens.DisplayAvatarSelectionPanel();
    }
}
