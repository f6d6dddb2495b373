namespace Quadrille.Game.Tables;

/// <summary>The themes.</summary>
public sealed class ThemeDataManager() : TableManager<ThemeData, ThemeDataManager>("Tables/ThemeData");
