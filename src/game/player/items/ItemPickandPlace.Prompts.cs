using static Kestoria.Game.TutorialIds;

namespace Kestoria.Game;

// The hover and tap answers that all bought furnishings share.
public partial class ItemPickandPlace
{
    protected const string HandsFull = "Item is already picked";

    (string Name, int Price, Phrase Pick, string Sell)? prompts;

    /// <summary>Kept between frames, as a hover asks for them in every one.</summary>
    protected (string Name, int Price, Phrase Pick, string Sell) Prompts =>
        prompts is { } kept && (kept.Name, kept.Price) == (itemName, itemSellPrice)
            ? kept
            : (prompts = (itemName, itemSellPrice, new Phrase("Tap To Pick {0}", new Phrase(itemName)), $"${itemSellPrice}")).Value;

    /// <summary>Offers to pick it up with empty hands, or to sell it with the sell machine.</summary>
    protected internal void ShowPickOrSellHover()
    {
        if (Hands.AreEmpty)
        {
            Hover.Offer(Prompts.Pick);
            Owner.SetOutline(true);
        }
        else if (Hands.Holds(ToolName.SellMachine))
        {
            UIController.instance.UpdateSellingPrice(Prompts.Sell);
            Hover.Offer("Tap to Sell!");
            Owner.SetOutline(true);
        }
    }

    /// <summary>The sell machine over a fixture: its price, and the offer to sell it only while nothing is in it or at work on it.</summary>
    protected void ShowFixtureSale(bool mayBeSold, Phrase offer)
    {
        UIController.instance.UpdateSellingPrice(Prompts.Sell);
        UIController.instance.OnChangeInteraction(InteractIcon.Tap, true);
        if (mayBeSold)
            Hover.Show(offer);
    }

    protected internal void EndHover()
    {
        Owner.SetOutline(false);
        if (Hands.Holds(ToolName.SellMachine))
            UIController.instance.UpdateSellingPrice("");
    }

    /// <summary>Answers a tap made with full hands. False when they are empty, and the item is free to be picked up.</summary>
    protected bool RefuseOrSell()
    {
        if (Hands.AreEmpty)
            return false;

        if (!Hands.Holds(ToolName.SellMachine))
            UIController.instance.DisplayInstructions(Hands.Tool is null ? "Item is already Selected" : "Already Picked A Tool");
        else if (ConfirmSale())
            OnSellItem();

        return true;
    }

    /// <summary>
    /// Whether it may be sold. If not, the player is told so: with no room to let and no cash left, they could never earn again.
    /// </summary>
    protected internal bool ConfirmSale()
    {
        if (itemsSavingProps is null || !RoomManager.instance.IsLastForFirstRoom(itemsSavingProps))
            return true;

        UIController.instance.DisplayInstructions("Room 101 needs this. Get another before you sell it");
        return false;
    }

    /// <summary>Whether a new item may go into the hands. If they are full, the player is told so.</summary>
    protected static bool ConfirmEmptyHands()
    {
        if (!Hands.AreEmpty)
            UIController.instance.DisplayInstructions(HandsFull);
        return Hands.AreEmpty;
    }

    /// <summary>Puts something just bought or unpacked into the player's hands, or into free placement, if the hands are empty.</summary>
    protected void HandOverNew()
    {
        if (!ConfirmEmptyHands())
            return;

        Owner.Active = true;
        if (canPlaceDynamically)
        {
            OnStartItemPlacement();
        }
        else
        {
            TakeHeldPose();
            UIController.instance.OnChangeInteraction(InteractIcon.Held, true);
        }

        BecomeHeldItem();
    }

    protected void BecomeHeldItem()
    {
        GameController.instance.currentPicketItem = Owner;
        Hover.Hide();
    }

    protected void ReportPickedUp() =>
        GameTutorialManager.instance.TryComplete(Areas.Room1Item, Tasks.Place(TutorialKey), SubTasks.ItemPicked(TutorialKey));

    protected void ReportPlaced()
    {
        var task = Tasks.Place(TutorialKey);
        if (!GameTutorialManager.instance.IsAreaTutorialComplete(Areas.Room1Item, task, SubTasks.ItemPlaced(TutorialKey)))
            GameTutorialManager.instance.SetSubTaskToComplete(Areas.Room1Item, task, true);
        GameTutorialManager.instance.KeepTheBedForTheSheet();
    }
}
