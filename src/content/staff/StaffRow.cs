/*
 * Reads the departments from staff.yaml into records and checks them on the way. All loads the
 * table at its first use and Of picks one department from it, while Read and ReadTier turn nodes
 * into rows.
 */
namespace Kestoria.Content;

/// <summary>One tier of a department. No wage means that it is hired by an ad.</summary>
public sealed record TierRow(string Name, string Tag, int Level, int? Wage, float Seconds, float Looks, string About);

/// <summary>Who the spot at one post offers, and on what terms.</summary>
public sealed record AdSpotRow(int Tier, int Ads, float Days);

/// <summary>One department of data/staff.yaml.</summary>
public sealed record StaffRow(
    EmployeeType Department, string Name, int Level, IReadOnlyList<AdSpotRow> Spots, IReadOnlyList<TierRow> Tiers)
{
    /// <summary>
    /// Read once and then kept, so later changes to the data are not seen.
    /// </summary>
    public static IReadOnlyList<StaffRow> All => field ??= DataTable.Rows("staff.yaml", Read);

    /// <summary>
    /// Single throws when a department is missing or listed twice.
    /// </summary>
    public static StaffRow Of(EmployeeType department) => All.Single(row => row.Department == department);

    static StaffRow Read(DataNode row)
    {
        var level = row["level"].Int(min: 1);
        var tiers = row["tiers"].List(tier => ReadTier(tier, level));
        if (tiers.Count is 0 or 2)
            throw row.Mistake("a department has one tier or at least three");

        // Read after the tiers, whose count limits the tier a spot may name: with three tiers, 0
        // to 2.
        var spots = row["spots"].List(spot =>
            new AdSpotRow(spot["tier"].Int(0, tiers.Count - 1), spot["ads"].Int(min: 1), spot["days"].Float()));
        return new(row["department"].Enum<EmployeeType>(), row["name"].Text(), level, spots, tiers);
    }

    static TierRow ReadTier(DataNode tier, int departmentLevel) => new(
        tier["name"].Text(),
        tier["tag"].Text(),
        tier["level"].Int(min: departmentLevel),
        tier["wage"].Text() == "ad" ? null : tier["wage"].Int(min: 0),
        tier["seconds"].Float(),
        tier["looks"].Float(),
        tier["about"].Text());
}
