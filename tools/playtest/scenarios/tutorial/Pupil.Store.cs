/*
 * Plays the store's chapter of the tutorial, from buying the premises to taking card and cash
 * payments at the first till. Obey calls LearnTheStore while a step of this chapter shows, and
 * calls it again for as long as the step stays. Each call makes one attempt at the step, so every
 * case must bear repeating. True ends the pupil's turn, while false passes the step on to the
 * generic handling in Obey.
 */
using static Kestoria.Game.TutorialIds;

namespace Kestoria.Playtest;

// The store's chapter, as a player does it: buy, clear, order, stand and stock the shelf, open, and serve at the till.
public sealed partial class Pupil
{
    static SuperStoreManager Store => SuperStoreManager.instance;

    /// <summary>
    /// Needs at least one counter in the store; the whole chapter is served at this one.
    /// </summary>
    static CashCounterManager FirstTill => Store.posCounters[0].CashCounterManager;

    /// <summary>
    /// The till's camera is active in the world only while the player is at the till, which saves
    /// keeping a flag here.
    /// </summary>
    static bool AtTill => FirstTill.CashCounterCam.Owner.ActiveInWorld;

    /// <summary>Does the store's step; false leaves it to what every chapter does, the buttons and the boxes.</summary>
    bool LearnTheStore(TutorialSubTask step)
    {
        switch (step.subTaskId)
        {
            case SubTasks.StorePurchased:
                // Until level and cash suffice, IsInReach puts the owner to work instead and
                // returns false. The step still counts as handled, so the generic steps do not act
                // on it. No share for fitting out is asked for here.
                if (IsInReach(Store.premises))
                    Bot.Use(Store.Owner.GetInChildren<StoreUnlockCollider>()!.Owner);
                return true;
            case SubTasks.StoreTrash:
                Bot.EnterStore();
                Bot.ClearLitter(Store.storeTrashContainer);
                return true;
            case SubTasks.StoreDust:
                Bot.EnterStore();
                Bot.ClearLitter(Store.storeDustContainer);
                return true;
            // The id comes from a method and is no constant, hence the guard. Until the rack
            // itself is in hand the case does not match, and the generic handling fetches and
            // opens its box.
            case var id when id == SubTasks.StoreItemPlaced(Items.StoreRack) && Hands.Item is StoreRack:
                Bot.EnterStore();
                // The marker gives the place on the plan, and zero height puts the rack on the
                // floor.
                Bot.PlaceRack(step.taskTarget!.Position with { Y = 0 });
                return true;
            case var id when id == SubTasks.StoreItemPlaced(Items.StoreProduct) && Hands.Item is StoreItemDeliveryRack:
                Bot.EnterStore();
                Bot.Stock(Bot.StoreRacks.First());
                return true;
            // Only walks up to the till and waits; taking it is left to the steps that ask for the
            // counter to be reached.
            case SubTasks.CardCustomerWait or SubTasks.CashCustomerWait:
                if (!AtTill)
                    GoToTheTill();
                play.Wait(1);
                return true;
            case SubTasks.CardCounterReached or SubTasks.CashCounterReached:
                if (!AtTill)
                {
                    GoToTheTill();
                    Bot.TakeTill();
                }
                return true;
            case SubTasks.CardItemsScanned or SubTasks.CashItemsScanned:
                Bot.ScanAll(FirstTill);
                return true;
            case SubTasks.CusCardScan or SubTasks.CusCashScan:
                Bot.TakePayment(FirstTill);
                return true;
            case SubTasks.CardPaymentEntered:
                // The invariant culture keeps the decimal point whatever the machine's language: a
                // bill of 12.5 is typed as 12.50, not 12,50.
                Bot.TypeCardAmount(FirstTill.totalBill.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
                return true;
            case SubTasks.CashPaymentEntered:
                Bot.GiveChange(FirstTill);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Open screens are cleared first, so that the bot can walk. It stops in front of the till
    /// without taking it.
    /// </summary>
    void GoToTheTill()
    {
        Bot.ClearTheWay();
        Bot.EnterStore();
        Bot.Approach(FirstTill.pos);
    }
}
