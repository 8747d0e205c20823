namespace Kestoria.Game;

/// <summary>Counts one more of something that a business does, such as a customer served or refused, and reports the new count.</summary>
public static class Tally
{
    /// <summary>Reported as the event's name followed by the count: <c>CusServe_3</c>.</summary>
    public static void Count(ref int total, string eventName) => GameManager.instance.CallFireBase($"{eventName}{++total}");
}
