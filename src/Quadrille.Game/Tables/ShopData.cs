namespace Quadrille.Game.Tables;

/// <summary>A row of the shop list.</summary>
public sealed class ShopData : ITableItem
{
    public int ItemId { get; init; }

    /// <summary>The kind of item; 1 is free coins for a rewarded ad.</summary>
    public int Type { get; init; }

    public string ProductId { get; init; } = "";

    /// <summary>The coins that the item gives.</summary>
    public int Amount { get; init; }

    public string BigIcon { get; init; } = "";

    public string SmallIcon { get; init; } = "";

    public string Price { get; init; } = "";

    public int Key() => ItemId;
}
