namespace Kestoria.Game;

/// <summary>The flag in <see cref="GameData"/> that says whether a business is open.</summary>
public delegate ref bool OpenFlag(GameData game);

/// <summary>
/// What the rest of the game needs to know of one business: how it loads, what a new level does to it, how it opens, and what the
/// computer shows of it. Each business describes itself once, and <see cref="Businesses"/> lists them all. Its numbers in the older
/// enums (its upgrades category, its alert of waiting customers) follow from its id, through <see cref="BusinessNumbers"/>.
/// </summary>
public sealed record BusinessEntry(BusinessId Id, LoadStep Load)
{
    /// <summary>The keys of the save dictionary under which its records are kept.</summary>
    public required Func<IEnumerable<string>> SaveKeys { get; init; }

    /// <summary>The offers of its workers that the player's level or an ad has made available, one load step each, after every business.</summary>
    public IReadOnlyList<WorkerOffer> Workers { get; init; } = [];

    /// <summary>Its locks, and any offer that is not among its <see cref="Workers"/>, look again at the player's level.</summary>
    public Action Locks { get; init; } = static () => { };

    /// <summary>The saved flag and what opening or closing does to the business; none for a business that never closes.</summary>
    public BusinessOpening? Opening { get; init; }

    /// <summary>Its category of the upgrades tab, if it can be enlarged.</summary>
    public UpgradeRows? Upgrades { get; init; }

    /// <summary>Its card on the computer's first page, if it has one.</summary>
    public HomeCard? Card { get; init; }

    public Func<bool> IsPlayerInside { get; init; } = static () => false;

    /// <summary>
    /// Marks, once the tutorial has loaded, the steps of the business's chapter that its state shows done already: a business bought,
    /// cleared or opened before its chapter came, or in a save from before the tutorial, is not taught that again.
    /// </summary>
    public Action<GameTutorialManager> InferTutorialProgress { get; init; } = static _ => { };

    /// <summary>Turns the computer to the page that the business wants while the player stands in it; none leaves it on the home page.</summary>
    public Action? OpenComputerInside { get; init; }

    public bool IsOpen => Opening is { } opening && opening.Flag(GameController.instance.gameData);

    /// <summary>A new level: the locks, then the offers of its workers that follow the level.</summary>
    public void LevelUp()
    {
        Locks();
        foreach (var worker in Workers)
        {
            if (worker.FollowsLevel)
                worker.Refresh();
        }
    }
}

/// <summary>An offer of a business's workers, brought up to date as the game loads, and at each level-up if it follows the level.</summary>
public sealed record WorkerOffer(Action Refresh, bool FollowsLevel = false);

/// <summary>How a business opens: the flag that the game data keeps, and what the business does when it opens or closes.</summary>
public sealed record BusinessOpening(OpenFlag Flag, Action<bool> Open);

/// <summary>A category of the upgrades tab and its sub-categories, in order.</summary>
public sealed record UpgradeRows(string Caption, params UpgradeShelf[] Shelves);

public sealed record UpgradeShelf(string Caption, Func<IEnumerable<Upgrade>> Upgrades);

/// <summary>A toast and the analytics event that goes with it.</summary>
public readonly record struct Notice(string Text, string Event);

/// <summary>
/// A business's card on the computer's home page: its switch, and the name field of a business that the player names. The switch
/// closes an open business; it opens a closed one when <see cref="CanOpen"/> agrees, which tells the player why not when it doesn't.
/// </summary>
public sealed record HomeCard(string Title, string OpenCaption, Func<bool> CanOpen, Notice Opened, Notice Closed, string NotReadyEvent)
{
    /// <summary>Asked first on every press; false leaves the switch as it is. The tutorial holds the switch back with it.</summary>
    public Func<bool> MayPress { get; init; } = static () => true;

    /// <summary>
    /// Until the business is the player's, what the card says in place of its switch: the level that it waits for, or that it is
    /// still to be bought. None once it is bought, and always none for a business that comes with the game.
    /// </summary>
    public Func<Phrase?> NotYours { get; init; } = static () => null;

    /// <summary>The step of the business's chapter that asks for it to be opened, reported once the switch has opened it.</summary>
    public ChapterStep? OpenedStep { get; init; }

    public NameField? Name { get; init; }
}

/// <summary>A step of the tutorial: its chapter, its task and the task's step.</summary>
public sealed record ChapterStep(string Area, string Task, string SubTask);

/// <summary>The name that the player gives a business: where it is saved and what renaming it does.</summary>
public sealed record NameField(string Caption, Func<string> Saved, Action<string> Rename, string RenamedEvent);
