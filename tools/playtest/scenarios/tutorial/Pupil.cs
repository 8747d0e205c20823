namespace Kestoria.Playtest;

/// <summary>A new player, who does what the displayed step says and goes where its marker is, until the tutorial is over.</summary>
public sealed partial class Pupil(Playing play)
{
    /// <summary>A step that takes longer than this has the player stuck.</summary>
    const float PatienceSeconds = 300;

    const string FirstObjective = "First_Regulars";

    /// <summary>What fitting out a business that is furnished takes, as a share of its price.</summary>
    const float Fitting = 0.5f;

    readonly HashSet<string> met = [];

    /// <summary>Who keeps the businesses going between chapters, and while a chapter's business is still out of reach.</summary>
    internal Owner Owner { get; init; } = new(play);

    /// <summary>Called the first time that each step is displayed, with its name, before the pupil does it.</summary>
    public Action<string>? OnNewStep { get; init; }

    /// <summary>It uses a button's key where there is one, and not the pointer.</summary>
    public bool PrefersKeys { get; init; }

    public static TutorialSubTask? Step => Tutorial.DisplayedSubTask;

    static GameTutorialManager Tutorial => GameTutorialManager.instance;

    static TutorialHighlight Highlight => Tutorial.highlight;

    static Room FirstRoom => Bot.Rooms[0];

    static string StepName => Step is null ? Objective : $"{Tutorial.currentArea!.OpenTask!.taskId}.{Step.subTaskId}";

    /// <summary>Between chapters the player is stuck only when neither the objective nor the player's XP moves on.</summary>
    static string Objective => GameObjectiveManager.instance is { currentObjective: { } objective, objectiveData: var data }
        ? $"the objective {objective.objectiveId} at {data.currentObjectiveTasks.Sum(task => task.taskCount)}, {PlayerDataManager.instance.playerData.playerXP} XP"
        : "the objective";

    /// <summary>The steps that buy a business, which wait for the player to reach its level and earn its price.</summary>
    static readonly HashSet<string> purchases =
    [
        TutorialIds.SubTasks.StorePurchased, TutorialIds.SubTasks.LaundryBought, TutorialIds.SubTasks.GymBought,
        TutorialIds.SubTasks.PoolBought, TutorialIds.SubTasks.ShedBought, TutorialIds.SubTasks.CafeBought,
    ];

    /// <summary>
    /// A step that waits for the player to earn a business's price is stuck only when neither cash nor XP grows; so is an objective
    /// that waits for the cash to buy what it asks for, as once a receptionist lets the rooms and check-ins bring no XP.
    /// </summary>
    string Saving => (Step is { } step ? purchases.Contains(step.subTaskId) : Owner.Lacks == Owner.Want.Cash)
        ? $", saving at ${PlayerDataManager.instance.playerData.playerCash} and {PlayerDataManager.instance.playerData.playerXP} XP"
        : "";

    Bot Bot => play.Bot;

    public void FinishTutorial() => LearnUntil(() => IsTaught);

    public void LearnUntil(Func<bool> isDone)
    {
        var (name, since) = ("", play.Seconds);
        while (!isDone())
        {
            if (name != StepName + Saving)
                (name, since) = (StepName + Saving, play.Seconds);
            play.Expect(play.Seconds < since + PatienceSeconds, $"{name} can be done");

            Bot.DismissRewards();
            if (Step is not null && met.Add(StepName))
                OnNewStep?.Invoke(StepName);
            else
                WhileTheStepShows(Obey);
        }
    }

    /// <summary>A person drops what they are doing when the screen asks for something else.</summary>
    public void WhileTheStepShows(Action act)
    {
        var step = Step;
        play.Stepped += Notice;
        try
        {
            act();
            play.Wait(0.1f);
        }
        catch (OperationCanceledException)
        {
            foreach (var key in Enum.GetValues<Key>().Where(Input.IsDown))
                Input.Feed.Release(key);
        }
        catch (PlayException failure)
        {
            throw new PlayException($"At {StepName}: {failure.Message}");
        }
        finally
        {
            play.Stepped -= Notice;
        }
        play.Wait(0.1f);

        void Notice()
        {
            if (Step != step)
                throw new OperationCanceledException();
        }
    }

