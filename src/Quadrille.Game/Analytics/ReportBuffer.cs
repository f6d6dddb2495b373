namespace Quadrille.Game.Analytics;

/// <summary>An event held back until the second analytics service has started.</summary>
internal sealed record ReportBuffer(string EventName, Dictionary<string, object>? Datas);
