/*
 * Pulls its amount from a getter instead of being handed one: once at the start, then whenever an
 * update message arrives on the bus. Each reading is stored, written in short form and compared
 * with the one before, and a change may be announced in turn. The bus listener added at creation
 * is removed with the same arguments on destruction.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Messages;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>A counter for any layout, which shortens large amounts the Chinese way.</summary>
/// <param name="messageType">Sent by the add button. With NONE the button does nothing.</param>
public sealed class UIResourceItem2(Label value, SceneObject btnAdd, GameMessageType messageType) : Component
{
    private const int TenThousand = 10_000;
    private const int Million = 1_000_000;
    private const int HundredMillion = 100_000_000;
    private const int ThousandMillion = 1_000_000_000;

    private int curValue;

    public Func<int>? Getter { get; set; }

    public Action? OnAddClick { get; set; }

    public void UpdateValueChange()
    {
        var previous = curValue;
        curValue = Getter?.Invoke() ?? 0;
        value.Text = Abbreviate(curValue);
        // A change from zero is not announced, which also keeps the first reading quiet, as the
        // stored value starts at 0.
        if (previous > 0 && curValue != previous)
        {
            Engine.Bus.Send(EMessageType.ResourceChanged, data: this, recipient: EMessageType.InterfaceRecipient);
        }
    }

    /// <summary>
    /// The limits are exclusive: 1,000,000 is still written in full, while 1,000,001 becomes
    /// "100万".
    /// </summary>
    internal static string Abbreviate(int amount) => amount switch
    {
        > ThousandMillion => InUnitsOf(HundredMillion, amount) + "亿",
        > Million => InUnitsOf(TenThousand, amount) + "万",
        _ => amount.ToString("N0", Const.CultureInfo),
    };

    protected override void OnCreate()
    {
        btnAdd.OnClick(Add);
        Engine.Bus.AddListener(EMessageType.UpdateResource, OnUpdateResource, EMessageType.InterfaceRecipient);
    }

    protected override void OnStart() => UpdateValueChange();

    protected override void OnDestroy() =>
        Engine.Bus.RemoveListener(EMessageType.UpdateResource, OnUpdateResource, EMessageType.InterfaceRecipient);

    /// <summary>
    /// Whole division drops what is below a tenth of the unit, so amounts are cut, not rounded:
    /// 1,239,999 in units of 10,000 gives 1239, then "123.9".
    /// </summary>
    private static string InUnitsOf(int unit, int amount) =>
        (amount / (unit / 10) / 10m).ToString("0.#", Const.CultureInfo);

    private void OnUpdateResource(Message message) => UpdateValueChange();

    private void Add()
    {
        // With NONE the click callback is skipped too, not just the message.
        if (messageType != GameMessageType.NONE)
        {
            OnAddClick?.Invoke();
            GlobalFunc.SendMessage(messageType);
        }
    }
}
