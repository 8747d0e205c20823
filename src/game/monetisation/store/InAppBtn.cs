namespace Kestoria.Game;

/// <summary>A product's button in the store. Its kind decides what it shows, what it tests before a purchase and what it grants.</summary>
public abstract class InAppBtn : Component
{
    public Label headingTxt = null!;
    public Label rewardDesc = null!;
    public Label? priceTxt;
    public Image displayImg = null!;
    public Image? background;
    public Button button = null!;
    public InAppProduct? productToBuy;

    protected static IAPUiManager Screen => IAPUiManager.Instance;

    public virtual void OnInitializeIAPBtn(InAppProduct product)
    {
        productToBuy = product;
        Owner.Name = product.productName;
        headingTxt.Localize(product.productName);
        displayImg.Picture = product.icon;
        background?.Picture = product.bgImg;
        priceTxt?.Text = product.localizedPriceString;
        button.OnClick = OnPressPurchase;
    }

    /// <summary>Grants what the store leaves to the button, and says so.</summary>
    public abstract void OnSuccessPurchase();

    /// <summary>Why this product can't be given now, or null.</summary>
    public virtual string? Refusal() => null;

    public virtual void OnPressPurchase()
    {
        Screen.PlayBtnSound();
        if (productToBuy is not { } product)
        {
            Screen.OnFailPurchase(StoreManager.FailedToProcess);
            return;
        }
        if (Refusal() is { } refusal)
        {
            Screen.OnFailPurchase(refusal);
            return;
        }

        Screen.ShowLoadingPanel();
        StoreManager.Instance.OnRequestPurchase(product);
    }

    protected IReadOnlyList<RewardItem> Rewards => productToBuy?.rewards ?? [];

    /// <summary>"a, b and c".</summary>
    protected static string Joined(IEnumerable<string> items)
    {
        var list = items.ToList();
        return list.Count < 2 ? string.Concat(list) : string.Join(", ", list[..^1]) + " and " + list[^1];
    }

    protected static string Translated(string english) => LocalizationManager.Translate(english);

    /// <summary>Each reward as its amount, a blank and its description.</summary>
    protected string AmountsAndDescriptions(bool onlyPositive = false) => Joined(Rewards.Select(reward =>
        onlyPositive && reward.amount <= 0 ? Translated(reward.rewardDesc) : $"{reward.amount} {Translated(reward.rewardDesc)}"));

    protected string Descriptions() => Joined(Rewards.Select(static reward => Translated(reward.rewardDesc)));

    /// <summary>The "+$" pop of each cash reward, whose cash the store has already added.</summary>
    protected void PopCash()
    {
        foreach (var reward in Rewards.Where(static reward => reward.rewardType == RewardType.Currency))
            UIController.instance.UpdateCurrency(reward.amount);
    }

    protected static bool CanHire(RewardItem reward) => EmployeeManager.instance.CanPurchaseEmployee(reward.rewardType.Department());

    protected static void Hire(RewardItem reward) => EmployeeManager.instance.SpawnPermanentEmployee(reward.rewardType.Department());

    protected static bool CanGiveVehicle(RewardItem reward) => Playervehiclemanager.Instance.CanPurchaseVehicle((VehicleType)reward.amount);
}

/// <summary>A button with a picture and a line for each reward.</summary>
public abstract class InAppRewardsBtn : InAppBtn
{
    public RewardDisplays[] rewardDisplays = [];

    public override void OnInitializeIAPBtn(InAppProduct product)
    {
        base.OnInitializeIAPBtn(product);
        foreach (var display in rewardDisplays)
            display.Owner.Active = false;
        for (var i = 0; i < product.rewards.Count; i++)
        {
            if (i >= rewardDisplays.Length)
            {
                Log.Warning("Reward Exceeded");
                break;
            }
            var display = rewardDisplays[i];
            display.Owner.Active = true;
            var reward = product.rewards[i];
            if (reward.rewardType is RewardType.Currency or RewardType.Blitz)
                display.rewardtext.Text = $"{reward.amount} {Translated(reward.rewardDesc)}";
            else
                display.rewardtext.Localize(reward.rewardDesc);
            display.rewardImg.Picture = reward.rewardImg;
        }
    }
}

/// <summary>One reward's picture and line on a product's button.</summary>
public sealed class RewardDisplays : Component
{
    public Image rewardImg = null!;
    public Label rewardtext = null!;
}
