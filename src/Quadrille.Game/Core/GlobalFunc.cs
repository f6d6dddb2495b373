using Quadrille.Game.Ads;
using Quadrille.Game.Ads.Native;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Tables;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Messages;

namespace Quadrille.Game.Core;

/// <summary>How the game's features open screens, talk over the bus and ask for rewarded ads.</summary>
public static class GlobalFunc
{
    private const string NativeAdGroup = "A";

    /// <summary>Opens a screen, or shows it again. It is only open once <paramref name="onOpen"/> runs.</summary>
    public static void OpenWnd<T>(Action? onOpen = null)
        where T : Window<T>, new() => PreloadWnd<T>(() =>
    {
        if (Window<T>.Existing is { } window)
        {
            window.Show();
        }
        else
        {
            Window<T>.Instance.Open();
        }

        if (Window<T>.Exist)
        {
            onOpen?.Invoke();
        }
    });

    /// <summary>Loads a screen's layout behind the blocking overlay. A cached one needs no overlay.</summary>
    public static void PreloadWnd<T>(Action onLoad)
        where T : Window<T>, new()
    {
        var name = WindowPrefabAttribute.Of(typeof(T));
        if (GuiAssetManager.Instance.IsLoaded(name))
        {
            onLoad();
            return;
        }

        Global.ShowLoadingStart(showBackdrop: false);
        GuiAssetManager.Instance.Preload(name, () =>
        {
            Global.ShowLoadingEnd();
            onLoad();
        });
    }

    public static void ShowFreeDiamondBox() => OpenWnd<VideoRewardWnd>();

    /// <summary>From the next frame on.</summary>
    public static void AddListener(GameMessageType type, Action<Message> handler) =>
        Engine.Bus.AddListener(type.ToString(), handler);

    /// <summary>From the next frame on.</summary>
    public static void RemoveListener(GameMessageType type, Action<Message> handler) =>
        Engine.Bus.RemoveListener(type.ToString(), handler);

    public static void SendMessage(GameMessageType type, object? data = null) => Engine.Bus.Send(type.ToString(), data);

    public static void ShowRewardAd(AdType type, IAdRewarded receiver)
    {
        GameLog.Debug("AdManager ShowRewardAd ");
        if (NativeAdManager.IsNativeReady() && GameDataManager.IsABTestName(NativeAdGroup))
        {
            NativeAdManager.ShowNative(type, receiver);
        }
        else
        {
            AdsManager.Instance.ShowRewardAds(type, receiver);
        }
    }

    /// <summary>Sorts in place by <see cref="SongData.SortId"/>, keeping equals in their order.</summary>
    public static SongData[] SortArray(SongData[] songs)
    {
        songs.OrderBy(song => song.SortId).ToArray().CopyTo(songs, 0);
        return songs;
    }

    /// <summary>Opens the store's page, if one is set.</summary>
    public static void RateUs()
    {
        if (GameSettings.Current.StorePageUrl is { Length: > 0 } page)
        {
            Engine.Device.OpenLink(page);
        }
    }

    public static bool PayCost(ECostType type, int count)
    {
        if (type != ECostType.Coin || !DiamondsManager.Instance.HasCoin(count))
        {
            return false;
        }

        DiamondsManager.Instance.CostCoin(count);
        Engine.Bus.Send(EMessageType.UpdateResource, recipient: EMessageType.InterfaceRecipient);
        return true;
    }
}
