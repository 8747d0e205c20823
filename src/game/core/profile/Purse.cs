namespace Kestoria.Game;

/// <summary>Changes the player's cash, Blitz or XP and shows the change on the HUD, which always go together.</summary>
public static class Purse
{
    public static int Cash => PlayerDataManager.instance.playerData.playerCash;

    public static int Blitz => PlayerDataManager.instance.playerData.playerBlitz;

    public static bool CanAfford(int price) => Cash >= price;

    public static void Pay(int price) => AddCash(-price);

    /// <summary>Pays the price, or else tells the player that the cash falls short.</summary>
    public static bool TryPay(int price, string noCashEvent)
    {
        if (!CanAfford(price))
        {
            Refuse(noCashEvent);
            return false;
        }
        Pay(price);
        return true;
    }

    public static void AddCash(int amount)
    {
        PlayerDataManager.instance.UpdateCash(amount);
        UIController.instance.UpdateCurrency(amount);
    }

    public static void AddBlitz(int amount)
    {
        PlayerDataManager.instance.UpdateBlitz(amount);
        UIController.instance.UpdateBlitz(amount);
    }

    /// <param name="useXpBooster">The XP is of a kind that a booster may double.</param>
    public static void AddXP(int amount, bool useXpBooster = false)
    {
        PlayerDataManager.instance.UpdateXP(amount, useXpBooster);
        UIController.instance.UpdateXP(amount, useXpBooster);
    }

    /// <summary>Tells the player that the cash falls short.</summary>
    public static void Refuse(string analyticsEvent)
    {
        GameManager.instance.CallFireBase(analyticsEvent);
        UIController.instance.EnableNoCashPanel();
    }
}
