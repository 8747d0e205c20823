namespace Kestoria.Playtest;

// What must always work, however the game has been treated.
sealed partial class Monkey
{
    void Quit()
    {
        returns++;
        Restarts.QuitAndReturn(play);
    }

    void Crash()
    {
        returns++;
        Restarts.CrashAndReturn(play);
    }

    void Minimise() => Restarts.Minimise(play);

    void EnterTheGame() => Restarts.Enter(play);

    /// <summary>The player can get out of whatever is showing, and then walk.</summary>
    void CheckUp()
    {
        LetGo();
        play.Step(3);
        if (!Restarts.IsInGame || LoadingScreen.instance.IsShown)
            return;

        ClearTheWay();
        play.Expect(!Time.IsStopped, "time runs while nothing is showing");
        play.Expect(((Key[])[Key.W, Key.S, Key.A, Key.D, Key.W, Key.S]).Any(key => Moves(key, 0.3f))
            || ((Key[])[Key.W, Key.S, Key.A, Key.D]).Any(key => Moves(key, Leaning)), "the player can walk");
    }

    /// <summary>
    /// Something loose that won't budge, such as a thrown rack pinned against a wall, holds the player up for a moment before he squeezes
    /// past it. A player hemmed in by such things leans on each key for longer.
    /// </summary>
    const float Leaning = 1.2f;

    /// <summary>Esc and Enter close everything but what the tutorial insists on, and that can be done as it says.</summary>
    void ClearTheWay()
    {
        for (var tries = 0; !play.Happens(() => Pointer.IsCaptured, withinSeconds: 0.5f); tries++)
        {
            play.Expect(tries < 20, "the player gets the controls back");
            Bot.Press(tries % 3 == 2 ? Key.Enter : Controls.Close);
            if (tries > 5)
                new Pupil(play).LearnUntil(() => Pointer.IsCaptured || !LessonHolds);
        }
    }

    /// <summary>A lesson holds the screen it is shown on, and keeps the player at a till until the sale it teaches is done.</summary>
    static bool LessonHolds => Pupil.Step is { displayUIOverlayScreen: true } || (Pupil.Step is not null && UIController.instance.tillInUse is not null);

    bool Moves(Key key, float seconds)
    {
        ClearTheWay();
        var from = Bot.Feet;
        Bot.Hold(key, seconds);
        return Vector3.Distance(from, Bot.Feet) > 0.3f;
    }
}
