namespace Kestoria.Game;

/// <summary>The time and the day of the week. One second of the day cycle reads as one minute.</summary>
public sealed class ClockDisplay : Component
{
    const int Noon = 12 * 60;

    static readonly string[] daysOfWeek = ["Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday", "Sunday"];

    public Label timeDisplay = null!;
    public Label dayDisplay = null!;

    (int Minutes, int Day)? shown;

    public void Show(float seconds, int day)
    {
        var minutes = (int)seconds;
        if (shown == (minutes, day))
            return;

        shown = (minutes, day);
        var hour = minutes % Noon / 60;
        timeDisplay.Text = $"{(hour == 0 ? 12 : hour):00}:{minutes % 60:00} {(minutes >= Noon ? "PM" : "AM")}";
        dayDisplay.Localize(daysOfWeek[day % daysOfWeek.Length]);
    }
}
