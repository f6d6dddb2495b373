using Quadrille.Game.Tables;

namespace Quadrille.Game.Dormant.Tables;

/// <summary>The loading screen's tips.</summary>
public sealed class LoadingTipsManager() : TableManager<LoadingTips, LoadingTipsManager>("LoadingTips");
