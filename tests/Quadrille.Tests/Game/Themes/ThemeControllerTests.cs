/*
 * Checks the theme table, the choice of theme and skin, and a built theme's answers to the
 * messages of a round. The first two tests need just a TestHost; the others use a ThemeStage,
 * which loads a theme by name and sends it stars and colour markers. ThemeManager keeps its state
 * and events in static members, so a stored colour step is set before the stage builds its theme.
 */
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Themes;

public sealed class ThemeControllerTests
{
    [IsolatedFact]
    public void EveryRowOfTheTableHasItsLayoutAndItsPreview()
    {
        using var host = new TestHost();
        var isLoaded = false;
        // The tables can be loaded once the resource manager is ready, hence the nested callbacks;
        // both need the host to run.
        ResourceManager.Instance.BeginInit(() => ResourceManager.Instance.LoadAllConfig(() => isLoaded = true));
        host.RunUntil(() => isLoaded);

        var rows = ThemeDataManager.Instance.GetAllItem();

        // Compares the order too, so a row that is moved in the table has to move in
        // ThemeLayouts.Names as well.
        Assert.Equal(ThemeLayouts.Names, rows.Select(row => row.Name));
        Assert.All(rows, row => Assert.NotNull(Engine.Art.Find($"previews/{row.ImageName}")));
    }

    [IsolatedFact]
    public void SelectionsFollowTheStoredThemeUntilOneIsPicked()
    {
        using var host = new TestHost();
        Assert.Equal(1008, ThemeManager.SelectedThemeId);

        ThemeManager.UsedThemeId = 1003;
        ThemeManager.SelectedThemeId = 1005;
        // Zero means that no skin is picked, so the skin falls back to the stored theme 1003 while
        // the picked theme stays 1005.
        ThemeManager.SelectedSkinId = 0;

        Assert.Equal(1003, Engine.Prefs.GetInt("useThemeId", 0));
        Assert.Equal((1005, 1003), (ThemeManager.SelectedThemeId, ThemeManager.SelectedSkinId));
    }

    /// <summary>
    /// A stored step may lie beyond the three that exist: from 4 the next ones are 5, 6 and 7,
    /// which wrap to 2, 0 and 1.
    /// </summary>
    [IsolatedTheory]
    [InlineData("theme_8", 0, new[] { 1, 2, 0 })]
    [InlineData("theme_8", 4, new[] { 2, 0, 1 })]
    [InlineData("theme_1", 0, new int[0])]
    public void OnlyAPopThemeTakesColourSteps(string name, int firstStep, int[] expected)
    {
        ThemeManager.UsedThemeColor = firstStep;
        using var stage = new ThemeStage(name);
        var steps = new List<int>();
        ThemeManager.ThemeColorChanged += steps.Add;

        ThemeStage.PassColorMarker();
        ThemeStage.PassColorMarker();
        ThemeStage.PassColorMarker();

        Assert.Equal(expected, steps);
        Assert.Empty(stage.Log.Errors);
    }

    [IsolatedTheory]
    [InlineData("theme_8")]
    [InlineData("theme_5")]
    public void StarsAfterTheThirdChangeNothing(string name)
    {
        using var stage = new ThemeStage(name);
        var shown = new List<int>();

        for (var star = 0; star < 5; star++)
        {
            stage.WinStar();
            stage.Host.Step();
            shown.Add(Engine.Renderer.Items.Length);
        }

        // The number of drawn items after the fourth and fifth star must equal the number after
        // the third.
        Assert.Equal([shown[2], shown[2]], shown[3..]);
        Assert.Empty(stage.Log.Errors);
    }

    [IsolatedFact]
    public void AReplacedThemeLeavesNeitherListenersNorItsAtlas()
    {
        using var stage = new ThemeStage("theme_8");
        var listeners = Engine.Bus.ListenerCount;
        var atlas = stage.Theme.Skin.Coin.Texture;

        stage.Load("theme_8");
        // Loading the same theme again must keep the atlas alive, although the first copy is
        // destroyed before the second is built.
        Assert.False(atlas.IsDisposed);
        stage.Load("theme_1");
        // Moves the step once more, so that a listener left behind by a destroyed theme would run
        // and could log an error.
        ThemeManager.NextTheme();

        Assert.True(atlas.IsDisposed);
        Assert.Equal(listeners, Engine.Bus.ListenerCount);
        Assert.Empty(stage.Log.Errors);
    }
}
