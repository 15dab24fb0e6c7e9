namespace Quib.Game;

/// <summary>A kind of notification the player can switch off. An importance of 3 is the system's default.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);
