using Quadrille.Game.Ads;

namespace Quadrille.Game.Dormant.Ads;

/// <summary>What a layout wants done when a placement's reward is granted.</summary>
public delegate void AdEvent(AdType type);
