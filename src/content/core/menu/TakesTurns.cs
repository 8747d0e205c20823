namespace Kestoria.Content;

/// <summary>The menu's panels, in the order in which the player meets those that are raised together.</summary>
enum Turn { Update, LoadFailed, Language, NoLanguages, Quality, AccountChange, SignIn, WelcomeBack }

/// <summary>While its object is active it wants to show a panel, and does once no earlier turn is waiting.</summary>
sealed class TakesTurns : Listed<TakesTurns>
{
    public Turn turn;
    public WorldObject panel = null!;

    /// <summary>Returns the object to switch on and off in the modal's place.</summary>
    public static WorldObject Wrap(Modal modal, Turn turn)
    {
        var holder = modal.Root.Parent!.Require<UiRect>().Layer(turn.ToString()).Hidden().Owner;
        modal.Root.SetParent(holder, keepWorldPose: false);
        holder.Add(new TakesTurns { turn = turn, panel = modal.Root });
        return holder;
    }

    protected override void OnLateUpdate()
    {
        var isFirst = true;
        for (var i = 0; i < Running.Count; i++)
            isFirst &= Running[i].turn >= turn;
        panel.Active = isFirst;
    }
}
