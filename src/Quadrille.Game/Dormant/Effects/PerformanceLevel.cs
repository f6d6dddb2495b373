/*
 * Only Low changes what PerformanceAdapter does; Medium is the starting level.
 */
namespace Quadrille.Game.Dormant.Effects;

public enum PerformanceLevel
{
    Low,
    Medium,
    High,
}
