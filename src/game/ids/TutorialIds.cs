/*
 * Spells ids as plain strings and builds those that vary with an item, a room, a department or a
 * button. Tasks belong to areas and sub-tasks to tasks, so a report names its place by passing
 * such ids together, as Box does with a task, a sub-task and an area. Ids about a catalogue item
 * are a prefix followed by the item's key. Constants that spell out such an id must stay equal to
 * what the matching method builds. Nothing here holds state or checks an id, and since all are
 * strings, one taken from the wrong group still compiles.
 */
namespace Kestoria.Game;

/// <summary>
/// Every id through which the game reports to the tutorial and the objectives. Area and task ids are saved: never rename one.
/// An item's <c>key</c> is what <see cref="Key"/> returns.
/// </summary>
public static class TutorialIds
{
    /// <summary>Names a catalogue item inside an id, as in "Paint_0_4".</summary>
    public static string Key(Enum category, int subCategory, int item) => $"{category}_{subCategory}_{item}";

    /// <summary>The keys of the items that the first room is taught with.</summary>
    public static class Items
    {
        /// <summary>
        /// Equals Key for category Paint, sub-category 0, item 4. A constant cannot call a method,
        /// so if the enum member is renamed or the item renumbered, this text must be changed by
        /// hand.
        /// </summary>
        public const string WallPaint = "Paint_0_4";
        /// <summary>
        /// This key, like those of the wall and ceiling paints, ends a constant in Tasks, so
        /// changing it also changes a task id that is saved.
        /// </summary>
        public const string FloorPaint = "Paint_1_1";
        public const string CeilingPaint = "Paint_2_0";
        /// <summary>
        /// No constant task is built on this key. Its ids come from the methods instead, such as
        /// "R1BoxPick_Furniture_1_0" from Tasks.BoxPick and "R1Place_Furniture_1_0" from
        /// Tasks.Place.
        /// </summary>
        public const string Bed = "Furniture_1_0";
        public const string Sheet = "Accessories_0_0";

        /// <summary>The rack and the product that the supermarket is taught with.</summary>
        public const string StoreRack = "Racks_0_9";

        /// <summary>
        /// Without its last number this is "Products_1", the id that Objectives.ProductsPlaced
        /// gives for the same sub-category.
        /// </summary>
        public const string StoreProduct = "Products_1_0";
    }

    /// <summary>The tutorial's chapters.</summary>
    public static class Areas
    {
        /// <summary>
        /// Box reports a picked box here until this area is complete, and to Room1Item from then
        /// on.
        /// </summary>
        public const string Room1 = "Room_1";
        /// <summary>
        /// Begins with the whole of Room1's id, so the two must be compared in full, not by prefix.
        /// </summary>
        public const string Room1Item = "Room_1_Item";
        public const string OpenMotel = "Open_Motel";
        public const string ServeMotelCustomer = "Serve_MotelCustomer";
        public const string RoomCleaning = "Room_Cleaning";
        public const string Receptionist = "Receptionist";
        /// <summary>
        /// While this area is incomplete, Box reports picked and opened boxes to it in addition to
        /// the first room's areas.
        /// </summary>
        public const string SuperStore = "SuperStore";
        public const string GasStation = "GasStation";
        public const string Laundry = "Laundry";
        public const string Gym = "Gym";
        public const string Pool = "Pool";
        public const string CarWasher = "CarWasher";

        public const string Cafe = "Cafe";
    }

    /// <summary>The tasks of the chapters, in playing order.</summary>
    public static class Tasks
    {
        /// <summary>
        /// Begins with "Control_" while the sub-tasks Swipe and Move begin with "Controls_", so
        /// neither form can be derived from the other.
        /// </summary>
        public const string Controls = "Control_T0";
        public const string MotelName = "MotelName_T0";
        public const string Info = "Info_Task";

        public const string EnterRoom = "R1_Enter";
        public const string TrashPick = "R1_TrashPick";
        public const string DustRemove = "R1_DustRemove";
        public const string PaintOrder = "R1_PaintOrder";
        /// <summary>
        /// Box completes this task when a box is picked up while Room1 is unfinished: with a box in
        /// hand there is no delivery left to hurry.
        /// </summary>
        public const string OrderBlitz = "R1_OrderBlitz";
        /// <summary>
        /// Comes to "R1BoxPick_Paint_0_4", exactly what BoxPick returns for the wall paint's key.
        /// Box compares the two to tell whether a paint is taken in turn, so a prefix changed in
        /// only one place would make the right box look wrong.
        /// </summary>
        public const string PaintWalls = "R1BoxPick_" + Items.WallPaint;
        public const string PaintFloor = "R1BoxPick_" + Items.FloorPaint;
        public const string PaintCeiling = "R1BoxPick_" + Items.CeilingPaint;

