/*
 * Store buttons that differ in their reward text, their grounds for refusing a sale and what they
 * hand over afterwards. StoreManager adds cash, Blitz and ad removal to the profile before it
 * tells the store screen of a purchase, so the OnSuccessPurchase methods here must not add them
 * again: they give workers, vehicles and the sell machine, and show the result. A Refusal of null
 * lets the sale go ahead, while a text is the reason against it.
 */
namespace Kestoria.Game;

/// <summary>The cash paid for one ad, which grows with every claim.</summary>
public sealed class FreeCurrencyBtn : InAppBtn
{
    public override void OnInitializeIAPBtn(InAppProduct product)
    {
        base.OnInitializeIAPBtn(product);
        WriteRewards();
    }

    /// <summary>
    /// An ad product leaves StoreManager as a rewarded video and comes back through OnRVSuccess, so
    /// nothing is granted here.
    /// </summary>
    public override void OnPressPurchase()
    {
        Screen.PlayBtnSound();
        if (productToBuy is { } product)
            StoreManager.Instance.OnRequestPurchase(product);
        else
            Screen.OnFailPurchase(StoreManager.FailedToProcess);
    }

    public override void OnSuccessPurchase()
    {
        PopCash();
        Screen.EnableSuccessResponsePanel(new("{0} received Successfully", AmountsAndDescriptions()), productToBuy?.icon);
        // Must follow the panel, which names the amount just paid, and precede WriteRewards, which
        // shows the next one. A claim of 100 raises the amount to 120; 900 would reach 1080 and is
        // held at 1000.
        StoreManager.Instance.OnIncrementRVCashPrice();
        WriteRewards();
    }

    void WriteRewards() => rewardDesc.Localize(Rewards.Count == 0 ? "" : "Get {0}", AmountsAndDescriptions());
}

/// <summary>Cash, or anything else that the store itself gives, for money.</summary>
public sealed class InAppCurrencyBtn : InAppBtn
{
    public override void OnInitializeIAPBtn(InAppProduct product)
    {
        base.OnInitializeIAPBtn(product);
        // The pattern matches exactly one reward with a negative amount, so a lone reward of -1 is
        // shown without "Get", while two rewards keep it even if one is negative.
        var noGet = Rewards.Count == 0 || Rewards is [{ amount: < 0 }];
        rewardDesc.Localize(noGet ? "{0}" : "Get {0}", AmountsAndDescriptions(onlyPositive: true));
    }

    /// <summary>Ad removal is owned for good: once it is, buying it again would give nothing.</summary>
    public override string? Refusal() =>
        Rewards.Any(static reward => reward.rewardType == RewardType.RemoveAds) && PlayerDataManager.instance.playerData.isRemoveAdPurchase
            ? "Ads Already Removed!"
            : null;

    public override void OnSuccessPurchase()
    {
        PopCash();
        Screen.EnableSuccessResponsePanel(new("{0} received Successfully", AmountsAndDescriptions(onlyPositive: true)), productToBuy?.icon);
    }
}

/// <summary>Permanent workers.</summary>
public sealed class InAppEmployeeBtn : InAppBtn
{
    public override void OnInitializeIAPBtn(InAppProduct product)
    {
        base.OnInitializeIAPBtn(product);
        rewardDesc.Localize("Get {0}", Descriptions());
    }

    /// <summary>A worker must have a place to work; anything else passes only after a worker that passed.</summary>
    public override string? Refusal()
    {
        var hired = false;
        foreach (var reward in Rewards)
        {
            // Order matters: a hireable Cashier followed by Currency passes, but Currency listed
            // first is refused because no worker has been accepted yet.
            if (reward.rewardType.IsWorker() ? !CanHire(reward) : !hired)
                return Refused;
            hired |= reward.rewardType.IsWorker();
        }
        // The loop has nothing to reject in an empty list, so that case is refused here.
        return Rewards.Count == 0 ? Refused : null;
    }

    public override void OnSuccessPurchase()
    {
        foreach (var reward in Rewards.Where(static reward => reward.rewardType.IsWorker()))
            Hire(reward);
        Screen.EnableSuccessResponsePanel(new("{0} Hired Successfully!", Descriptions()), productToBuy?.icon);
    }

    const string Refused = "Can Not Hire More Employees Of This Type!";
}

/// <summary>Workers and cash together.</summary>
public sealed class InAppPackageBtn : InAppRewardsBtn
{
    /// <summary>
    /// A package without workers is never refused, unlike a product on the employee button.
    /// </summary>
    public override string? Refusal() =>
        Rewards.Any(static reward => reward.rewardType.IsWorker() && !CanHire(reward)) ? "No More Workplace Available For This Employee" : null;

