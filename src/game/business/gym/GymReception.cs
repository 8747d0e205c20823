namespace Kestoria.Game;

/// <summary>The computer on the front desk: using it takes the player behind the desk and opens the desk's panel.</summary>
public sealed class GymReceptionComputer() : DeskComputer<GymReceptionCamera>(static () => GymCustomerManager.instance.receptionist)
{
    public override void OnHoverItems() => receptionCamScript.OfferSeat(Owner);

    public override void OnInteract() => receptionCamScript.TakeSeat(Owner, () =>
    {
        GymReceptionUI.instance.EnableReceptionUIPanel();
        UIController.instance.EnableCashContainers(true);
    });

    /// <summary>The panel's leave button: the panel goes, and the view glides back to the player's eyes.</summary>
    public void LeaveCounterBtnClicked()
    {
        GymReceptionUI.instance.DisableReceptionUIPanel();
        UIController.instance.EnableCashContainers(false);
        receptionCamScript.SetCameraState(CounterCameraState.Exit,
            () => receptionCamScript.state = CounterCameraState.Default);
    }
}

/// <summary>The desk's panel: the member at the desk, the fee split into its daily and membership parts, accept and refuse.</summary>
public sealed class GymReceptionUI : Manager<GymReceptionUI>
{
    /// <summary>The share of the fee shown as the day's.</summary>
    const float DailyShare = 0.3f;

    public WorldObject gymReceptionPanel = null!;
    public Label customerNameTxt = null!, customerSurNameTxt = null!, customerGymDailyFees = null!, customerGymMembershipFees = null!;
    public Button refuseBtn = null!, issueBtn = null!;
    public Sound? btnSound, cashSound;
    public GymCustomer? customerAtCounter;

    protected override void OnStart() => gymReceptionPanel.Active = false;

    public void SetDataInGymReceptionPanel(GymCustomer cus)
    {
        customerAtCounter = cus;
        customerNameTxt.Text = cus.customerName;
        customerSurNameTxt.Text = cus.customerSurname;
        var (daily, membership) = Split(cus.gymFees);
        customerGymDailyFees.Text = $"${daily}";
        customerGymMembershipFees.Text = $"${membership}";
    }

    /// <summary>The day's part is 30% of the fee, rounded down; the rest is the membership's.</summary>
    public static (int Daily, int Membership) Split(int fee)
    {
        var daily = (int)(fee * DailyShare);
        return (daily, fee - daily);
    }

    public void AcceptCustomerBtnClick()
    {
        issueBtn.Interactable = false;
        CustomerAccept(true);
    }

    public void RejectCustomerBtnClick() => CustomerAccept(false);

    /// <summary>
    /// Accepting needs a machine of the member's class with a point free; without one the member stays at the desk. Refusing sends
    /// the member away.
    /// </summary>
    public void CustomerAccept(bool accept)
    {
        SoundController.instance.OnPlayInteractionSound(btnSound);
        ResetDataGymReceptionPanel();
        var members = GymCustomerManager.instance;
        if (members.GetCustomerAtCounter() is not { } member)
            UIController.instance.DisplayInstructions("No customer available!");
        else if (!accept)
            member.OnRejectGymRequest();
        else if (GymMachineManager.instance.GetFreeMachine(member) is not { } machine)
            UIController.instance.DisplayInstructions("No Free Machine Available!");
        else
        {
            member.currentMachine = machine;
            member.OnAllowCustomerFromReception();
        }

        issueBtn.Interactable = true;
    }

    public void ResetDataGymReceptionPanel()
    {
        customerAtCounter = null;
        customerNameTxt.Text = customerSurNameTxt.Text = customerGymDailyFees.Text = customerGymMembershipFees.Text = "";
    }

    public void EnableReceptionUIPanel()
    {
        gymReceptionPanel.Active = true;
        if (GymCustomerManager.instance.GetCustomerAtCounter() is { } member)
            SetDataInGymReceptionPanel(member);
    }

    public void DisableReceptionUIPanel()
    {
        SoundController.instance.OnPlayInteractionSound(btnSound);
        gymReceptionPanel.Active = false;
    }

    public void PlayCashSound() => SoundController.instance.OnPlayInteractionSound(cashSound);
}
