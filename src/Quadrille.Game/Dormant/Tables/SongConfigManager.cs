using Quadrille.Game.Tables;

namespace Quadrille.Game.Dormant.Tables;

/// <summary>The regional song lists.</summary>
public sealed class SongConfigManager() : TableManager<SongConfig, SongConfigManager>("Tables/SongConfig")
{
    /// <summary>A region without a row of its own takes the first.</summary>
    public SongConfig? GetByRegion(string region) =>
        Array.Find(GetAllItem(), row => row.Region == region) ?? GetFirstItem();
}
