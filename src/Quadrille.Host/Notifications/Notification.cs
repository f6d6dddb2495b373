namespace Quadrille.Host.Notifications;

/// <summary>A message for the system to show outside the window, at a local time.</summary>
public sealed record Notification(string Title, string Text, DateTime DueAt);
