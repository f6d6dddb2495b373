namespace Quadrille.Game.Tables;

/// <summary>Marks a row's property that lives in the player's save, so that no column of a table can write it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PlayerStateAttribute : Attribute;
