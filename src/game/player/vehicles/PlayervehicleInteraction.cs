namespace Kestoria.Game;

/// <summary>The player's side of riding: getting on and off, the ride's clock, and the board under the feet or the trolley ahead.</summary>
public sealed class PlayervehicleInteraction : Component
{
    const float WalkingEye = 1.8f, TrolleyEye = 2.2f;
    const float SpeedDelay = 1, JumpDelay = 0.8f, JumpLength = 0.2f;

    /// <summary>How far ahead of the player a hoverboard is left.</summary>
    const float LeaveAhead = 1;

    /// <summary>The board under the player's feet, with the flags of <see cref="VehicleAnimation"/>.</summary>
    public WorldObject hoverBoard = null!;

    /// <summary>Ahead of the player: a pushed trolley hangs from it.</summary>
    public WorldObject trollyParent = null!;

    public WorldObject? ridingVehicle;

    public Sound hoverbaordSound = null!;
    public Sound trollySound = null!;
    public Speaker audioSource = null!;

    /// <summary>What was ridden last. Getting off leaves it.</summary>
    public VehicleType VehicleType;

    /// <summary>Seconds left of an offered hoverboard's ride.</summary>
    public float acquireTime;

    public bool startTimer;
    public bool isPurchasedVehicle;

    /// <summary>Set by the first hoverboard ride, for good.</summary>
    public bool isTimeBasedVehicle;

    public TrolleyCollision? trolleyCollision;

    /// <summary>The id of the offered vehicle got on last; -1 for an owned one.</summary>
    public int recentAcquiredVehicleId = -1;

    /// <summary>Walking pace at which a pushed trolley's rattle is at its loudest.</summary>
    public float rattlePace = 4;

    static Controlsmanager Controls => Controlsmanager.instance;
    static Playervehiclemanager Vehicles => Playervehiclemanager.Instance;
    static UIController Hud => UIController.instance;

    public bool IsRiding() => ridingVehicle.Exists();

    public WorldObject? GetRidingVehicle() => IsRiding() ? ridingVehicle : null;

    /// <summary>Gets on a vehicle, and says whether the player now rides it: a trolley is refused while the hands hold something.</summary>
    public bool EnterVechicle(float speed, VehicleType type, float rideTime, int spawnedIndex, WorldObject vehicle, bool owned, int vehicleId)
    {
        if (type == VehicleType.Trolly && RefuseTrolley())
            return false;

        isPurchasedVehicle = owned;
        Mount(speed, type, vehicle, vehicleId);
        if (type != VehicleType.HoverBoard)
            return true;

        acquireTime = GameController.instance.dayCycleMinutes * rideTime * 60;
        startTimer = true;
        if (!owned)
            ShowTimerRow();
        return true;
    }

    /// <summary>Gets on an offered vehicle unlocked before. A hoverboard's ride goes on with the time it had left.</summary>
    public bool EnterVechicleAgain(float speed, VehicleType type, int spawnedIndex, WorldObject vehicle, int vehicleId)
    {
        if (type == VehicleType.Trolly && RefuseTrolley())
            return false;

        Mount(speed, type, vehicle, vehicleId);
        if (type == VehicleType.HoverBoard)
        {
            startTimer = true;
            ShowTimerRow();
        }
        return true;
    }

    /// <summary>Sets an offered hoverboard's ride time, in game days, and starts it.</summary>
    public void SetAndStartVehicleAcquiringTime(float rideTime)
    {
        acquireTime = GameController.instance.dayCycleMinutes * rideTime * 60;
        startTimer = true;
    }

    /// <summary>The dismount button. A trolley that is stuck, or tipped on a step, is kept.</summary>
    public void OnExitVehicle()
    {
        var pushing = VehicleType == VehicleType.Trolly && IsRiding();
        if (pushing && trolleyCollision is { } trolley && (trolley.invalidColliders.Count > 0 || trolley.IsTipped))
        {
            Hud.DisplayInstructions("Move the Trolley to a proper spot first!");
            return;
        }

        GameManager.instance.CallFireBase(pushing ? "unmounttrolley" : "unmounthoverboard");
        ExitVehicle();
    }

