using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Skins;

/// <summary>The cell of a <see cref="UISkinListView"/>, and its length along the strip.</summary>
public sealed record SkinParams(Func<SceneObject> ItemPrefab, float ItemSize);
