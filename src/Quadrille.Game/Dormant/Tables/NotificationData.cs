using Quadrille.Game.Tables;

namespace Quadrille.Game.Dormant.Tables;

/// <summary>A reminder and the hour at which it is due.</summary>
public sealed class NotificationData : ITableItem
{
    public int ID { get; init; }

    public string Title { get; init; } = "";

    public string Content { get; init; } = "";

    public int DeliverHour { get; init; }

    public int Key() => ID;
}
