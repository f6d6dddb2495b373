namespace Quadrille.Game.Tables;

/// <summary>The genre cards.</summary>
public sealed class GenreDataManager() : TableManager<GenreData, GenreDataManager>("Tables/GenreData");