    void Obey()
    {
        if (Step is not { } step)
            KeepTheMotel();
        else if (Tutorial.currentArea!.areadId == TutorialIds.Areas.SuperStore && LearnTheStore(step))
            return;
        else if (Tutorial.currentArea!.areadId == TutorialIds.Areas.GasStation && LearnTheStation(step))
            return;
        else if (Tutorial.currentArea!.areadId == TutorialIds.Areas.Laundry && LearnTheLaundry(step))
            return;
        else if (Tutorial.currentArea!.areadId == TutorialIds.Areas.Gym && LearnTheGym(step))
            return;
        else if (Tutorial.currentArea!.areadId == TutorialIds.Areas.Pool && LearnThePool(step))
            return;
        else if (Tutorial.currentArea!.areadId == TutorialIds.Areas.CarWasher && LearnTheCarWash(step))
            return;
        else if (Tutorial.currentArea!.areadId == TutorialIds.Areas.Cafe && LearnTheCafe(step))
            return;
        else if (step.enableScreenTap)
            Tap();
        else if (step.subTaskId == TutorialIds.SubTasks.MotelName)
            NameTheMotel();
        else if (Tutorial.currentArea!.OpenTask!.taskId == TutorialIds.Tasks.Info)
            Push(step.subTaskUIObject!.GetInChildren<Button>()!.Owner);
        else if (step.dynamicItemId != "")
            Handle(step, Highlight.Target ?? throw play.Failure($"{step.dynamicItemId} is nowhere"));
        else if (Highlight.Button?.Owner is { ActiveInWorld: true } button)
            Push(button);
        else if (step.subTaskId == TutorialIds.SubTasks.Swipe)
            Bot.LookAround();
        else if (step.taskTarget is { } mark)
            GoTo(mark.Name, mark);
        else
            FindTheButton();
    }

    /// <summary>
    /// A chapter may come before its business is in reach: until it is, the player works on and saves up for it, and for the share of
    /// its price again that fitting it out takes.
    /// </summary>
    bool IsInReach(Premises premises, float fittingShare = 0)
    {
        var price = (int)(premises.price * (1 + fittingShare));
        if (premises.IsLevelReached && Purse.CanAfford(price))
        {
            Owner.Goal = null;
            return true;
        }

        Owner.Goal = (premises.reqLevel, price);
        Owner.Work();
        return false;
    }

    void Tap()
    {
        if (PrefersKeys)
            Bot.Press(Controls.Interact[0]);
        else
            Bot.ClickAt(Input.ScreenSize / 2);
    }

    void NameTheMotel()
    {
        Bot.Type("Cactus Inn");
        Bot.Press(Key.Enter);
    }

    void Push(WorldObject button)
    {
        if (button.Get<Control>() is { Interactable: false })
            play.Wait(0.5f);
        else if (PrefersKeys && button.Get<Hotkey>() is { } hotkey)
            Bot.Press(hotkey.Keys[0]);
        else
            Bot.Click(button);
    }

    /// <summary>A box is opened, and what was in it is put where the marker says, unless a worker takes it first.</summary>
    void Handle(TutorialSubTask step, WorldObject thing)
    {
        if (Hands.Item is null && thing.GetInParents<Employee>() is not null)
        {
            // A worker carries it off to do the job: the player leaves it to them.
            play.Wait(1);
        }
        else if (Hands.Item is null)
        {
            // A tool in hand would do its own work on the thing: the sell machine, say, would sell the very box that is asked for.
            Bot.EmptyHands();
            Bot.Use(thing);
        }
        else if (Hands.Item.Owner != thing)
        {
            ThrowAway();
        }
        else if (Hands.Item is Box)
        {
            Push(UIController.instance.boxOpenBtn);
        }
        else
        {
            Bot.EnterRoom(FirstRoom);
            if (Hands.Item is PlacableBedSheet)
                Bot.PlaceIn(FirstRoom);
            else
                Bot.Place(step.taskTarget!.Position);
        }
    }

