/*
 * Fills the currency bar with one UIResourceItem per currency, each reading its amount through a
 * delegate. OnUpdate polls them all, so a change in the wallet shows without any message. The
 * UpdateResource message only replaces Data; its listener is added in Initialize and removed in
 * OnClose, so that the bus doesn't keep calling a closed bar.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Effects;
using Quadrille.Game.Player;
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Messages;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Bars;

/// <summary>The player's stars, crowns and coins at the top of the menus.</summary>
public sealed class UIResourceBar(SceneObject parent) : UIItem(parent)
{
    private readonly Dictionary<ResourceOption, UIResourceItem> resources = [];

    public override string PrefabName => nameof(UIResourceBar);

    /// <summary>
    /// Null for a currency without a counter, and for all of them before Initialize.
    /// </summary>
    public UIResourceItem? GetResourceItem(ResourceOption code) => resources.GetValueOrDefault(code);

    protected override bool Initialize()
    {
        var wallet = DiamondsManager.Instance;
        AddCounter("StarRoot", ResourceOption.Star, () => wallet.Stars).OnClick(() => GameLog.Debug("OnAddGemClick  "));
        AddCounter("CrownRoot", ResourceOption.Crown, () => wallet.Crowns);
        // Coins still flying are held back: with 120 in the wallet and 20 in flight it shows 100,
        // and rises as they land.
        AddCounter("CoinRoot", ResourceOption.Coin, () => wallet.Coins - ParticlesManager.Instance.CoinsInFlight)
            .OnClick(OnAddResCoinClick);
        Engine.Bus.AddListener(EMessageType.UpdateResource, OnUpdateResource);
        return true;
    }

    protected override void OnUpdate()
    {
        foreach (var counter in resources.Values)
        {
            counter.Update();
        }
    }

    protected override void OnClose() => Engine.Bus.RemoveListener(EMessageType.UpdateResource, OnUpdateResource);

    private static void OnAddResCoinClick()
    {
        GameLog.Debug("OnAddResCoinClick  ");
        AnalyticHelper.FireEvent(Event_Type.click_open_addcoin, new() { ["page_id"] = AnalyticHelper.PageId });
        GlobalFunc.ShowFreeDiamondBox();
    }

    /// <summary>
    /// Calls amount at once, through the item's constructor. Returns the root so that the caller
    /// can attach a click.
    /// </summary>
    private SceneObject AddCounter(string name, ResourceOption code, Func<int> amount)
    {
        var root = SelfObject!.Part(name);
        resources[code] = new UIResourceItem(root, code, amount);
        return root;
    }

    private void OnUpdateResource(Message message)
    {
        GameLog.Warn("OnUpdateResource Data");
        Data = message.Data;
    }
}
