using Quadrille.Game.Round.Rules;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round.Tiles;

/// <summary>
/// A hold tile. Its head scores like any tile; while the finger stays, a lit part climbs as fast as the tile falls, and
/// reaching the top scores the rest.
/// </summary>
public sealed class NoteMulti : NoteSimple
{
    /// <summary>How far above the finger the lit length begins, and the least that it can be.</summary>
    private const float LitLead = 180;

    /// <summary>How much further than its length the lit part shows.</summary>
    private const float LitTip = 150;

    private const float CompletedOpacity = 0.25f;
    private const float FaceFadeSeconds = 0.1f;
    private const float LabelOpacity = 0.1f;
    private const float LabelFadeSeconds = 0.5f;

    private float litLength;
    private bool isKeepTouch;

    public required SceneObject Lit { get; init; }

    /// <summary>The light on top of <see cref="Lit"/>, which shows while the tile is held.</summary>
    public required SceneObject Cap { get; init; }

    public required NumericSprite ScoreLabel { get; init; }

    public bool IsMoveCompleted { get; private set; }

    /// <summary>Let go only because the game lost the focus; a finger that comes back takes it up again.</summary>
    public bool IsParked { get; private set; }

    public override float DistanceAcceptPass => 570;

    protected override Rect TouchArea => Judgement.TouchArea(Session.Gameplay.SpeedRatio, growthLimit: 240);

    public override void Setup(TilePlace place)
    {
        base.Setup(place);
        Owner.Sized(Field.TileWidth, place.Height);
        (isKeepTouch, IsMoveCompleted, IsParked, Lit.Active) = (false, false, false, false);
        ScoreLabel.ShowGain(Data.Score);
        ScoreLabel.Owner.StopTweens().Hidden().Opacity = 1;
    }

    public override void Fall(float distance)
    {
        base.Fall(distance);
        if (isKeepTouch)
        {
            SetupActiveHeight(litLength + distance);
            if (litLength + LitTip >= Height)
            {
                OnReleaseTouch();
            }
        }
    }

    /// <summary>The finger is still down.</summary>
    public void OnKeepTouch() => isKeepTouch = true;

    /// <summary>The finger has left. What is lit stays lit, and the rest is not scored.</summary>
    public void OnKeepTouchEnd()
    {
        (isKeepTouch, IsParked, Cap.Active) = (false, false, false);
        Session.NoteTouchEffect.OnTouchUp(this);
    }

    /// <summary>The finger went with the focus. The hold stops as it stands, until one is back on it.</summary>
    public void Park()
    {
        OnKeepTouchEnd();
        IsParked = true;
    }

    /// <summary>A finger is back on a parked hold, which goes on from where it stopped.</summary>
    public void TakeUp(Vector2 point)
    {
        (isKeepTouch, IsParked, Cap.Active) = (true, false, true);
        Session.NoteTouchEffect.OnTouchDown(this, Centre with { Y = point.Y });
    }

    protected override void OnPressed(TouchCover? touch)
    {
        Score();
        SetupActiveHeight(Math.Max((touch?.Position.Y ?? 0) + LitLead - Y, LitLead));
        (IsMoveCompleted, Lit.Active, isKeepTouch) = (false, true, Session.IsAutoPlay);

        // Nobody holds a tile that a heart has saved.
        Cap.Active = touch is not null || Session.IsAutoPlay;
        if (Cap.Active)
        {
            Session.NoteTouchEffect.OnTouchDown(this, Centre with { Y = touch?.Position.Y ?? Centre.Y });
        }
    }

    protected override void EffectWhenFinish()
    {
        Lit.Active = false;
        Face.Animate().FadeTo(CompletedOpacity, FaceFadeSeconds);
        ScoreLabel.Owner.Animate().FadeTo(LabelOpacity, LabelFadeSeconds, Ease.InQuad);
    }

    private void SetupActiveHeight(float length)
    {
        litLength = length;
        Lit.Size = Lit.Size with { Y = Math.Min(length + LitTip, Height) };
    }

    private void OnReleaseTouch()
    {
        (IsMoveCompleted, ScoreLabel.Owner.Active) = (true, true);
        GamePlay.IncreaseAndShowScore(Data.Score - 1);
        EffectWhenFinish();
        OnKeepTouchEnd();
    }
}
