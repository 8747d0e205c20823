namespace Kestoria.Game;

/// <summary>Duty is counted in real seconds and shown in game time, where a real minute is an hour.</summary>
public static class DutyTime
{
    static int HoursInADay => GameController.instance.dayCycleMinutes;

    public static float FromDays(float days) => HoursInADay * days * 60;

    public static Phrase Format(int seconds) =>
        new("{0}D : {1}H : {2}M", seconds / 60 / HoursInADay, seconds / 60 % HoursInADay, seconds % 60);
}
