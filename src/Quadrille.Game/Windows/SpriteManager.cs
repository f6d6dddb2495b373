/*
 * Turns a bare sprite name into a sprite by trying the atlases first and then a map filled from
 * the sprite groups when the singleton is created. Callers go through the static lookup, which
 * answers with the default cover instead of null when neither step finds the name.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Windows;

/// <summary>Finds the interface's sprites by the bare names that tables give them.</summary>
public sealed class SpriteManager : MonoSingleton<SpriteManager>
{
    private readonly Dictionary<string, Sprite> spritesMap = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Asked in this order, and each is only loaded when its turn comes.</summary>
    public IReadOnlyList<string> Atlases { get; init; } = ["ui", "categories", "previews"];

    /// <summary>Asked after the atlases.</summary>
    public IReadOnlyList<SpriteGroup> Groups { get; init; } = [];

    public static Sprite DefaultSprite => Engine.Art.Sprite(Icons.DefaultCover);

    public static Sprite GetSprite(string? name)
    {
        // No name means no picture was asked for, so the default comes back without the error that
        // an unknown name logs.
        if (string.IsNullOrEmpty(name))
        {
            return DefaultSprite;
        }

        var sprite = Instance.Find(name);
        if (sprite is null)
        {
            HostLog.Error($"Missing Sprite : <color=magenta>[{name}]</color>");
        }

        return sprite ?? DefaultSprite;
    }

    public void ResetSpriteKey()
    {
        spritesMap.Clear();
        foreach (var (groupIndex, group) in Groups.Index())
        {
            foreach (var (index, sprite) in group.Sprites.Index())
            {
                if (sprite is null)
                {
                    HostLog.Error($"Empty sprite, i {groupIndex}, j {index}");
                }
                else
                {
                    // The first sprite of a name wins. With "Coin" in group 0 and "coin" in group
                    // 1, the second is dropped silently, since the keys ignore case.
                    spritesMap.TryAdd(sprite.Name, sprite);
                }
            }
        }
    }

    protected override void OnCreate()
    {
        Engine.Scenes.Keep(Owner);
        ResetSpriteKey();
    }

    private Sprite? Find(string name) =>
        Atlases.Select(atlas => Engine.Art.Find($"{atlas}/{name}")).FirstOrDefault(sprite => sprite is not null)
        ?? spritesMap.GetValueOrDefault(name);
}
