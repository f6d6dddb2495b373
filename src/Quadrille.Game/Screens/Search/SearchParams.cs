using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Search;

/// <summary>The layouts of the search page's sections.</summary>
public sealed record SearchParams(
    Func<SceneObject> RecentPrefab,
    Func<SceneObject> NewPrefab,
    Func<SceneObject> GenrePrefab,
    Func<SceneObject> DifficultyPrefab,
    Func<SceneObject> StarsPrefab)
{
    /// <exception cref="InvalidOperationException">No section is of this kind.</exception>
    public Func<SceneObject> PrefabOf(string kind) => kind switch
    {
        SearchKinds.Recent => RecentPrefab,
        SearchKinds.New or SearchKinds.Favorite => NewPrefab,
        SearchKinds.Genre => GenrePrefab,
        SearchKinds.Difficulty => DifficultyPrefab,
        SearchKinds.Unlocked => StarsPrefab,
        _ => throw new InvalidOperationException("Unrecognized model type: " + kind),
    };
}