        public const string ItemOrder = "R1_ItemOrder";
        /// <summary>
        /// The counterpart of OrderBlitz in Room1Item. Box completes it on picking up a box whose
        /// own BoxPicked sub-task is still open.
        /// </summary>
        public const string ItemOrderWait = "R1_ItemOrderWait";
        public const string RoomReady = "R1Room_Ready";

        public const string OpenMotel = "R1_OpenMotel";
        public const string MotelCustomer = "Motel_Customer";
        public const string MotelCustomerComplete = "Motel_Customer_Complete";
        public const string Cleaning = "R1_Cleaning";
        public const string HireReceptionist = "Hire_Receptionist";
        public const string HiredEmployee = "Hired_Employee";

        public const string LaundryPurchase = "Laundry_Purchase";
        public const string LaundryClean = "Laundry_Clean";
        public const string LaundryFit = "Laundry_Fit";
        public const string OpenLaundry = "Open_Laundry";
        public const string LaundryServe = "Laundry_Serve";

        public const string GymPurchase = "Gym_Purchase";
        public const string GymClean = "Gym_Clean";
        public const string GymFit = "Gym_Fit";
        public const string OpenGym = "Open_Gym";
        public const string GymServe = "Gym_Serve";

        public const string PoolPurchase = "Pool_Purchase";
        public const string PoolClean = "Pool_Clean";
        public const string PoolFit = "Pool_Fit";
        public const string OpenPool = "Open_Pool";

        public const string CarWashPurchase = "CarWash_Purchase";
        public const string CarWashClean = "CarWash_Clean";
        public const string OpenCarWasher = "Open_CarWasher";
        public const string CarWashServe = "CarWash_Serve";

        public const string CafePurchase = "Cafe_Purchase";
        public const string CafeClean = "Cafe_Clean";
        public const string CafeFit = "Cafe_Fit";
        public const string OpenCafe = "Open_Cafe";
        public const string CafeServe = "Cafe_Serve";

        /// <summary>
        /// The same key gives the same id in Room1 and in Room1Item, so a report must also pass the
        /// area to say which of the two tasks is meant.
        /// </summary>
        public static string BoxPick(string key) => "R1BoxPick_" + key;
        /// <summary>
        /// Follows BoxPick for the same key: Box completes this task's ItemPicked sub-task when the
        /// box is opened, not when it is lifted.
        /// </summary>
        public static string Place(string key) => "R1Place_" + key;

        public const string StorePurchase = "Store_Purchase";
        public const string StoreTrash = "Store_Trash";
        public const string StoreDust = "Store_Dust";
        public const string StoreItemOrder = "Store_ItemOrder";
        public const string StoreDeliveryWait = "Store_DeliveryWait";
        public const string OpenSuperStore = "Open_SuperStore";
        public const string StoreComplete = "StoreComplete";

        public const string OpenGasStation = "Open_GasStation";
        public const string FuelNozzle = "GS_Nozzle";
        public const string CardCustomerServe = "CardCustomerServe";
        public const string CashCustomerServe = "CashCustomerServe";

        /// <summary>
        /// For the key "Products_1_0" this is "Store_Box_Products_1_0". Its sub-tasks are
        /// StoreBoxPicked and StoreBoxOpened, built from the same key.
        /// </summary>
        public static string StoreBox(string key) => "Store_Box_" + key;
        /// <summary>
        /// Its StoreItemPicked sub-task is completed as the box is opened, whether by the player or
        /// by a restocker.
        /// </summary>
        public static string StorePlace(string key) => "Store_ItemPlace_" + key;
    }

    /// <summary>The sub-tasks that the game's own code completes or asks about.</summary>
    public static class SubTasks
    {
        public const string Swipe = "Controls_T0_Swipe";
        public const string Move = "Controls_T0_Move";
        public const string MotelName = "MotelName_S_T0";

        public const string DustBinChosen = "R1_Trash_S1";
        public const string TrashHovered = "R1_Trash_S2";
        public const string DustHovered = "R1_Dust_S2";

        public const string PaintOrderWait = "R1_POrderWaitIns";
        public const string PaintOrderBlitz = "R1_POrderBlitz";
        public const string PaintOrderDeliver = "R1_POrderDeliver";

        public const string WallPaint0 = "R1_WallPaint_S0";
        public const string WallPaint1 = "R1_WallPaint_S1";
        public const string WallPaint2 = "R1_WallPaint_S2";
        public const string WallPaint3 = "R1_WallPaint_S3";
        public const string WallPaint4 = "R1_WallPaint_S4";
        public const string FloorPaint0 = "R1_FloorPaint_S0";
        public const string FloorPaint1 = "R1_FloorPaint_S1";
        public const string FloorPaint2 = "R1_FloorPaint_S2";
        public const string CeilingPaint0 = "R1_CeilPaint_S0";
        public const string CeilingPaint1 = "R1_CeilPaint_S1";
        public const string CeilingPaint2 = "R1_CeilPaint_S2";

