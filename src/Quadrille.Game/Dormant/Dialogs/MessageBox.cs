using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Dormant.Dialogs;

/// <summary>A text with up to two buttons, over the active screen.</summary>
public abstract class MessageBox<T>(string okKey, string cancelKey) : Dialog<T>
    where T : MessageBox<T>, new()
{
    private const float ReadingSeconds = 1;
    private const float LeavingSeconds = 1;

    private BoxContent content = new("");

    public override ECanvasLayer CanvasLayer => content.StaysOnTop ? ECanvasLayer.Guide : ECanvasLayer.MessageBox;

    /// <summary>Shows the text of a key in the player's language, with any values put in.</summary>
    public static void Show(string key, Style style = Style.OK_CANCLE, params object[] values) =>
        Show(new BoxContent(Filled(LanguageManager.GetString(key), values), style));

    /// <summary>Shows a text that is no key, with any values put in.</summary>
    public static void Show(string text, StyleExt style, params object[] values) =>
        Show(new BoxContent(LanguageManager.ValidateText(Filled(text, values)), StyleExt: style));

    /// <summary>Shows a text as it is, above every other screen. An empty label takes the usual one.</summary>
    public static void ShowTopLayer(string text, Style style, string okLabel = "", string cancelLabel = "") =>
        Show(new BoxContent(text, style) { OkLabel = okLabel, CancelLabel = cancelLabel, StaysOnTop = true });

    /// <summary>Takes the place of a box of this class that is open.</summary>
    public static void Show(BoxContent content)
    {
        GameLog.Debug("MessageBox:" + content.Text);
        Existing?.Close();
        var box = Instance;
        box.content = content;
        box.Open();
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        var style = content.StyleExt == StyleExt.Solid ? content.Style : Style.NONE;
        Root.Part<Label>("Content").Text = content.Text;
        Root.Part("Scrim").Active = style != Style.NONE;
        SetUpButton("IbtnSure", style is Style.OK_CANCLE or Style.OK, content.OkLabel, okKey, content.OnClickedOk);
        SetUpButton(
            "IbtnCancle", style is Style.OK_CANCLE or Style.CANCLE, content.CancelLabel, cancelKey,
            content.OnClickedCancel);
        if (content.StaysOnTop)
        {
            ControlHelper.Attach(Root).OnUpdate = SetAsLastSibling;
        }

        if (content.StyleExt != StyleExt.Solid)
        {
            var lastOpacity = content.StyleExt == StyleExt.Alpha ? 0 : 1;
            Root.Animate().Wait(ReadingSeconds).FadeTo(lastOpacity, LeavingSeconds).Then(Close);
        }
    }

    private static string Filled(string text, object[] values) =>
        values.Length == 0 ? text : string.Format(Const.CultureInfo, text, values);

    private void SetUpButton(string name, bool shows, string label, string usualKey, Action? answer)
    {
        var button = Root.Part(name);
        button.Active = shows;
        button.Require<Label>().Text = label.Length > 0 ? label : LanguageManager.GetString(usualKey);
        button.OnClick(() =>
        {
            answer?.Invoke();
            Close();
        });
    }
}
