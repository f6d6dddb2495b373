/*
 * Prepares a host in which translations work as they do in the game: fonts are copied, a table is
 * packed, and the resource manager loads it through its usual callbacks. The constructor returns
 * only after loading has finished, so tests can ask for text at once. Show then adds labelled
 * texts to the host's screen.
 */
using System.Text;
using Quadrille.Content.Packing;
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Resources;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Tests.Game.Localisation;

/// <summary>The headless host with the shipped fonts and a small translation table, packed and loaded.</summary>
internal sealed class TranslatedHost : IDisposable
{
    private const string Header = "Key\tEnglish\tPortuguese\tArabic\tChineseSimplified\tChineseTraditional\tRussian\n";

    /// <summary>
    /// Rows may end early or leave a cell empty: Next has nothing after Portuguese, and Collect has
    /// no Portuguese. The fallback tests depend on these gaps.
    /// </summary>
    private const string Table = Header + Header
        + "Play\tPlay\tJogar agora mesmo\tالعب\t开始\t開始\tИграть\n"
        + "Next\tNext song\tPróxima\n"
        + "Win\tyou WIN {0}\\nagain\n"
        + "Collect\tCollect {0} stars\t\tاجمع {0} نجمة في Ode to Joy لفتح أغنية جديدة\n";

    private readonly TempFolder content = new();

    public TranslatedHost(bool withTable = true)
    {
        ShippedFonts.CopyTo(content["Fonts"]);
        Host = new TestHost(contentFolder: content.Path);
        // Without the table the same bytes go under another path, so the pack still loads and only
        // the lookup of the table fails.
        var files = new Dictionary<string, byte[]>
        {
            [withTable ? LanguageData.TablePath : "Tables/Other.txt"] = Encoding.UTF8.GetBytes(Table),
        };
        new PackWriter(Engine.Folders.StreamingAssets, Const.EncryptionKey, 1).Write(files);

        bool loaded = false;
        ResourceManager.Instance.BeginInit(() => ResourceManager.Instance.LoadAllConfig(() => loaded = true));
        // Loading ends in a callback, so frames are run until it has set the flag.
        Host.RunUntil(() => loaded);
    }

    public TestHost Host { get; }

    public Label Show(LocalizationText text, float width = 0, float height = 0) =>
        Host.Screen.AddChild(new SceneObject("Text").Sized(width, height).With(new Label(fontSize: 40), text))
            .Require<Label>();

    public void Dispose()
    {
        Host.Dispose();
        content.Dispose();
    }
}
