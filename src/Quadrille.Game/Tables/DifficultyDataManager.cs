namespace Quadrille.Game.Tables;

/// <summary>The difficulty cards.</summary>
public sealed class DifficultyDataManager()
    : TableManager<DifficultyData, DifficultyDataManager>("Tables/DifficultyData");