        public const string ItemsOrdered = "R1_ItemOrder_S21";
        public const string RoomReady = "Room_Ready";
        public const string MotelToggle = "MotelToggle";

        public const string LaundryBought = "LD_Purchase";
        public const string LaundryCleaned = "LD_Clean";
        public const string LaundryFitted = "LD_Fitted";
        public const string LaundryOpened = "LD_Open";
        public const string LaundryServed = "LD_Served";

        public const string GymBought = "GM_Purchase";
        public const string GymCleaned = "GM_Clean";
        public const string GymFitted = "GM_Fitted";
        /// <summary>
        /// The same string as Tasks.OpenGym, as also happens with the pool, the car wash and the
        /// gas station. There only the argument's position tells task from sub-task. The laundry
        /// and the cafe use different strings for the two.
        /// </summary>
        public const string OpenGym = "Open_Gym";
        public const string GymServed = "GM_Served";

        public const string PoolBought = "PL_Purchase";
        public const string PoolCleaned = "PL_Clean";
        public const string PoolFitted = "PL_Fitted";
        public const string OpenPool = "Open_Pool";

        public const string ShedBought = "CW_Purchase";
        public const string ShedCleaned = "CW_Clean";
        public const string OpenCarWasher = "Open_CarWasher";
        public const string CarWashed = "CW_Washed";

        public const string CafeBought = "CF_Purchase";
        public const string CafeCleaned = "CF_Clean";
        public const string CafeFitted = "CF_Fitted";
        public const string CafeOpened = "CF_Open";
        public const string CafeServed = "CF_Served";

        public const string CustomerReach = "Customer_Reach";
        public const string ReceptionMode = "Motel_Reception_Mode";
        public const string CustomerServed = "Customer_Served";
        public const string ReceptionLeave = "Reception_Leave";

        public const string DirtyInfo = "R1_DirtyInfo";
        public const string CleaningTrash = "RoomCleaning_Trash";
        public const string CleaningDust = "RoomCleaning_Dust";

        public const string Employee0 = "Employee_S0";
        public const string Employee1 = "Employee_S1";

        public const string StorePurchased = "SS_Purchase";
        /// <summary>
        /// Tasks has a StoreTrash too, with the value "Store_Trash". Always qualify the name with
        /// its class, since swapping the two gives no compile error.
        /// </summary>
        public const string StoreTrash = "SS_Trash";
        public const string StoreDust = "SS_Dust";
        public const string SuperStoreToggle = "SuperStoreToggle";
        public const string OpenGasStation = "Open_GasStation";
        public const string PumpBought = "GS_PumpBought";
        public const string CardCustomerWait = "CardCustomerWait";
        public const string CashCustomerWait = "CashCustomerWait";
        public const string CardCounterReached = "PlyrCounterReachCardCus";
        public const string CashCounterReached = "PlyrCounterReachCashCus";
        public const string CardItemsScanned = "CardCusItemScan";
        public const string CashItemsScanned = "CashCusItemScan";
        public const string CusCardScan = "CusCardScan";
        public const string CardPaymentEntered = "CardPaymentEntered";
        public const string CusCashScan = "CusCashScan";
        public const string CashPaymentEntered = "CashPaymentEntered";
        public const string StoreItemsOrdered = "Store_ItemOrder_S8";
        public const string StoreDeliveryWait = "SS_DeliveryWait";

        public static string StoreBoxPicked(string key) => "SS_BoxPick_" + key;
        public static string StoreBoxOpened(string key) => "SS_BoxOpen_" + key;
        /// <summary>
        /// Belongs to Tasks.StorePlace, not to Tasks.StoreBox like the two above.
        /// </summary>
        public static string StoreItemPicked(string key) => "SS_ItemPick_" + key;
        public static string StoreItemPlaced(string key) => "SS_ItemPlace_" + key;

