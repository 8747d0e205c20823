namespace Kestoria.Content;

/// <summary>How each business is pictured on the screens that list businesses.</summary>
static class BusinessLooks
{
    public static (Picture Icon, Color Tint) Emblem(BusinessId business) => business switch
    {
        BusinessId.Motel => (Icons.Bed, Theme.Reward),
        BusinessId.SuperStore => (Icons.Cart, Theme.Good),
        _ => throw new ArgumentOutOfRangeException(nameof(business), business, "The business has no emblem yet."),
    };
}
