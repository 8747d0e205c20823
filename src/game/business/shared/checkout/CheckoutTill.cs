using System.Globalization;

namespace Kestoria.Game;

/// <summary>
/// A checkout till: the player takes it and leaves it, the customer at its head lays out their goods, each scan adds to the bill,
/// and a right payment sends the customer off and lets the next step up. A cashier works the same till without the payment.
/// Money is counted in whole cents. A shop's own till adds its lessons and its cashier to this.
/// </summary>
public abstract partial class CheckoutTill : Component
{
    const float DeskSlideSpeed = 2;
    const float ScatterRadius = 0.25f;

    /// <summary>The counter camera, the player's eyes and the cashier who steps aside.</summary>
    public CounterSeat seat = new() { leavesFromCounterView = true };

    public CashCounter cashCounterState = CashCounter.CollectingItem;
    public Countercamera counterCamScript = null!;
    public float initialFieldOfView;
    public ExchangeCurrency[] exchangedCurrencies = [];

    /// <summary>Where the first goods of a customer lie, in the order of their list.</summary>
    public WorldObject[] customerObjectsSpawnPoints = [];

    public List<WorldObject> CurrancyNotesListObjects = [];
    public WorldObject moneyTreyPos = null!;
    public List<Changegiven> ChangeList = [];

    /// <summary>Goods beyond the desk places are scattered about it.</summary>
    public WorldObject CustomerCartItemsCreationPoint = null!;

    /// <summary>Where scanned goods slide to and are gone.</summary>
    public WorldObject CustomerCartItemsDestructionPoint = null!;

    /// <summary>The register's two displays: the running total, and the cash breakdown. One of them is shown.</summary>
    public WorldObject totalBillAmountScreen = null!;

    public WorldObject cashBillingScreen = null!;
    public Label totalBillAmountText = null!;
    public Label amountGivenByCustomer = null!;
    public Label totalChangeRequiredByCustomer = null!;
    public Label totalChangeGiventoCustomer = null!;
    public Label cashBillingTotalBillText = null!;

    /// <summary>The change given reads in the first colour when it is right, in the second until then.</summary>
    public Color rightChangeColor;

    public Color wrongChangeColor;
    public Template itemPricePrefab = null!;

    /// <summary>Typed on the card reader; empty counts as "0".</summary>
    public string cardPaymentAmount = "";

    /// <summary>The customer being served.</summary>
    public WorldObject? customer;

    /// <summary>Goods still to scan.</summary>
    public int totalItemsToScan;

    /// <summary>The customer's goods on the desk, in the order of their list.</summary>
    public List<WorldObject> customerItemsList = [];

    /// <summary>Customers that the player has served here.</summary>
    public int totalCustomersServed;

    public int totalCustomerNeedtoServeForCashierRV;

    /// <summary>The cashier offered for an ad, standing at the till until somebody is hired.</summary>
    public EmployeeRV rvCashier = null!;

    public WorldObject rvCashierSpawnedPoint = null!;
    public WorldObject pos = null!;
    public int counterId;

    /// <summary>The counter view. Its local rotation is the camera's.</summary>
    public WorldObject cameraTransforms = null!;

    public WorldObject twoxTag = null!;

    protected int billCents;
    protected int changeRequiredCents;
    protected int changeGivenCents;
    protected int customerGivenCents;

    protected CheckoutTill() => seat.worker = () => Worker is { employeestate: not Employeestate.Leaving } onDuty ? onDuty : null;

    public Camera CashCounterCam => seat.counterCam;

    public Vector3 playerStartPosition => seat.playerView.Position;

    public Quaternion playerStartRotation => seat.playerView.Rotation;

    public double totalBill => Cents.ToAmount(billCents);

    public double changeRequired => Cents.ToAmount(changeRequiredCents);

    public double changeGiven => Cents.ToAmount(changeGivenCents);

    public double customerGivenAmount => Cents.ToAmount(customerGivenCents);

