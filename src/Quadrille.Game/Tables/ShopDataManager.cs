namespace Quadrille.Game.Tables;

/// <summary>The shop list.</summary>
public sealed class ShopDataManager() : TableManager<ShopData, ShopDataManager>("Tables/ShopData");