    public void ExitVehicle()
    {
        startTimer = false;
        audioSource.Stop();
        var vehicle = GetRidingVehicle();
        if (VehicleType == VehicleType.Trolly)
            ParkTrolley(vehicle);
        else if (VehicleType == VehicleType.HoverBoard)
            LeaveHoverBoard(vehicle);

        ridingVehicle = null;
        Hud.playerVehicleTimerContainer.Active = false;
        Hud.CheckToDisableTimerContainer();

        Controls.UpdateCharacterSpeed(Boosted(Controls.characterMoveSpeed));
        Hud.EnableVehicleControllerPanel(false);
        isPurchasedVehicle = false;

        if (++Vehicles.totalVehicleUsedCount >= Playervehiclemanager.RidesBeforeUltimatePromotion
            && Vehicles.CanDisplayPromoPanel(VehicleType))
        {
            IAPUiManager.Instance.DisplayVehiclePromoPanel(VehicleType, ultimate: true);
            Vehicles.totalVehicleUsedCount = -1;
        }
    }

    protected override void OnUpdate()
    {
        Rattle();
        if (isPurchasedVehicle)
            return;

        if (startTimer && isTimeBasedVehicle && CountDown())
            return;

        if (!Vehicles.usingTrolley)
            return;
        Vehicles.trollyTimer -= Time.Delta;
        if (Vehicles.trollyTimer > 0)
            return;
        Vehicles.usingTrolley = false;
        IAPUiManager.Instance.DisplayVehiclePromoPanel(VehicleType, ultimate: false);
    }

    /// <summary>Returns whether the ride ran out this frame.</summary>
    bool CountDown()
    {
        acquireTime -= Time.Delta;
        if (acquireTime > 0)
        {
            var seconds = (int)MathF.Floor(acquireTime);
            Hud.playerVechicleTimerText.Text = $"{seconds / 60}H : {seconds % 60}M";
            return false;
        }

        if (GetRidingVehicle()?.Get<PlayerVechicle>() is { } ridden)
        {
            ridden.totalRVWatched = 0;
            ridden.updateUI();
        }
        var type = VehicleType;
        ExitVehicle();
        if (Vehicles.CanDisplayPromoPanel(type))
            IAPUiManager.Instance.DisplayVehiclePromoPanel(type, ultimate: false);
        startTimer = false;
        return true;
    }

    /// <summary>Only hoverboards and trolleys are ridden; anything else is only noted.</summary>
    void Mount(float speed, VehicleType type, WorldObject vehicle, int vehicleId)
    {
        (ridingVehicle, recentAcquiredVehicleId, VehicleType) = (vehicle, vehicleId, type);
        if (type == VehicleType.Trolly)
        {
            GameManager.instance.CallFireBase("usingtrolley");
            PushTrolley(vehicle, speed);
        }
        else if (type == VehicleType.HoverBoard)
        {
            MountHoverBoard(vehicle, speed);
        }
        else
        {
            return;
        }
        Hud.EnableVehicleControllerPanel(true);
    }

    bool RefuseTrolley()
    {
        if (!GameController.instance.currentPicketItem.Exists())
            return false;
        Hud.DisplayInstructions("Already picked item!");
        return true;
    }

