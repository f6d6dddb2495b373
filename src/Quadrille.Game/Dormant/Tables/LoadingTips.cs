using Quadrille.Game.Tables;

namespace Quadrille.Game.Dormant.Tables;

/// <summary>A tip for the loading screen.</summary>
public sealed class LoadingTips : ITableItem
{
    public int ID { get; init; }

    public string Tips { get; init; } = "";

    public int Key() => ID;
}
