using Quadrille.Game.Notes;

namespace Quadrille.Game.Round.Rules;

/// <summary>A tile of the song and where it goes on the field. Only a hold takes the height.</summary>
public readonly record struct TilePlace(TileData Data, int Index, int Column, float Y, float Height);
