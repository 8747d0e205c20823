namespace Kestoria.Game;

public enum CurrentTimeSpan { Day, Night }

/// <summary>Runs the game's clock, and lets night fall for the last third of each day.</summary>
public sealed class EnvironmentManager : Manager<EnvironmentManager>
{
    public Atmosphere atmosphere = null!;

    /// <summary>How long the light takes to change between the two looks.</summary>
    public float twilightSeconds = 12;
    public CurrentTimeSpan timeSpan;

    float dayCycleMinute = 1;
    bool startTime;

    float Darkness => timeSpan == CurrentTimeSpan.Night ? 1 : 0;

    public void SetEnvironmentLights() => atmosphere.Night = Darkness;

    public void StartEnvironmentCycle()
    {
        startTime = true;
        dayCycleMinute = GameController.instance.dayCycleMinutes;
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

        timeSpan = data.currentTime > dayLength * 2 / 3 ? CurrentTimeSpan.Night : CurrentTimeSpan.Day;
        ChangeMaps();
        UIController.instance.UpdateGameTime(data.currentTime, data.currentDay);
    }

    void ChangeMaps()
    {
        // A game saved at night must not open on a sunset.
        var step = GameController.instance.gameStarted ? Time.Delta / twilightSeconds : 1;
        atmosphere.Night += Math.Clamp(Darkness - atmosphere.Night, -step, step);
    }
}