    /// <summary>The shop whose sounds the till makes and whose count of served customers it raises.</summary>
    protected abstract ICheckoutHost Host { get; }

    /// <summary>The cashier hired for this till, if any; it steps aside while the player works here.</summary>
    protected abstract Employee? Worker { get; }

    protected static UIController Hud => UIController.instance;

    protected ITillShopper? Shopper => customer.Exists() ? customer!.Get<ITillShopper>() : null;

    /// <summary>Whether a tap on this thing is for this till: goods on its desk, a key of its reader, or what its customer holds out.</summary>
    public bool Owns(WorldObject thing) =>
        customerItemsList.Contains(thing) || thing.IsWithin(Owner) || (customer.Exists() && thing.IsWithin(customer!));

    public virtual void PlayerEntersCounter()
    {
        Hud.tillInUse = this;
        counterCamScript.SetCameraState(CashCounterCameraState.Default, OnCompleteEnterToCounter);
    }

    public void LeaveCashCounter()
    {
        if (!MayLeave())
        {
            Hud.DisplayInstructions("Follow Tutorial Steps!");
            return;
        }

        counterCamScript.SetCameraState(CashCounterCameraState.LeaveCounter, OnCompleteLeaveToCounter);
        Hud.EnableCounterPanel(false);
        Hud.EnableCashContainers(false);
    }

    public void AcceptWishList(WorldObject shopper, List<SuperStoreItems> wishList)
    {
        customer = shopper;
        CreateCustomerCartItemsOnCounter(wishList);
    }

    public void AddTotalBill(float price)
    {
        billCents += Cents.Of(price);
        totalBillAmountText.Text = "$ " + totalBill.ToString("####0.00", CultureInfo.InvariantCulture);
        PlayCashCounterSound(Host.BarcodeSound);
    }

    /// <summary>One more of the goods is scanned; after the last the customer holds out a card or cash.</summary>
    public void CountScanned()
    {
        if (--totalItemsToScan <= 0)
            UponAllItemsScanned();
    }

    public void UponAllItemsScanned()
    {
        cashCounterState = CashCounter.PaymentMode;
        Shopper?.UpdateAnimation(true);
    }

    public void OnRemoveItem(WorldObject unit) => customerItemsList.Remove(unit);

    public WorldObject? GetCustomerCounterItem() => customerItemsList.Count > 0 ? customerItemsList[0] : null;

    public WorldObject? GetCustomerNextItem() => customerItemsList.Count > 1 ? customerItemsList[1] : null;

    public void PlayCashCounterSound(Sound? clip)
    {
        if (clip is not null && SoundController.instance.isSoundOn)
            Host.TillSpeaker?.PlayOnce(clip);
    }

    /// <summary>None while nobody is at the till; the desk's own list, which the cashier empties, while it holds goods.</summary>
    public List<WorldObject>? CashierRequestForCartItems()
    {
        if (!customer.Exists())
            return null;
        return customerItemsList.Count > 0 ? customerItemsList : [];
    }

    public void UpdateAnimationForCustomerForCashier() => Shopper?.UpdateAnimation(false);

    /// <summary>The cashier has scanned everything: the customer pays without the payment step and without XP.</summary>
    public void OnCashierCheckOut()
    {
        Shopper?.OnLeavingArea(true);
        ClearAllChangeList();
        DestroyChangeCreated();
        EnableCashBillingScreen(false);
        cashCounterState = CashCounter.CollectingItem;
        ResetTotalBillAmount();
        Host.OnCustomerServed();
        customerItemsList.Clear();
        customer = null;
    }

    public void CheckForCashierSpawnRV()
    {
        if (Worker.Exists())
        {
            Log.Info("Counter " + counterId + " has its cashier");
            return;
        }

        Log.Info("Served by the player at counter " + counterId + ": " + totalCustomersServed);
        rvCashier.Owner.Active = true;
        rvCashier.Owner.LocalPosition = rvCashierSpawnedPoint.LocalPosition;
    }

    public void DisableCashierRV()
    {
        if (rvCashier.Owner.Active)
            rvCashier.Owner.Active = false;
    }

