namespace Kestoria.Game;

/// <summary>What a hire is paid with. RV is a rewarded ad.</summary>
public enum CostType
{
    Cash,
    Blitz,
    RV,
}

/// <summary>A worker's price for a day. Anything but an ad is paid in cash.</summary>
public sealed record HiringCost(CostType type, float price);

/// <summary>One tier of worker that a department can hire.</summary>
public sealed class EmployeeData
{
    /// <summary>The tier's index in its department.</summary>
    public int employeeId;

    public string employeeName = "";
    public EmployeeType employeeType;

    /// <summary>Only the first is read.</summary>
    public List<HiringCost> hiringCosts = [];

    public int unlockLevel;
    public string employeeTag = "";
    public Picture tagSprite = null!;
    public Picture displayImg = null!;

    /// <summary>Seconds for one unit of work.</summary>
    public float servingTime;

    /// <summary>Seconds between two looks for work.</summary>
    public float managerCommunicationDelay;

    public string empDescription = "";
    public Template emplyeeTemplate = null!;

    public string DisplayName => employeeName.Length > 0 ? employeeName : employeeType.ToString();

    public bool IsHiredByAd => hiringCosts[0].type == CostType.RV;

    public float DailyPrice => hiringCosts[0].price;
}
