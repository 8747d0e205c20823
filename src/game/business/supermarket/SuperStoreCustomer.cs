using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

/// <summary>
/// A supermarket shopper: walks to the rack of each unit on its list, then to its place in a till's queue, moves up as the queue
/// does, lays its units on the till, holds out a card or cash, and pays and leaves with a bag.
/// </summary>
public sealed class SuperStoreCustomer : Component, IQueuedCustomer, ITillShopper
{
    const float SecondsBeforeEachWalk = 1.5f, AtPlace = 0.25f, AtExit = 0.2f;

    public enum CustomerStatus
    {
        Idle,
        MovingToCounter,
        InQueue,
        AtCounter,
        Leaving,
        MovingIn,
    }

    public string customerName = "Customer";
    public float customerSpeed = 2;

    /// <summary>Paying counts for the contest's challenge of shoppers.</summary>
    public bool isContestCustomer;
    public Sound satisfactionSoundSound = null!;
    public Sound wrongCheckoutSound = null!;

    /// <summary>Held out at the till; tapping it chooses the card.</summary>
    public WorldObject paymentCard = null!;

    /// <summary>Held out at the till; its children are notes with outlines.</summary>
    public WorldObject paymentCash = null!;

    public WorldObject customerShoppingBag = null!;
    public List<SuperStoreItems> customerWishList = [];

    /// <summary>Where the shopper came from, and goes back to.</summary>
    public WorldObject? customerFinishPoint;

    public int rackTraverseCount = -1;
    public CustomerStatus customerStatus;
    public int checkOutXP = 3;
    public int counterIndex;

    readonly QueueWalker walker = new();

    public int queueIndex => walker.queueIndex;

    static SuperStoreManager Store => SuperStoreManager.instance;

    CounterPoint QueueSlot => Store.posCounters[counterIndex].CounterQueue.slots[walker.queueIndex];

    public void SpawnNewCustomer(int counter, int place, WorldObject spawnPoint, List<SuperStoreItems> itemsList)
    {
        walker.Appear(Owner, spawnPoint, customerSpeed);
        customerFinishPoint = spawnPoint;
        customerWishList = itemsList;
        counterIndex = counter;
        walker.queueIndex = place;
        customerStatus = CustomerStatus.Idle;
        rackTraverseCount = -1;
        Run(MoveToRack());
    }

    /// <summary>Walks to the next rack on the list, or, with every rack visited, to its place in the queue.</summary>
    public IEnumerator<Wait> MoveToRack()
    {
        yield return Wait.Seconds(SecondsBeforeEachWalk);

        // A unit whose rack has gone is passed over without a walk.
        WorldObject? rackPoint = null;
        while (rackPoint is null && ++rackTraverseCount < customerWishList.Count)
            rackPoint = Store.GetRack(customerWishList[rackTraverseCount].rackId)?.Get<StoreRack>()?.rackCustomerPoint;

        if (rackPoint is not null)
        {
            customerStatus = CustomerStatus.MovingIn;
            walker.WalkTo(rackPoint);
            yield break;
        }

        customerStatus = CustomerStatus.MovingToCounter;
        walker.WalkTo(QueueSlot.queuePoint);
    }

    protected override void OnUpdate()
    {
        switch (customerStatus)
        {
            case CustomerStatus.MovingToCounter when walker.HasArrived(AtPlace):
                ReachQueuePlace();
                break;
            case CustomerStatus.MovingIn when walker.HasArrived(AtPlace):
                customerStatus = CustomerStatus.Idle;
                walker.Stand();
                Run(MoveToRack());
                break;
            case CustomerStatus.Leaving when walker.HasArrived(AtExit):
                customerStatus = CustomerStatus.Idle;
                walker.Stand();
                Owner.Destroy();
                break;
            case CustomerStatus.MovingToCounter or CustomerStatus.MovingIn or CustomerStatus.Leaving:
                walker.Agent.SetDestination(walker.TargetPoint.Position);
                break;
        }
    }

    /// <summary>The queue has moved up. A shopper still at the racks only remembers its new place.</summary>
    public void UpdateEnqueueCustomerTarget(int queueIndex, WorldObject target)
    {
        switch (customerStatus)
        {
            case CustomerStatus.Idle or CustomerStatus.MovingIn:
                walker.queueIndex = queueIndex;
                break;
            case CustomerStatus.MovingToCounter or CustomerStatus.InQueue:
                walker.TakePlace(queueIndex, target, walkNow: true);
                customerStatus = CustomerStatus.MovingToCounter;
                break;
        }
    }

