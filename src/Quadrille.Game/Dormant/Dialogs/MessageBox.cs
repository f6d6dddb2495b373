using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Dormant.Dialogs;

/// <summary>A text with up to two buttons, over the active screen.</summary>
public abstract class MessageBox<T>(string okKey, string cancelKey) : Window<T>
    where T : MessageBox<T>, new()
{
    private const float ReadingSeconds = 1;
    private const float LeavingSeconds = 1;

    private BoxContent content = new("");

    public override ECanvasLayer CanvasLayer => content.StaysOnTop ? ECanvasLayer.Guide : ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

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
