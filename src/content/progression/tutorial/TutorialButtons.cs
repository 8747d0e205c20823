using static Kestoria.Game.TutorialIds;

namespace Kestoria.Content;

/// <summary>What a step points at on the screen: built with the scene, or generated later and found by its id.</summary>
/// <param name="Action">What pressing it reports, if anything.</param>
/// <param name="IsLent">It is hidden but for the step's sake.</param>
public sealed record TutorialButton(string Action = "", Func<Hud, WorldObject>? Find = null, string DynamicId = "", bool IsLent = false);

/// <summary>The buttons by the names that data/tutorial.yaml knows them by.</summary>
static class TutorialButtons
{
    const int Receptionists = (int)EmployeeType.Receptionist;
    const int HiringPage = ManagementTabUIManager.HiringTab;

    static readonly Dictionary<string, TutorialButton> Shared = new()
    {
        ["NamePrompt"] = new(Find: hud => hud.NamePrompt, IsLent: true),
        ["Checklist"] = new(Actions.AreaProgress, hud => hud.ChecklistButton.Owner),
        ["ChecklistCard"] = new(Find: hud => hud.Controller.areaProgressCntnr.Owner),
        ["Tools"] = new(Actions.Tools, hud => hud.TutorialToolsButton.Owner, IsLent: true),
        ["DustBin"] = new(Find: hud => hud.ToolButtons[ToolName.DustBin].Owner),
        ["Mop"] = new(Actions.Mop, hud => hud.ToolButtons[ToolName.Mop].Owner),
        ["EmptyHands"] = new(Actions.EmptyHands, hud => hud.EmptyHandsButton.Owner),
        ["OpenBox"] = new(Find: hud => hud.Controller.boxOpenBtn),
        ["RoomStats"] = new(Find: hud => hud.RoomStatsButton.Owner),

        ["Computer"] = new(Actions.Computer, hud => hud.TutorialComputerButton.Owner, IsLent: true),
        ["OwnComputer"] = new(Actions.Computer, hud => hud.Controller.playerStoreBtn.Owner),
        ["CloseComputer"] = new(Find: hud => hud.Controller.computer.closeButton.Owner),
        ["ShopTab"] = Tab(ComputerTab.Shop),
        ["HomeTab"] = Tab(ComputerTab.Home),
        ["Buy"] = new(Actions.Buy, hud => hud.Controller.storeCartPanel.buyButton.Owner),
        ["DeliveryClock"] = new(Find: hud => OfScene<DeliveryTruckUIManager>(hud).deliveryCountPanel),
        ["Blitz"] = new(Actions.Blitz, hud => OfScene<DeliveryTruckUIManager>(hud).blitzButton.Owner),

        ["ManagementTab"] = Tab(ComputerTab.Management),
        ["HiringTab"] = new(
            Actions.ManagementTab(HiringPage), hud => OfScene<ManagementTabUIManager>(hud).managementTabs[HiringPage].tabBtn.Owner),
        ["Receptionists"] = new(Actions.Department(Receptionists), DynamicId: $"{TutorialTargets.HiringButton}_{Receptionists}"),
        ["FirstReceptionist"] = new(Actions.Hire(Receptionists, 0), DynamicId: $"{TutorialTargets.HiringButton}_{Receptionists}_0"),
        ["ConfirmHire"] = new(Find: hud => OfScene<HiringStaffUIManager>(hud).confirmHireBtn.Owner),
        ["CloseHireResponse"] = new(Find: hud => OfScene<HiringStaffUIManager>(hud).closeResponseBtn.Owner),
    };

    /// <summary>The game's own buttons and those that each business registers.</summary>
    static Dictionary<string, TutorialButton> Named => field ??=
        new([.. Shared, .. BusinessContents.All.SelectMany(static business => business.TutorialButtons)]);

    public static TutorialButton Read(DataNode name) =>
        name.Text().Split('_', 2) is ["Shop", var key] ? InShop(name, key) : name.OneOf(Named, "button");

    /// <summary>The table names an item by its id, so that a change of prices cannot make a step point at another tile.</summary>
    static TutorialButton InShop(DataNode name, string key)
    {
        var item = Catalogue.Items.FirstOrDefault(item => $"{item.TutorialKey}_".StartsWith($"{key}_", StringComparison.Ordinal))
            ?? throw name.Mistake($"the shop has no '{key}'");
        var shelf = ShopScreen.ByPrice(SubCategoryRow.Of(item.mainCatID).ElementAt(item.subCatID).Items);
        var action = key == item.TutorialKey ? Actions.ShopTile(item.mainCatID, item.subCatID, shelf.ToList().IndexOf(item)) : key;
        return new(action, DynamicId: $"{TutorialTargets.ShopButton}_{action}");
    }

    static TutorialButton Tab(ComputerTab tab) => new(Actions.Tab((int)tab), hud => hud.Controller.computer.pcTabs[tab].storeBtn.Owner);

    /// <summary>While the scene is being built, no manager has claimed its instance yet.</summary>
    public static T OfScene<T>(Hud hud)
        where T : Component => hud.Layers.Owner.GetInChildren<T>()!;
}
