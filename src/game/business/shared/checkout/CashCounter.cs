namespace Kestoria.Game;

/// <summary>Where a checkout counter is with its shopper.</summary>
public enum CashCounter
{
    /// <summary>The shopper's units are being scanned, or nobody is at the till.</summary>
    CollectingItem = 0,

    /// <summary>Everything is scanned and the shopper holds out a card or cash.</summary>
    PaymentMode = 1,
    CashBilling = 2,
    CardBilling = 3,
}

public enum PaymentMethod
{
    Cash = 0,
    Card = 1,
}

/// <summary>One note or coin that the till hands out as change.</summary>
public sealed class ExchangeCurrency
{
    /// <summary>The face value, as text.</summary>
    public string currencyValue = "";

    public WorldObject spawnPosition = null!;
    public Template spawnNote = null!;
    public bool isCent;
    public Sound? currencySound;
}

/// <summary>One note or coin handed over, newest last.</summary>
public sealed class Changegiven
{
    public string changevalud = "";
    public bool isCent;
    public WorldObject model = null!;
}

public sealed class Register
{
    public int employeeId;
    public WorldObject? employeeObject;
}

/// <summary>The shopper at a till, as the till sees it.</summary>
public interface ITillShopper
{
    /// <summary>Holds out a card or cash, or puts them away.</summary>
    void UpdateAnimation(bool enable);

    void OnWrongCheckout();

    /// <summary>Pays and walks out.</summary>
    void OnLeavingArea(bool isCashier);
}
