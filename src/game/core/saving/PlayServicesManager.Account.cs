namespace Kestoria.Game;

// Signing in, and clearing the save.
public sealed partial class PlayServicesManager
{
    bool isServicesAuthenticated;
    bool isAccountDifferent;
    string playerAccountId = "";

    public bool IsServicesAuthenticated() => isServicesAuthenticated;

    /// <summary>The local copy turned out to belong to another account than the one signed in.</summary>
    public bool IsAccountDifferent() => isAccountDifferent;

    public void SetAccountDifferentValue(bool value) => isAccountDifferent = value;

    public string GetPlayerID() => playerAccountId;

    public void InitializeGooglePlay(bool isBtnClicked) => Services.SignIn.Authenticate(isBtnClicked, ProcessAuthentication);

    public void PlayServicesSignBtnClicked()
    {
        Log.Info("Sign In Btn Clicked");

        // The refill reads the file, so what the guest changed in the menu has to be in it.
        PlayerDataManager.instance.SaveFromMenu();
        GameManager.instance.OnSignInBtnClicked();
    }

    /// <summary>Deletes the cloud copy first: were it to outlive the local one, the save would be back at the next start.</summary>
    public void DeleteAllData()
    {
        isDeleting = true;
        if (isServicesAuthenticated)
        {
            Services.CloudSaves.Open(serviceFileName, DeleteSavedGameStatus);
            return;
        }

        Log.Warning("On deleting not authentication get");
        FinishDeleting(isCloudGone: true);
    }

    void DeleteSavedGameStatus(SavedGame? game)
    {
        if (game is null)
            FinishDeleting(isCloudGone: false);
        else
            Services.CloudSaves.Delete(game, status => FinishDeleting(status == CloudStatus.Success));
    }

    void FinishDeleting(bool isCloudGone)
    {
        isDeleting = false;
        isReplacingData = isCloudGone;
        if (isCloudGone && SerializationManager.DeleteDataFolder())
        {
            Log.Info("Data delete");
            GameManager.instance.OnDeleteDataSuccess();
        }
        else
        {
            Log.Info("Data not delete");
            isReplacingData = false;
            GameManager.instance.OnDeleteDataFailure();
        }
    }

    void ProcessAuthentication(SignInStatus status)
    {
        if (status == SignInStatus.Success && !isServicesAuthenticated)
        {
            playerAccountId = Services.SignIn.UserId;
            isServicesAuthenticated = true;
        }

        GameManager.instance.CallFireBase($"IsServicesAuth_{isServicesAuthenticated}");
        OnAuthenticationComplete?.Invoke();
        InitializeGameData();
    }
}
