/*
 * Carries an offer from video to round: SetSong stores the song, the button opened in OnOpen
 * requests the ad with this window as receiver, and OnAdRewarded closes the popup and enters the
 * game with that song.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Round;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Rewards;

/// <summary>Offers a song for a rewarded video.</summary>
public abstract class SongOffer<T> : BannerPopup<T>, IAdRewarded
    where T : SongOffer<T>, new()
{
    protected SongData? Song { get; private set; }

    public virtual void SetSong(SongData song) => Song = song;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        // Without a reward or a song the popup stays open.
        if (rewarded && Song is not null)
        {
            Close();
            LevelManager.Instance.EnterGame(Song, Event_Param.reward_play);
        }
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Root.Part("IbtnSure").OnClick(() => GlobalFunc.ShowRewardAd(AdType.UnlockSong, this));
    }
}