    public override void OnSuccessPurchase()
    {
        Screen.EnableSuccessResponsePanel(new("{0} Purchased Successfully!", Translated(productToBuy?.productName ?? "")), productToBuy?.icon);
        foreach (var reward in Rewards.Where(static reward => reward.rewardType.IsWorker()))
            Hire(reward);
        PopCash();
    }
}

/// <summary>The exclusive deal, sold for a limited time while at least half of it can still be given.</summary>
public sealed class InAppSpecialPkg : InAppRewardsBtn
{
    public Label remainingTimerTxt = null!;

    /// <summary>
    /// Integer division rounds the half down: of 5 rewards, 2 blocked ones are tolerated and 3
    /// refuse the deal. Cash counts as givable, and an empty list is not refused.
    /// </summary>
    public override string? Refusal() =>
        Rewards.Count(static reward => !CanGive(reward)) > Rewards.Count / 2 ? "Already Purchased More Than Half Items Of this Deal!" : null;

    public override void OnSuccessPurchase()
    {
        Screen.EnableSuccessResponsePanel("EXCLUSIVE DEAL PURCHASED <Color=yellow>SUCCESSFULLY!</Color>", productToBuy?.icon);
        // Where runs lazily, so CanGive is asked just before each reward is handed over and sees
        // what earlier ones changed. Rewards that cannot be given are skipped, since the deal may
        // be sold with some blocked.
        foreach (var reward in Rewards.Where(CanGive))
        {
            if (reward.rewardType.IsWorker())
                Hire(reward);
            else if (reward.rewardType == RewardType.Tool)
                GameController.instance.OnPurchaseSellMachine();
            else if (reward.rewardType == RewardType.Vehicle)
                Playervehiclemanager.Instance.SpawnNewVehicle((VehicleType)reward.amount);
        }
        PopCash();
    }

    protected override void OnUpdate()
    {
        if (Owner.ActiveInWorld)
            remainingTimerTxt.Text = Screen.specialOfferTimerTxt.Text;
    }

    /// <summary>
    /// Workers span two ranges of RewardType, hence the guard instead of constants. The last arm
    /// covers what StoreManager grants, which needs no free place.
    /// </summary>
    static bool CanGive(RewardItem reward) => reward.rewardType switch
    {
        _ when reward.rewardType.IsWorker() => CanHire(reward),
        RewardType.Tool => GameController.instance.CanPurchaseSellMachine(),
        RewardType.Vehicle => CanGiveVehicle(reward),
        _ => true,
    };
}

/// <summary>The sell machine, owned for good.</summary>
public sealed class InAppToolPkg : InAppRewardsBtn
{
    /// <summary>
    /// Only a Tool reward can block the sale; a product without one passes.
    /// </summary>
    public override string? Refusal() =>
        Rewards.Any(static reward => reward.rewardType == RewardType.Tool) && !GameController.instance.CanPurchaseSellMachine()
            ? "Sell Machine Already Purchased!"
            : null;

    public override void OnSuccessPurchase()
    {
        Screen.EnableSuccessResponsePanel(new("{0} Purchased Permanently!", Translated(productToBuy?.productName ?? "")), productToBuy?.icon);
        foreach (var reward in Rewards.Where(static reward => reward.rewardType == RewardType.Tool))
            GameController.instance.OnPurchaseSellMachine();
        PopCash();
    }
}

/// <summary>Vehicles of one's own, each at a spawn point of its kind.</summary>
public sealed class InAppVehicleBtn : InAppRewardsBtn
{
    /// <summary>
    /// One vehicle that cannot be given refuses the whole product, and so does a list with no
    /// vehicle, including an empty one.
    /// </summary>
    public override string? Refusal() =>
        !Rewards.Any(static reward => reward.rewardType == RewardType.Vehicle)
        || Rewards.Any(static reward => reward.rewardType == RewardType.Vehicle && !CanGiveVehicle(reward))
            ? "Can Not Purchase More Vehicles Of This Type!"
            : null;

    public override void OnSuccessPurchase()
    {
        // The amount is the VehicleType, not a count: each reward spawns one vehicle, so two
        // vehicles need two rewards.
        foreach (var reward in Rewards.Where(static reward => reward.rewardType == RewardType.Vehicle))
            Playervehiclemanager.Instance.SpawnNewVehicle((VehicleType)reward.amount);
        PopCash();
        Screen.EnableSuccessResponsePanel(new("{0} Purchased Successfully!", Descriptions()), productToBuy?.icon);
    }
}
