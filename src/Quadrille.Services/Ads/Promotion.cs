using Quadrille.Game.Tables;
using Quadrille.Host.Graphics;

namespace Quadrille.Services.Ads;

/// <summary>What an ad recommends: something that is already in the game.</summary>
internal abstract record Promotion
{
    public sealed record OfSong(SongData Song, Sprite Cover) : Promotion;

    public sealed record OfTheme(ThemeData Theme) : Promotion;
}
