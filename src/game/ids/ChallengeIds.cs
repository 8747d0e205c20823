namespace Kestoria.Game;

/// <summary>The ids by which the businesses report progress on the contest's challenges. Saved counts are kept under them.</summary>
public static class ChallengeIds
{
    /// <summary>A room let to a contest guest.</summary>
    public const string ContestGuestServed = "CT_0";

    /// <summary>A contest guest's room made ready again.</summary>
    public const string ContestRoomCleaned = "CT_1";

    /// <summary>A contest product put on a supermarket rack.</summary>
    public const string ContestItemStocked = "CT_2";

    /// <summary>A contest product sold, in the store or the cafe.</summary>
    public const string ContestItemSold = "CT_3";

    /// <summary>A contest shopper paid and left.</summary>
    public const string ContestShopperServed = "CT_4";

    /// <summary>A cashier hired.</summary>
    public const string CashierHired = "CT_5";

    /// <summary>A contest member left the gym.</summary>
    public const string ContestMemberServed = "CT_6";

    /// <summary>A contest customer collected the laundry.</summary>
    public const string ContestLaundryServed = "CT_7";
}
