namespace Kestoria.Game;

/// <summary>
/// The automatic washer of a shed: a gantry whose one clip runs over the car. The clip's events turn its water on and off, and its
/// end finishes the car, whatever dirt the machine's own spray has cleared.
/// </summary>
public sealed class AutoCarWashMachine : Component
{
    public const string StartWater = "StartWaterSound", StopWater = "StopWaterSound", Completed = "OnAnimationComplete";

    public int shedIndex;
    public Animator anim = null!;
    public string stateName = "washerMachineAnim";
    public bool machineWaterOn;
    public bool animPaused;
    public bool machineAnimOn;

    /// <summary>The machine's own spray, which cleans the car where it lands while the water runs.</summary>
    public ParticleEmitter[] sprays = [];

    protected override void OnCreate()
    {
        anim.On(StartWater, StartWaterSound).On(StopWater, StopWaterSound).On(Completed, OnAnimationComplete);
        anim.Enabled = false;
        SetSprays(false);
    }

    public void StartMachine()
    {
        anim.Enabled = true;
        anim.Speed = 1;
        machineAnimOn = true;
    }

    public void StopMachine()
    {
        anim.Enabled = false;
        machineAnimOn = false;
    }

    public void HandleMachineSpeed(float speed) => anim.Speed = speed;

    public void StartWaterSound()
    {
        machineWaterOn = true;
        SetSprays(true);
        CarWasherManager.instance.UpdatePlayWasherSound(true, shedIndex);
    }

    public void StopWaterSound()
    {
        machineWaterOn = false;
        SetSprays(false);
        CarWasherManager.instance.UpdatePlayWasherSound(false, shedIndex);
    }

    public void OnAnimationComplete()
    {
        StopMachine();
        if (machineWaterOn)
            StopWaterSound();
        CarWasherManager.instance.StopMachineOnWashComplete(shedIndex);
    }

    public bool IsAnimPlaying() => anim.Enabled && animPaused;

    public bool AnimIsPlaying() => anim.Enabled && machineAnimOn;

    public bool AnimatorIsPlaying() => AnimIsPlaying() && anim.State == stateName;

    void SetSprays(bool on)
    {
        foreach (var spray in sprays)
            spray.Owner.Active = on;
    }
}

/// <summary>The lever that starts a shed's automatic washer. Its base glows green while the machine runs.</summary>
public sealed class WasherMachineControlSwitch : Component, InteractableObjects
{
    public WorldObject machineLever = null!;
    public MeshView machineLeverBase = null!;
    public Picture leverOnTex = null!, leverOffTex = null!;
    public Animator anim = null!;
    public int shedIndex;
    public Material leverSwitchMat = null!;
    public bool leverState;

    /// <summary>The operator is at the lever.</summary>
    public bool isOccupied;

    protected override void OnCreate()
    {
        anim = machineLever.GetInParents<Animator>() ?? machineLever.Get<Animator>()!;
        leverSwitchMat = machineLeverBase.Material.WithOwnInputs();
        machineLeverBase.Material = leverSwitchMat;
        leverSwitchMat.Inputs!.SetTexture(SurfaceInputs.EmissionMap, leverOffTex);
    }

    public void OnHoverItems()
    {
        Hover.Offer("Control Switch!");
        HandleLeverOutline(true);
    }

    public void OnInteract()
    {
        if (isOccupied)
            UIController.instance.DisplayInstructions("Already in Use!");
        else if (CarWasherManager.instance.GetCarInShed(shedIndex) is null)
            UIController.instance.DisplayInstructions("No Car in Washing Area!");
        else if (leverState)
            UIController.instance.DisplayInstructions("Car Washing in Process!");
        else
        {
            var preferences = Services.Preferences;
            if (preferences.GetInt(PreferenceKeys.SwitchUsed) == 0)
            {
                preferences.SetInt(PreferenceKeys.SwitchUsed, 1);
                HandleLeverOutline(false);
            }

            OperateAutoCarWashMachine(true);
        }
    }

    public void TurnOffOutline() => HandleLeverOutline(false);

    /// <summary>Pulls the lever, or pushes it back. Pulled, it stays down only if the machine agrees to start.</summary>
    public void OperateAutoCarWashMachine(bool on)
    {
        if (!on)
        {
            StopAutoCarWashMachine();
            CarWasherManager.instance.StopAutoMachine(shedIndex);
            return;
        }

        if (!CarWasherManager.instance.StartAutoWashMachine(shedIndex))
            return;
        leverState = true;
        SetleverAnimationState(1);
        leverSwitchMat.Inputs!.SetTexture(SurfaceInputs.EmissionMap, leverOnTex);
    }

    public void StopAutoCarWashMachine()
    {
        leverState = false;
        SetleverAnimationState(0);
        leverSwitchMat.Inputs!.SetTexture(SurfaceInputs.EmissionMap, leverOffTex);
    }

    public void HandleLeverOutline(bool on) => machineLever.SetOutline(on);

    public void SetleverAnimationState(int state) => anim.SetInt(WorkerAnimation.State, state);
}

/// <summary>The board in front of a shed not bought yet: a tap buys it.</summary>
public sealed class CarWasherUnlockCollider : UnlockTarget
{
    public int shedIndex;

    public override void OnHoverItems() => Hover.Offer("Unlock Car Washer!");

    public override void OnInteract() => CarWasherManager.instance.OnPurchaseShed(shedIndex);
}
