namespace Kestoria.Game;

// The water: drained by one pump and let in by the other, its surface gliding between its two heights.
public sealed partial class PoolManager
{
    public const float WaterSeconds = 3;

    (Vector3 From, Vector3 To, float Elapsed, string Done)? waterMove;

    /// <summary>The surface is on its way from one height to the other.</summary>
    public bool IsWaterMoving => waterMove is not null;

    public PoolWaterStatus GetPoolWaterStatus() => poolSaveableData.poolWaterStatus;

    public bool IsWaterFillIednPool() => poolSaveableData.poolWaterStatus != PoolWaterStatus.Empty;

    /// <summary>The fill pump's tap: clean water goes in once the basin is drained and its tiles are painted.</summary>
    public void OnFillPump()
    {
        switch (poolSaveableData.poolWaterStatus)
        {
            case PoolWaterStatus.Dirty:
                UIController.instance.DisplayInstructions("The Pool Is Filled With Dirty Water.");
                break;
            case PoolWaterStatus.Filled:
                UIController.instance.DisplayInstructions("The Pool Is Filled With Clean Water.");
                break;
            case PoolWaterStatus.Empty when !AreAllPoolInnerTilesPainted():
                UIController.instance.DisplayInstructions("First Paint Inner Tiles");
                break;
            default:
                DoFillThePool();
                break;
        }
    }

    /// <summary>The drain pump's tap: only dirty water is let out.</summary>
    public void OnDrainPump()
    {
        switch (poolSaveableData.poolWaterStatus)
        {
            case PoolWaterStatus.Empty:
                UIController.instance.DisplayInstructions("The Pool Is Already Empty.");
                break;
            case PoolWaterStatus.Filled:
                UIController.instance.DisplayInstructions("Pool Is Already Filled With Clean Water.");
                break;
            default:
                DoEmptyThePool();
                break;
        }
    }

    public void DoFillThePool()
    {
        var props = poolProperties;
        poolSaveableData.poolWaterStatus = PoolWaterStatus.Filled;
        PlayWaterSound();
        props.waterFillPump.RotateToAngle(0, 360);
        ValveFillAnimationTriggerOff();
        props.waterObj.Require<MeshView>().Material = props.cleanWaterMaterial;
        GameManager.instance.CallFireBase("FillPool");
        PlayPoolWaterAnimation("The Pool Is Filled With Clean Water.", props.waterEmptyPos, props.waterFilledPos);
        CheckPoolProgress(true);
    }

    public void DoEmptyThePool()
    {
        var props = poolProperties;
        poolSaveableData.poolWaterStatus = PoolWaterStatus.Empty;
        PlayWaterSound();
        props.waterOutPump.RotateToAngle(360, 0);
        ValveEmptyAnimationTriggerOff();
        GameManager.instance.CallFireBase("EmptyPool");
        PlayPoolWaterAnimation("The Pool Is Now Empty.", props.waterFilledPos, props.waterEmptyPos);
        CheckPoolProgress(true);
    }

    /// <summary>
    /// Moves the surface from one height to the other over three seconds, stopping any movement still under way. A drained basin shows
    /// no water once the surface is down, so that the paint on its floor can be seen.
    /// </summary>
    public void PlayPoolWaterAnimation(string msgTxt, WorldObject startTransform, WorldObject endTransform)
    {
        waterMove = (startTransform.Position, endTransform.Position, 0, msgTxt);
        poolProperties.waterObj.Position = startTransform.Position;
        poolProperties.waterObj.Active = true;
    }

    /// <summary>The pump's sound starts, unless the last one still runs: it lasts as long as the water moves.</summary>
    public void PlayWaterSound()
    {
        if (waterMove is null)
            poolProperties.waterFillingAudioSource?.Play();
    }

    void MoveWater(float seconds)
    {
        if (waterMove is not { } move)
            return;
        var elapsed = move.Elapsed + seconds;
        var water = poolProperties.waterObj;
        if (elapsed < WaterSeconds)
        {
            water.Position = Vector3.Lerp(move.From, move.To, Math.Clamp(elapsed / WaterSeconds, 0, 1));
            waterMove = move with { Elapsed = elapsed };
            return;
        }
        water.Position = move.To;
        water.Active = poolSaveableData.poolWaterStatus != PoolWaterStatus.Empty;
        waterMove = null;
        UIController.instance.DisplayInstructions(move.Done);
    }

    /// <summary>Puts the surface where the record's water stands: full and dirty, drained and out of sight, or full and clean.</summary>
    public void LoadSavePoolWaterStauts()
    {
        var props = poolProperties;
        var status = poolSaveableData.poolWaterStatus;
        props.waterObj.Position = (status == PoolWaterStatus.Empty ? props.waterEmptyPos : props.waterFilledPos).Position;
        props.waterObj.Active = status != PoolWaterStatus.Empty;
        props.waterObj.Require<MeshView>().Material = status == PoolWaterStatus.Dirty ? props.dirtyWaterMaterial : props.cleanWaterMaterial;
    }

    public bool CanValveFillTriggerAnimationPlay() => innerTiles.IsComplete;

    public void ValveEmptyAnimationTriggerOn() => poolProperties.waterOutPump.PlayTriggerAnim(true);

    public void ValveEmptyAnimationTriggerOff() => poolProperties.waterOutPump.PlayTriggerAnim(false);

    public void ValveFillAnimationTriggerOn() => poolProperties.waterFillPump.PlayTriggerAnim(true);

    public void ValveFillAnimationTriggerOff() => poolProperties.waterFillPump.PlayTriggerAnim(false);

    void ShowPumpHints(bool drain, bool fill)
    {
        if (drain)
            ValveEmptyAnimationTriggerOn();
        else
            ValveEmptyAnimationTriggerOff();
        if (fill)
            ValveFillAnimationTriggerOn();
        else
            ValveFillAnimationTriggerOff();
    }
}
