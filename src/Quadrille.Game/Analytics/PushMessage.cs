namespace Quadrille.Game.Analytics;

/// <summary>A message pushed to the device through the first analytics service.</summary>
public sealed record PushMessage(
    string Title, string Body, string Channel, string Sender, string Link, IReadOnlyDictionary<string, string> Data);
