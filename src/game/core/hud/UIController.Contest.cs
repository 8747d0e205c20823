namespace Kestoria.Game;

// The way into the trophy contest.
public sealed partial class UIController
{
    /// <summary>Hidden until the contest says that it runs, or that the player has joined it.</summary>
    public Button contestBtn = null!;

    public void EnableContestBtn(bool show) => contestBtn.Owner.Active = show;

    public void OnContestBtnPressed() => ContestUIManager.instance.OnDisplayContestScreen();
}
