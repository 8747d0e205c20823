/*
 * Counts watched ads towards one hire at a fixed workplace. Hovering or interacting opens the
 * hiring panel with onWatched, and each call of that adds one to totalRVWatched. Reaching
 * requiredRVToUnlock spawns the worker through EmployeeManager, and the label then shows the ads
 * still to watch.
 */
namespace Kestoria.Game;

/// <summary>A figure at a free workplace who will work there for a while in return for ads. Its business shows and hides it.</summary>
public sealed class EmployeeRV : Component, InteractableObjects
{
    public string employeeName = "";
    public int requiredRVToUnlock = 1;
    public EmployeeData employeeData = null!;
    public int workPlaceIndex;

    /// <summary>Days.</summary>
    public float dutyTime = 1;

    public Label remaningAdsText = null!;

    readonly Action onWatched;
    int totalRVWatched;

    public EmployeeRV() => onWatched = EmployeeRVSuceess;

    EmployeeType deptEmployeeType => employeeData.employeeType;

    public void OnHoverItems() =>
        UIController.instance.EnableHiringPanel(deptEmployeeType, employeeName, dutyTime, requiredRVToUnlock, onWatched, null);

    public void OnInteract() => OnHoverItems();

    public void TurnOffOutline() => UIController.instance.OnCloseHiringRV();

    public void EmployeeRVSuceess()
    {
        // With two ads required, the first leaves the label at 1; the second hires, resets the
        // count and puts the label back to 2.
        if (++totalRVWatched >= requiredRVToUnlock)
            Hire();
        updateUI();
    }

    protected override void OnStart() => updateUI();

    void Hire()
    {
        // Looked up first because an undefined kind throws here, before the count is reset or a
        // worker spawned.
        var (instruction, analyticsEvent) = HiringTexts.HiredAtSpot(deptEmployeeType);
        totalRVWatched = 0;
        EmployeeManager.instance.SpawnNewEmployee(deptEmployeeType, employeeData.employeeId, workPlaceIndex, dutyTime);
        UIController.instance.DisplayInstructions(instruction);
        GameManager.instance.CallFireBase(analyticsEvent);
        GameManager.instance.CallFireBase($"EmpHrRV_{(int)deptEmployeeType}");
        if (deptEmployeeType == EmployeeType.StoreRestocker)
            StoreRestockerManager.instance.OnHiredByAd(workPlaceIndex);
    }

    void updateUI() => remaningAdsText.Text = (requiredRVToUnlock - totalRVWatched).ToString();
}
