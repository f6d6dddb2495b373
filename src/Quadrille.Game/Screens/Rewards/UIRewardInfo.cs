/*
 * Shows a song, a theme or an amount of coins as a picture with a count or text, and passes a tap
 * to the caller's callback. SetData picks the drawing by the type of the data and resets the
 * state, so SetState has to come after it. A song's cover is loaded through a callback, and the
 * field that holds the current data tells whether that cover is still wanted.
 */
using System.Numerics;
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Rewards;

/// <summary>Shows one reward: a song, a theme or some coins. <see cref="RewardLayouts.Info"/> builds one.</summary>
/// <param name="claimableMark">Shown while the reward can be taken.</param>
/// <param name="givenMark">Shown once it has been given.</param>
public sealed class UIRewardInfo(Shape showIcon, Label showNum, SceneObject claimableMark, SceneObject givenMark)
    : Component
{
    private const float Inset = 10;
    private const float ThemeInset = 20;

    /// <summary>
    /// Taken before any picture is fitted. ShowPicture overwrites the icon's size, so measuring
    /// from the current size would shrink each new picture further.
    /// </summary>
    private readonly Vector2 fullSize = showIcon.Owner.Size;
    private object? shown;
    private Action? onClickCallback;

    public RewardState RewardState { get; private set; }

    /// <param name="data">A <see cref="SongData"/>, a <see cref="ThemeData"/> or a <see cref="DiamondData"/>.</param>
    public void SetData(object? data, Action? onClickGet = null)
    {
        (shown, onClickCallback) = (data, onClickGet);
        // Null or another type leaves the old picture and text in place, but the callback is still
        // replaced and the state reset.
        switch (data)
        {
            case SongData song:
                ShowSong(song);
                break;
            case ThemeData theme:
                ShowPicture(SpriteManager.GetSprite(theme.ImageName), ThemeInset);
                SetText(LanguageManager.GetValidatedString("newskin"));
                break;
            case DiamondData coins:
                ShowPicture(Engine.Art.Sprite(Icons.Coin), Inset);
                SetNumber(coins.Count);
                break;
        }

        SetState(RewardState.None);
    }

    public void SetState(RewardState state) => (RewardState, claimableMark.Active, givenMark.Active) =
        (state, state == RewardState.Claimable, state == RewardState.Given);

    public void SetNumber(int count) => showNum.SetNumber(count, prefix: "<size=30>X</size>");

    public void SetText(string text) => showNum.Text = text;

    public void OnClickGetReward() => onClickCallback?.Invoke();

    private void ShowSong(SongData song)
    {
        // The default cover fills the gap until the song's own arrives, and it stays if loading
        // gives null.
        ShowPicture(Engine.Art.Sprite(Icons.DefaultCover), Inset);
        SetNumber(1);
        ResourceManager.Instance.LoadTexture(Const.GetImagePath(song.Cover), cover =>
        {
            // By now the widget may show other data or be destroyed, and a late cover must not
            // replace the newer picture.
            if (cover is not null && shown == song && !IsDestroyed)
            {
                ShowPicture(cover, Inset);
            }
        });
    }

    private void ShowPicture(Sprite picture, float inset)
    {
        // The default sprite is ignored, so the picture and size shown before remain.
        if (picture != SpriteManager.DefaultSprite)
        {
            // The smaller ratio keeps the proportions and fits both sides. With a full size of 140
            // and an inset of 10 the room is 130, so a 260 by 520 picture scales by 0.25 to 65 by
            // 130. The inset is taken off once per axis, not once per edge.
            var room = (fullSize - new Vector2(inset)) / picture.Size;
            (showIcon.Picture, showIcon.Owner.Size) = (picture, picture.Size * Math.Min(room.X, room.Y));
        }
    }
}
