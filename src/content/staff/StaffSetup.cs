/*
 * Creates the staff manager and fills its departments from the staff table. Build makes one bare
 * department for each EmployeeType; Fill then completes one of them with its tiers, its workplaces
 * and the ad spots that stand at its posts. Tiers and posts are matched by position throughout: a
 * tier's index is its employeeId and picks its person from the Trade, and a post's index picks its
 * workplace and its row of terms.
 */
namespace Kestoria.Content;

/// <summary>The staff manager with all its departments. Each business then staffs its own.</summary>
public static class StaffSetup
{
    public static EmployeeManager Build(WorldObject scene) => scene.AddChild("Staff").Add(new EmployeeManager
    {
        departments = [.. Enum.GetValues<EmployeeType>().Select(type => new Departments { deptEmployeeType = type, deptName = $"{type}" })],
    });

    /// <summary>Gives a department its tiers and a workplace for each post, and returns the posts' hidden ad spots.</summary>
    public static List<EmployeeRV> Fill(Departments department, Trade trade, IEnumerable<StaffPost> posts, WorldObject parent)
    {
        var row = StaffRow.Of(department.deptEmployeeType);
        var root = parent.AddChild(row.Name);
        department.deptName = row.Name;
        department.reqLevel = row.Level;
        // Must be set before the ad spots are made, since AdSpot takes its employee from this
        // list.
        department.avlEmployees = [.. row.Tiers.Select((tier, id) => Tier(row.Department, trade, tier, id))];
        department.departmentsWorkPlaces = [.. posts.Select(post => WorkPlace(post, root))];
        // Both lists follow the order of the posts, so index fits departmentsWorkPlaces too. The
        // table needs a spot for each post, or the lookup throws. The posts are run through twice
        // and must come out the same each time.
        return [.. posts.Select((post, index) => AdSpot(post.Offer.Mark(root, "For hire"), trade, row.Spots[index], department, index))];
    }

    /// <summary>
    /// A tier without a wage costs ads, with an amount of 0 here; a wage of 0 is still a cash
    /// price.
    /// </summary>
    static EmployeeData Tier(EmployeeType type, Trade trade, TierRow tier, int id) => new()
    {
        employeeId = id,
        employeeType = type,
        employeeName = tier.Name,
        employeeTag = tier.Tag,
        empDescription = tier.About,
        unlockLevel = tier.Level,
        hiringCosts = [new(tier.Wage is null ? CostType.RV : CostType.Cash, tier.Wage ?? 0)],
        servingTime = tier.Seconds,
        managerCommunicationDelay = tier.Looks,
        tagSprite = trade.Icon,
        displayImg = trade.Portrait(id),
        emplyeeTemplate = trade.Worker(id),
    };

    static DepartmentsWorkPlace WorkPlace(StaffPost post, WorldObject root) => new()
    {
        spawnPoint = post.Spawn.Mark(root, "Arrives"),
        workPoint = post.Work.Mark(root, "Works"),
        restPoint = post.Rest.Mark(root, "Rests"),
        leavingPoint = post.Leave.Mark(root, "Leaves"),
    };

    static EmployeeRV AdSpot(WorldObject root, Trade trade, AdSpotRow terms, Departments department, int post)
    {
        // The same tier index picks the figure that stands here and the employee offered below.
        Figure.Build(root, trade.People[terms.Tier], trade.Moves);
        (root.Tag, root.Layer, root.Active) = (Tags.Volume, Layers.TapTarget, false);
        // Centred at half its height, so the box reaches from the floor to 2.2.
        root.Add(new BoxCollider { Center = new(0, 1.1f, 0), Size = new(0.7f, 2.2f, 0.7f), IsTrigger = true });

        var placard = Trade.OverHead(root, "Placard", Theme.Reward);
        placard.Caption("Hire me", Theme.Heading, Theme.Panel);
        placard.Icon(Icons.Video, 22, Theme.Panel);
        return root.Add(new EmployeeRV
        {
            employeeName = trade.Title,
            employeeData = department.avlEmployees[terms.Tier],
            requiredRVToUnlock = terms.Ads,
            dutyTime = terms.Days,
            workPlaceIndex = post,
            remaningAdsText = placard.Text(style: Theme.Heading, color: Theme.Panel),
        });
    }
}