        /// <summary>
        /// The underscore before the number keeps these apart from the fixed steps: "R1_Trash_S_1"
        /// is the trash with id 1, while "R1_Trash_S1" is DustBinChosen.
        /// </summary>
        public static string TrashRemoved(int trashId) => $"R1_Trash_S_{trashId}";
        public static string DustRemoved(int dustId) => $"R1_Dust_S_{dustId}";
        /// <summary>
        /// Differs from its task only in the prefix: the key "Paint_0_4" gives the sub-task
        /// "R1Box_Paint_0_4" under the task "R1BoxPick_Paint_0_4".
        /// </summary>
        public static string BoxPicked(string key) => "R1Box_" + key;
        public static string BoxOpened(string key) => "R1Open_" + key;
        /// <summary>
        /// The bare prefix is shared with fixed ids such as "R1_DirtyInfo"; only the category name
        /// that starts the key keeps them distinct.
        /// </summary>
        public static string ItemPicked(string key) => "R1_" + key;
        public static string ItemPlaceable(string key) => "R1PlaceIns_" + key;
        /// <summary>
        /// Three prefixes lie close together: "R1Place_" for the task, "R1PlaceIns_" for
        /// ItemPlaceable and "R1PlaceS_" here.
        /// </summary>
        public static string ItemPlaced(string key) => "R1PlaceS_" + key;
    }

    /// <summary>What buttons report when pressed. An action counts only while the sub-task that waits for it is displayed.</summary>
    public static class Actions
    {
        public const string Interact = "Interact_Btn";
        public const string Tools = "Tool_Btn";
        /// <summary>
        /// The mop goes by "Brush" here as in ToolName.Mop; the brush that paints is "Paint_Brush".
        /// </summary>
        public const string Mop = "Brush_Tool";
        public const string DustBin = "DustBin_Tool";
        public const string PaintBrush = "Paint_Brush";
        public const string EmptyHands = "Empty_Tool";
        public const string AreaProgress = "Area_Progress";

        public const string Computer = "PC_Press";
        public const string Buy = "Cart_Btn";
        public const string CheckoutAutoUnloading = "Chck_Auto_Dlvry";
        public const string CheckoutSaveSettings = "Chck_Auto_Svng";
        public const string CheckoutOrder = "Chck_Cart_Btn";

        public const string DeliveryArrived = "Delivery_Arrive";
        public const string Blitz = "Blitz_Btn";
        /// <summary>
        /// Box sends this at every reported pick-up, before it completes any sub-task.
        /// </summary>
        public const string BoxPicked = "Box_Interact";
        public const string BoxOpened = "Box_Open";

        public static string Tab(int tab) => $"Tab_Press_{tab}";
        /// <summary>
        /// The shop's ids grow by one part per level: "Paint", then "Paint_0", then "Paint_0_" and
        /// the tile's position.
        /// </summary>
        public static string ShopCategory(Enum category) => category.ToString();
        public static string ShopSubCategory(Enum category, int subCategory) => $"{category}_{subCategory}";

        /// <summary>A tile is its position by ascending price, not its item's id.</summary>
        public static string ShopTile(Enum category, int subCategory, int tile) => $"{category}_{subCategory}_{tile}";

        public static string ManagementTab(int tab) => $"Mngmnt_{tab}";
        public static string Department(int department) => $"Employee_{department}";
        /// <summary>
        /// Extends Department's id, so "Employee_1_2" is tier 2 in department 1 and also begins
        /// with "Employee_1". Compare whole ids.
        /// </summary>
        public static string Hire(int department, int tier) => $"Employee_{department}_{tier}";
    }

    /// <summary>What the objectives count.</summary>
    public static class Objectives
    {
        public const string RoomCleaned = "RmDrty";
        public const string GuestServed = "SrvMtlCustmr";
        public const string RoomReadyPrefix = "RmRdy_";
        public const string HiredPrefix = "Hr_";
        public const string ShopperServed = "SrvStoreCustmr";
        public const string FruitRackPlaced = "SSRack_Fruit";
        public const string HoverBoardUsed = "HvrBrdUsed";
        /// <summary>
        /// Has no underscore, unlike the "Open_GasStation" of Tasks and SubTasks, so those
        /// constants cannot stand in for it.
        /// </summary>
        public const string OpenGasStation = "OpenGasStation";
        public const string FuelCustomerServed = "SrvGStatnCustmr";

        /// <summary>
        /// Takes the number displayed for the room, so 12 gives "RmRdy_12". An internal index would
        /// count towards another room wherever the two differ.
        /// </summary>
        public static string RoomReady(int displayNumber) => RoomReadyPrefix + displayNumber;
        /// <summary>
        /// Leaves out the tier that Actions.Hire includes, so hires of different tiers in one
        /// department share an id.
        /// </summary>
        public static string Hired(int department) => HiredPrefix + department;
        /// <summary>
        /// Leaves out the item, so the bed "Furniture_1_0" counts as "PlaceAny_Furniture_1" along
        /// with the rest of its sub-category.
        /// </summary>
        public static string FurniturePlaced(int subCategory) => $"PlaceAny_Furniture_{subCategory}";

        /// <summary>A product box emptied onto the store's racks, as in "Products_1".</summary>
        public static string ProductsPlaced(Enum category, int subCategory) => $"{category}_{subCategory}";
    }
}
