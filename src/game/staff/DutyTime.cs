namespace Kestoria.Game;

/// <summary>Duty is counted in real seconds and shown in game time, where a real minute is an hour.</summary>
public static class DutyTime
{
    static int HoursInADay => GameController.instance.dayCycleMinutes;

    public static float FromDays(float days) => HoursInADay * days * 60;

    public static string Format(int seconds) => $"{seconds / 60 / HoursInADay}D : {seconds / 60 % HoursInADay}H : {seconds % 60}M";
}