    /// <summary>Holds out a card or cash once everything is scanned, or puts them away.</summary>
    public void UpdateAnimation(bool enable)
    {
        var anim = Owner.Require<Animator>();
        if (!enable)
        {
            paymentCard.Active = paymentCash.Active = false;
            anim.SetBool(ShopperAnimation.Pay, false);
            return;
        }

        var byCard = LessonPayment() ?? Rng.Range(0, 2) == 0;
        paymentCard.Active = byCard;
        paymentCash.Active = !byCard;
        anim.SetBool(ShopperAnimation.Pay, true);
        Run(EnableCashOutline(byCard));
    }

    public IEnumerator<Wait> EnableCashOutline(bool isCard)
    {
        yield return Wait.Seconds(0.1f);
        if (isCard)
            paymentCard.SetOutline(true);
        else
            foreach (var note in paymentCash.Children)
                note.SetOutline(true);
    }

    public void OnWrongCheckout() => SoundController.instance.OnPlayInteractionSound(wrongCheckoutSound);

    /// <summary>Pays for the list and walks out with a bag. Only the player's check-outs earn XP.</summary>
    public void OnLeavingArea(bool isCashier)
    {
        customerShoppingBag.Active = true;
        customerStatus = CustomerStatus.Leaving;
        walker.WalkTo(customerFinishPoint!);

        var amount = AmountDue(customerWishList, Store.doubleEarning.IsDoubling);
        PlayerDataManager.instance.playerData.playerCash += amount;
        UIController.instance.DisplayInstructions(new Phrase("{0}$ Collected", amount));
        UIController.instance.UpdateCurrency(amount);
        SoundController.instance.OnPlayInteractionSound(satisfactionSoundSound);
        Store.RemoveItemsFromStore(customerWishList);
        Store.OnRemoveCustomerFromQueue(counterIndex);
        if (!isCashier)
        {
            PlayerDataManager.instance.UpdateXP(checkOutXP, true);
            UIController.instance.UpdateXP(checkOutXP, true);
        }

        GameObjectiveManager.instance.OnPerformTask(TutorialIds.Objectives.ShopperServed);
        if (isContestCustomer)
            ChallengesManager.Report(ChallengeIds.ContestShopperServed);
    }

    /// <summary>The bill in whole dollars: summed in cents, doubled while the boost runs, then rounded up.</summary>
    public static int AmountDue(IEnumerable<SuperStoreItems> units, bool doubled)
    {
        var cents = units.Sum(static unit => unit.PriceInCents) * (doubled ? 2 : 1);
        return (cents + 99) / 100;
    }

    void ReachQueuePlace()
    {
        customerStatus = walker.IsAtCounter ? CustomerStatus.AtCounter : CustomerStatus.InQueue;
        if (walker.StandInQueue())
        {
            Store.UpdateCustomersInWait(1);
            UIController.instance.DisplayInstructions("New Customer At Super Store Counter");
        }

        if (customerStatus != CustomerStatus.AtCounter)
            return;
        Store.AcceptCustomerWishList(counterIndex, Owner, customerWishList);
        Store.UpdateGameProgressBar(true);
        Store.OnCustomerReachedToCounter();
        ReportReachedTill();
    }

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    static bool InLesson(string task) => !Tutorial.IsAreaTutorialComplete(Areas.SuperStore, task);

    /// <summary>While the till's lessons run, the first shopper to reach a till is the card lesson's, the next the cash lesson's.</summary>
    void ReportReachedTill()
    {
        if (Tutorial.IsAreaTutorialComplete(Areas.SuperStore))
            return;
        if (InLesson(Tasks.CardCustomerServe))
        {
            Tutorial.OnSubTaskComplete(Tasks.CardCustomerServe, SubTasks.CardCustomerWait, Areas.SuperStore);
        }
        else if (InLesson(Tasks.CashCustomerServe))
        {
            Tutorial.OnSubTaskComplete(Tasks.CashCustomerServe, SubTasks.CashCustomerWait, Areas.SuperStore);
            if (Store.isAtSuperStoreCounter)
                Tutorial.OnSubTaskComplete(Tasks.CashCustomerServe, SubTasks.CashCounterReached, Areas.SuperStore);
        }
    }

    /// <summary>The card lesson's shopper pays by card and the cash lesson's in cash; null once the lessons are over.</summary>
    static bool? LessonPayment()
    {
        if (Tutorial.IsAreaTutorialComplete(Areas.SuperStore) || !Tutorial.IsAreaTutorialComplete(Areas.SuperStore, Tasks.StoreComplete))
            return null;
        if (InLesson(Tasks.CardCustomerServe))
        {
            Tutorial.OnSubTaskComplete(Tasks.CardCustomerServe, SubTasks.CardItemsScanned, Areas.SuperStore);
            return true;
        }

        if (!InLesson(Tasks.CashCustomerServe))
            return null;
        Tutorial.OnSubTaskComplete(Tasks.CashCustomerServe, SubTasks.CashItemsScanned, Areas.SuperStore);
        return false;
    }
}
