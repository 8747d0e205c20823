namespace Kestoria.Playtest;

/// <summary>
/// A player. It may read the game's state to decide, but it acts only through keys, mouse motion and clicks. This file holds its
/// fingers; the others hold what it has learnt to do with them.
/// </summary>
public sealed partial class Bot(Playing play)
{
    /// <summary>Presses the key for one frame and lets the game see it come up.</summary>
    public void Press(Key key) => Hold(key, play.Settings.FrameSeconds);

    public void Hold(Key key, float seconds)
    {
        Input.Feed.Press(key);
        play.Wait(seconds);
        Input.Feed.Release(key);
        play.Step();
    }

    public void Type(string text)
    {
        Input.Feed.Type(text);
        play.Step();
    }

    /// <summary>Closes an ad that has come up, if one has.</summary>
    public void CloseAd()
    {
        if (play.App.Local.AdStage.Showing is not null)
            Press(Controls.Close);
    }

    /// <summary>Reads and closes, by its Got It key, a hint that has come up over the till or the world.</summary>
    public void CloseHint()
    {
        var ui = UIController.instance;
        if (ui.hoverboardInstructionPanel.ActiveInWorld || ui.trolleyPromotionalPanel.ActiveInWorld)
            Press(Key.Enter);
    }

    /// <summary>
    /// Closes whatever has come up over the world, until the mouse turns the view again. Objectives met beforehand pay one reward
    /// panel after another, each holding its close button back a moment, so it keeps at it for a while.
    /// </summary>
    public void ClearTheWay()
    {
        var deadline = play.Seconds + 30;
        for (var tries = 0; !Pointer.IsCaptured; tries++)
        {
            if (play.Seconds > deadline)
                throw play.Failure("Neither Esc nor Enter gives the controls back");
            if (!play.Happens(() => Pointer.IsCaptured, withinSeconds: 0.5f))
                Press(tries % 3 == 2 ? Key.Enter : Controls.Close);
        }
    }
}