    /// <summary>Throws what is in hand aside, up and away from the player.</summary>
    void ThrowAway()
    {
        Bot.LookAt(Bot.Eye + Vector3.UnitY + Vector3.UnitX);
        Bot.Press(Key.MouseLeft);
        play.Wait(1);
    }

    void GoTo(string place, WorldObject mark)
    {
        switch (place)
        {
            case "CarPark":
                Bot.WalkTo(mark.Position.Flat());
                break;
            case "DeliveryBay":
                Bot.WalkTo(mark.Position.Flat(), within: 6);
                Bot.LookAt(mark.Position);
                break;
            case "StoreFront":
                Bot.WalkTo(mark.Position.Flat());
                break;
            case "Reception":
                Bot.WalkTo(Site.Reception.Clerk.Position);
                break;
            case "Counter":
                Bot.Approach(Bot.Counter.Owner);
                if (Step!.subTaskId != TutorialIds.SubTasks.CustomerReach)
                    Bot.TakeCounter();
                break;
            case "StrayFurniture" when ItemsSavingManager.instance.FindItemOutsideFirstRoom() is { } stray:
                BringBack(stray);
                break;
            default:
                try
                {
                    Bot.EnterRoom(FirstRoom);
                    WorkOn(place, mark);
                }
                catch (PlayException) when (FirstRoom.roomProperties.beingCleaned)
                {
                    // A cleaner kept on through a fresh start has locked the room to clean it: the player leaves it to them meanwhile.
                    play.Wait(1);
                }
                break;
        }
    }

    void BringBack(WorldObject furniture)
    {
        if (Hands.Item is null)
        {
            if (furniture.GetInParents<Room>() is { } holder)
                Bot.EnterRoom(holder);
            Bot.Use(furniture);
        }
        Bot.EnterRoom(FirstRoom);
        Bot.PlaceIn(FirstRoom);
    }

    void WorkOn(string place, WorldObject mark)
    {
        if (place is "GuestTrash" or "GuestDust")
        {
            Bot.ClearLitter(FirstRoom.Owner);
        }
        else if (place is "Trash" or "Dust")
        {
            Bot.Use(PieceAt<Litter>(mark).Owner);
        }
        else if (place is "BareWall" or "BareFloor" or "BareCeiling")
        {
            Bot.Approach(PieceAt<PaintableSurface>(mark).Owner);
            if (!ToolsManager.instance.isAutoUse || Step!.actionBtnId == TutorialIds.Actions.Interact)
                Bot.Press(Key.MouseLeft);
        }
    }

    /// <summary>The step's button is on a screen that the player has left.</summary>
    void FindTheButton()
    {
        if (Tutorial.currentArea!.OpenTask!.taskId != TutorialIds.Tasks.HireReceptionist)
            return;

        if (!GameController.instance.gameData.motelOpenStatus)
            Bot.OpenMotel();
        Bot.Hire(EmployeeType.Receptionist);
    }

    /// <summary>
    /// Between chapters, the first objective asks for the one room to be let and cleaned; after it, the player follows the
    /// objectives until one allows the store's chapter.
    /// </summary>
    void KeepTheMotel()
    {
        if (GameObjectiveManager.instance.IsObjectiveCompleted(FirstObjective))
            Owner.Work();
        else if (FirstRoom.Status == RoomStatus.Dirty && !FirstRoom.roomProperties.beingCleaned)
        {
            // No tool can be taken up with something in hand, as with a piece of furniture that was being carried about.
            if (Hands.Item is not null)
            {
                ThrowAway();
                return;
            }
            try
            {
                Bot.CleanRoom(FirstRoom);
            }
            catch (PlayException) when (FirstRoom.roomProperties.beingCleaned)
            {
                // A cleaner got there first and locked the door: the player leaves the room to them.
            }
        }
        else if (FirstRoom.Status == RoomStatus.Ready)
        {
            Bot.CheckIn(FirstRoom);
            Bot.LeaveCounter();
        }
    }

    static T PieceAt<T>(WorldObject mark)
        where T : Component => FirstRoom.Owner.GetAllInChildren<T>()
            .Where(piece => piece.Owner.Active)
            .MinBy(piece => mark.DistanceTo(TutorialTargets.MiddleOf(piece.Owner)))!;
}
