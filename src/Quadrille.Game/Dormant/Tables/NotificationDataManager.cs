using Quadrille.Game.Tables;

namespace Quadrille.Game.Dormant.Tables;

/// <summary>Reminders as a config table.</summary>
public sealed class NotificationDataManager()
    : TableManager<NotificationData, NotificationDataManager>("Tables/NotificationData");
