/*
 * Fills a hiring card from a tier's data and keeps its lock and staff tag current. SetItemUI
 * writes the texts and pictures that depend on the tier alone, then hands over to UpdateItemUI for
 * the parts that change during play. The lock follows the player's level only when UpdateItemUI is
 * called, whereas the staff count is polled on each update through ShowOnStaff.
 */
namespace Kestoria.Game;

/// <summary>One tier's card on the hiring tab. It shows how many of the tier already work here, who may be hired again for another post.</summary>
public sealed class EmployeeDisplayButton : Component
{
    public Label empTypeTxt = null!, empDescTxt = null!, responseTimeTxt = null!, tagTxt = null!, lockLevTxt = null!, priceTxt = null!;
    public Image tagImg = null!, displayImg = null!, cashIconImg = null!;
    public WorldObject lockImg = null!;
    public WorldObject onStaffTag = null!;
    public Label onStaffTxt = null!;
    public Button employeeHireBtn = null!;
    public Picture cashIcon = null!, rvIcon = null!;

    int reqLevel;
    EmployeeData? shownTier;
    /// <summary>
    /// The count last written to the tag. No real count is -1, so SetItemUI's reset makes the next
    /// ShowOnStaff write the tag even when the count is 0.
    /// </summary>
    int shownOnStaff = -1;

    public void SetItemUI(EmployeeData tier, int departmentLevel)
    {
        (reqLevel, shownTier, shownOnStaff) = (departmentLevel, tier, -1);
        empTypeTxt.Localize(tier.DisplayName);
        empDescTxt.Localize(tier.empDescription);
        tagTxt.Localize(tier.employeeTag);
        var ability = tier.employeeType == EmployeeType.SecurityGuard ? "Damage: {0} %" : "Response Time: {0}s";
        responseTimeTxt.Localize(ability, tier.servingTime);
        lockLevTxt.Localize("Unlocks At Level {0}", reqLevel);
        cashIconImg.Picture = tier.IsHiredByAd ? rvIcon : cashIcon;
        priceTxt.Localize(tier.IsHiredByAd ? "FREE (1-Day)" : ((int)tier.DailyPrice).ToString());
        tagImg.Picture = tier.tagSprite;
        displayImg.Picture = tier.displayImg;
        UpdateItemUI();
    }

    public void UpdateItemUI()
    {
        lockImg.Active = LevelManager.PlayerLevel < reqLevel;
        ShowOnStaff();
    }

    protected override void OnUpdate() => ShowOnStaff();

    void ShowOnStaff()
    {
        // An update that comes before SetItemUI has no tier to ask about and counts as 0.
        var count = shownTier is null ? 0 : EmployeeManager.instance.OnStaff(shownTier);
        if (count == shownOnStaff)
            return;
        shownOnStaff = count;
        onStaffTag.Active = count > 0;
        onStaffTxt.Localize("On Staff: {0}", count);
    }
}