    public void EnableCounterCamera(bool enable) => CashCounterCam.Owner.Active = enable;

    public void EnableCashBillingScreen(bool on)
    {
        cashBillingScreen.Active = on;
        totalBillAmountScreen.Active = !on;
    }

    public float GetInitialFielOfView() => initialFieldOfView;

    public void SetCounterID(int id) => counterId = id;

    public int GettCounterID() => counterId;

    public void ChangeCashCounterState(CashCounter state) => cashCounterState = state;

    public void ResetTotalBillAmount()
    {
        billCents = 0;
        totalBillAmountText.Text = "$ " + 0.ToString("####0.0", CultureInfo.InvariantCulture);
    }

    /// <summary>What the shop adds when the player scans a unit by hand, such as a lesson's pointer.</summary>
    public virtual void OnUnitScannedByPlayer()
    {
    }

    protected override void OnCreate() => initialFieldOfView = CashCounterCam.FieldOfView;

    protected override void OnStart() => counterCamScript = CashCounterCam.Owner.Require<Countercamera>();

    /// <summary>Whether the player may get up now; a shop's lessons may keep them here.</summary>
    protected virtual bool MayLeave() => true;

    /// <summary>The last step of getting up, once the walking view is back.</summary>
    protected virtual void OnSeatLeft()
    {
    }

    protected void OnCompleteEnterToCounter()
    {
        Hud.EnableCounterPanel(true);
        Hud.EnableCashContainers(true);
        EnableCashBillingScreen(false);
        Host.OnPlayerAtTill(true);
        switch (cashCounterState)
        {
            case CashCounter.CollectingItem:
                Hud.ResetCounterPanel();
                break;
            case CashCounter.CashBilling:
                Hud.EnableCashExchangePanel(true);
                EnableCashBillingScreen(true);
                break;
            case CashCounter.CardBilling:
                Hud.EnableCardPanel(true);
                break;
        }
    }

    protected void OnCompleteLeaveToCounter()
    {
        OnSeatLeft();
        Hud.EnableCounterPanel(false);
        Host.OnPlayerAtTill(false);
        if (Hud.tillInUse == this)
            Hud.tillInUse = null;
        twoxTag.Active = false;
    }

    void CreateCustomerCartItemsOnCounter(List<SuperStoreItems> wishList)
    {
        foreach (var entry in wishList)
        {
            if (GameManager.instance.GetItem((CategoryName)entry.catId, entry.subCatId, entry.itemId) is not { singleItemPrefab: { } look } item)
                continue;

            var place = customerItemsList.Count;
            var unit = place < customerObjectsSpawnPoints.Length
                ? look.Spawn(customerObjectsSpawnPoints[place].Position, customerObjectsSpawnPoints[place].Rotation)
                : look.Spawn(ScatteredPlace(), Quaternion.Identity);
            unit.Add(new Billingitemsanimation { speed = DeskSlideSpeed, counterId = counterId, till = this });
            unit.Add(new Superstoreitems { Price = item.itemSellingPrice, till = this });
            customerItemsList.Add(unit);
        }

        // Only the goods laid out are waited for: an entry that the catalogue no longer has would hold the customer here for good.
        totalItemsToScan = customerItemsList.Count;
        if (totalItemsToScan == 0)
            UponAllItemsScanned();
    }

    Vector3 ScatteredPlace()
    {
        var offset = Rng.InsideUnitSphere();
        return CustomerCartItemsCreationPoint.Position + new Vector3(offset.X, 0, offset.Z) * ScatterRadius;
    }

    IEnumerator<Wait> MoveToNextCustomer()
    {
        totalCustomersServed++;
        customerItemsList.Clear();
        cashCounterState = CashCounter.CollectingItem;
        ResetTotalBillAmount();
        Hud.ResetCounterPanel();
        Host.OnCustomerServed();
        Host.DisplayInterstitialAd();
        customer = null;
        yield return Wait.Frame;
    }
}