    void PushTrolley(WorldObject trolley, float speed)
    {
        audioSource.Sound = trollySound;
        audioSource.Volume = 0;
        audioSource.Play();
        if (Vehicles.CanDisplayPromoPanel(VehicleType.Trolly))
            Vehicles.usingTrolley = true;
        Controls.charactercontroller.SetFollwTargetPos(TrolleyEye);

        trolley.Active = true;
        trolley.SetParent(trollyParent, keepWorldPose: false);
        (trolley.LocalPosition, trolley.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        trolley.SetOutline(false);
        foreach (var collider in trolley.GetAll<Collider>())
            collider.Enabled = false;
        trolley.Get<NavObstacle>()?.Enabled = false;
        trolleyCollision = trolley.Child(1).Get<TrolleyCollision>();

        Controls.UpdateCharacterSpeed(Boosted(speed));
        GameController.instance.isMountedOnTrolley = true;
        trolley.Get<PlayerVechicle>()?.EnableContainerItemColliders(false);
    }

    void ParkTrolley(WorldObject? trolley)
    {
        Vehicles.usingTrolley = false;
        Controls.charactercontroller.SetFollwTargetPos(WalkingEye);
        if (trolley is null)
            return;

        trolley.SetParent(null);
        trolley.SetOutline(false);
        foreach (var collider in trolley.GetAll<Collider>())
            collider.Enabled = true;
        trolley.Get<NavObstacle>()?.Enabled = true;
        GameController.instance.isMountedOnTrolley = false;
        trolley.Get<PlayerVechicle>()?.EnableContainerItemColliders(true);
    }

    void MountHoverBoard(WorldObject board, float speed)
    {
        board.Active = false;
        GameManager.instance.CallFireBase("usinghoverboard");
        audioSource.Sound = hoverbaordSound;
        audioSource.Volume = 1;
        audioSource.Play();
        Controls.UpdateCharacterSpeed(0);

        isTimeBasedVehicle = true;
        Vehicles.usingHoverBoard = true;
        hoverBoard.Active = true;
        hoverBoard.Get<Animator>()?.SetBool(VehicleAnimation.Mount, true);

        After(SpeedDelay, () =>
        {
            if (IsRiding())
                Controls.UpdateCharacterSpeed(Boosted(speed));
        });
        After(JumpDelay, MountJump);
    }

    void MountJump()
    {
        Controls.inputs.MakePlayerJump();
        After(JumpLength, Controls.inputs.StopJump);
    }

    void LeaveHoverBoard(WorldObject? board)
    {
        var mount = hoverBoard.Get<Animator>();
        mount?.SetBool(VehicleAnimation.Mount, false);
        mount?.SetBool(VehicleAnimation.Unmount, true);
        hoverBoard.Active = false;
        Vehicles.usingHoverBoard = false;
        if (board is null)
            return;

        var parked = board.Get<Animator>();
        if (acquireTime > 0)
        {
            board.Position = AheadOfPlayer();
            board.SetOutline(false);
            parked?.Enabled = false;
        }
        else
        {
            board.LocalPosition = board.Get<PlayerVechicle>()?.GetInitialPosition() ?? board.LocalPosition;
            board.SetOutline(true);
            parked?.Enabled = true;
        }

        board.Active = true;
        if (!Vehicles.IsVehiclePurchased(VehicleType.HoverBoard))
            MonetizationManager.instance.StartResponeTimer();
    }

    void ShowTimerRow()
    {
        Hud.playerVehicleTimerContainer.Active = true;
        Hud.EnableTimerContainerBtn();
    }

    /// <summary>A step ahead of the player, at the height of the player's feet, whichever storey they are on.</summary>
    public static Vector3 AheadOfPlayer()
    {
        var motor = Controls.charactercontroller.Motor;
        var forward = motor.Forward with { Y = 0 };
        return motor.Position + (forward.LengthSquared() > 0 ? Vector3.Normalize(forward) : Vector3.UnitZ) * LeaveAhead;
    }

    static float Boosted(float speed) =>
        GameBoostersManager.Instance is { isSpeedBoostActive: true } boosters ? boosters.speedBoostSpeed : speed;

    /// <summary>A pushed trolley rattles as fast as it goes.</summary>
    void Rattle()
    {
        if (!IsRiding() || VehicleType != VehicleType.Trolly)
            return;
        var pace = Controls.charactercontroller.Motor.Velocity.Flat().Length();
        audioSource.Volume = Math.Clamp(pace / rattlePace, 0, 1);
    }
}
