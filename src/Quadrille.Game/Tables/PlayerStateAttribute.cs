namespace Quadrille.Game.Tables;

/// <summary>Marks a row's property that lives in the player's save, which no column may write.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PlayerStateAttribute : Attribute;
