namespace Kestoria.Game;

public enum CurrentTimeSpan { Day, Night }

/// <summary>
/// Runs the game's clock, and lets the sky follow it: dusk from 7 PM, night from about 8 PM, and a dawn that ends it at about 6 AM.
/// The HUD's clock reads a second of the day as a minute, and so does the sky.
/// </summary>
public sealed class EnvironmentManager : Manager<EnvironmentManager>
{
    const float MinutesInADay = 24 * 60;

    /// <summary>The clock's minutes at which dusk and dawn begin, and how many minutes they take.</summary>
    const float DuskFrom = 19 * 60, DawnFrom = 5 * 60, Twilight = 90;

    public Atmosphere atmosphere = null!;

    /// <summary>Night from the middle of dusk to the middle of dawn.</summary>
    public CurrentTimeSpan timeSpan;

    float dayCycleMinute = 1;
    bool startTime;

    /// <summary>0 in daylight and 1 at night, for a time of day in seconds; between the two at dusk and at dawn.</summary>
    public static float DarknessAt(float seconds)
    {
        var minute = Maths.Wrap(seconds, MinutesInADay);
        var dusk = Maths.InverseLerp(DuskFrom, DuskFrom + Twilight, minute);
        var beforeDawn = 1 - Maths.InverseLerp(DawnFrom, DawnFrom + Twilight, minute);
        return Maths.Smooth(MathF.Max(dusk, beforeDawn));
    }

    /// <summary>The sky of the saved time, or of the morning of a new game, before the clock starts.</summary>
    public void SetEnvironmentLights() => ChangeMaps(GameController.instance.gameData.currentTime);

    public void StartEnvironmentCycle()
    {
        startTime = true;
        dayCycleMinute = GameController.instance.dayCycleMinutes;
        ChangeMaps(GameController.instance.gameData.currentTime);
    }

    protected override void OnUpdate()
    {
        if (!startTime)
            return;

        var data = GameController.instance.gameData;
        var dayLength = dayCycleMinute * 60;
        data.currentTime += Time.Delta;
        if (data.currentTime > dayLength)
        {
            data.currentTime = 0;
            data.currentDay++;
        }

        ChangeMaps(data.currentTime);
        UIController.instance.UpdateGameTime(data.currentTime, data.currentDay);
    }

    void ChangeMaps(float seconds)
    {
        atmosphere.Night = DarknessAt(seconds);
        timeSpan = atmosphere.Night > 0.5f ? CurrentTimeSpan.Night : CurrentTimeSpan.Day;
    }
}
