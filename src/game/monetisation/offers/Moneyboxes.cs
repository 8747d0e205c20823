/*
 * Takes one dropped box from landing to payout, guarded by two flags, landed and opened, that are
 * set once and not cleared. MonetizationManager.SpawnMoneyBox sets the cash and adds the Body, and
 * the first contact that counts settles the box. Hovering or interacting opens the offer panel,
 * which receives OnSuccessRV and OnFailureRV as callbacks. Enough successes lead to Open, which
 * reports to the manager's drone cycle and schedules Collect to pay and destroy the box.
 */
namespace Kestoria.Game;

/// <summary>
/// A box of cash that the drone dropped: it falls, lands spinning and glowing, and opens after its ads. Its cash is collected a
/// second later.
/// </summary>
public sealed class Moneyboxes : Component, InteractableObjects, IContactListener
{
    const float CollectDelay = 1;

    public string boxName = "";
    public int cashReward;

    /// <summary>Ads that open it.</summary>
    public int requiredRVToUnlocked = 1;

    public int totalRVWatched;
    public Label totalAdsText = null!;
    public Animator? animator;
    public WorldObject lid = null!;
    public WorldObject canvas = null!;
    public ParticleEmitter dropEffect = null!;
    public ParticleEmitter glowEffect = null!;

    bool landed;
    bool opened;

    public void SetRewardValue(int value) => cashReward = value;

    public void OnHoverItems() => OpenOffer();

    public void OnInteract() => OpenOffer();

    public void TurnOffOutline() => UIController.instance.ShowMoneyBoxRVPanel(false);

    public void OnContactBegin(Collider other)
    {
        // Touching the player, or anything under an ItemPickandPlace, does not count as landing,
        // so the box stays in motion.
        if (landed || other.Owner.Tag == Tags.Player || other.Owner.GetInParents<ItemPickandPlace>() is not null)
            return;

        landed = true;
        dropEffect.Play();
        animator?.Enabled = true;
        Owner.Rotation = Quaternion.Identity;
        Owner.Get<Rotatereward>()?.Enabled = true;
        // Kept still where it landed.
        if (Owner.Get<Body>() is { } body)
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            body.IsKinematic = true;
        }
        glowEffect.Owner.Active = true;
        glowEffect.Play();
    }

    public void OnSuccessRV()
    {
        totalRVWatched++;
        // With one ad required, the first success gives 1 >= 1 and opens the box; the opened flag
        // keeps a further success from paying again.
        if (totalRVWatched >= requiredRVToUnlocked && !opened)
            Open();
        ShowAdsNeeded();
    }

    /// <summary>
    /// A failed ad changes no count, so the offer still asks for the same number.
    /// </summary>
    public void OnFailureRV()
    {
    }

    protected override void OnCreate()
    {
        ShowAdsNeeded();
        Log.Info($"required rv :{requiredRVToUnlocked - totalRVWatched}");
        animator = lid.GetInParents<Animator>();
        After(0, () => Owner.SetOutline(true));
    }

    void OpenOffer()
    {
        if (!opened)
            UIController.instance.EnableMoneyBoxPanel(cashReward, requiredRVToUnlocked - totalRVWatched, OnSuccessRV, OnFailureRV);
    }

    void Open()
    {
        opened = true;
        canvas.Active = false;
        var manager = MonetizationManager.instance;
        // Adds one for each box, however many ads it took. At three, CheckForDronCoolDown zeroes
        // the count and restarts the drone countdown.
        manager.totalMoneyBoxesAdsWatched++;
        manager.CheckForDronCoolDown();
        Owner.Get<Rotatereward>()?.Enabled = false;
        foreach (var collider in Owner.GetAll<Collider>())
            collider.Enabled = false;
        Owner.Get<BillBoard>()?.Enabled = true;
        UIController.instance.ShowMoneyBoxRVPanel(false);
        After(CollectDelay, Collect);
    }

    void Collect()
    {
        // UpdateCash changes the balance, while UpdateCurrency shows the gain on screen.
        PlayerDataManager.instance.UpdateCash(cashReward);
        UIController.instance.UpdateCurrency(cashReward);
        UIController.instance.DisplayInstructions(new Phrase("${0} Reward collected!", cashReward));
        Owner.Destroy();
    }

    void ShowAdsNeeded() => totalAdsText.Text = (requiredRVToUnlocked - totalRVWatched).ToString();
}
