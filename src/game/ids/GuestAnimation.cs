namespace Kestoria.Game;

/// <summary>The parameters of a guest's animator.</summary>
public static class GuestAnimation
{
    public const string Move = "move";
    public const int Standing = 0;
    public const int Walking = 1;

    public const string TakeKey = "takeKey";
    public const float TakeKeySeconds = 3.1f;
}

/// <summary>What a supermarket shopper's animator knows besides a guest's.</summary>
public static class ShopperAnimation
{
    /// <summary>Holds out a card or cash.</summary>
    public const string Pay = "pay";
}

/// <summary>How a laundry customer's "move" reads: with its bucket, empty-handed, and standing.</summary>
public static class LaundryCustomerAnimation
{
    public const int WalkWithBucket = 1;
    public const int Walk = 2;
    public const int Stand = 3;
}
