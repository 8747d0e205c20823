namespace Kestoria.Game;

/// <summary>A kind of standing alert. The highest priority takes the bar; a negative one never does.</summary>
public sealed record GameNotification(string notificationId, string description, int notificationPriority, Picture notificationIcon);
