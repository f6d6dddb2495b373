using System.Numerics;
using Quadrille.Game.Effects;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Play;

/// <summary>The progress bar, with the three stars or crowns that fill as it reaches them.</summary>
internal sealed class PrizeTrack : Component
{
    public const float Length = 640;

    /// <summary>The share of the bar over which an icon fills, and how much of that lies before the icon.</summary>
    private const float CrownInPercent = 0.12f;
    private const float FilledOnArrival = 0.7f;
    private const float NearlyFull = 0.9f;
    private const float StarLift = 6;
    private const float CrownLift = 12;

    private ProgressBar perfectBar = null!;
    private Slot[] slots = [];
    private bool isEndless;

    /// <summary>Empties the bar, and stands the icons at these shares of it.</summary>
    public void Reset(float[] places, bool endless)
    {
        (isEndless, perfectBar.Value) = (endless, 0);
        foreach (var (slot, place) in slots.Zip(places))
        {
            (slot.Trigger, slot.Fill) = (place - FilledOnArrival * CrownInPercent, 0);
            (slot.Star.Position, slot.Star.Active) = (new Vector2(place * Length, StarLift), !endless);
            (slot.Crown.Position, slot.Crown.Active) = (new Vector2(place * Length, CrownLift), endless);
        }
    }

    public void ShowProgress(float progress)
    {
        perfectBar.Value = progress;
        if (Array.Find(slots, static slot => slot.Fill < NearlyFull) is { } next && progress > next.Trigger)
        {
            next.Fill = (progress - next.Trigger) / CrownInPercent;
        }
    }

    /// <summary>Sends a star or crown from a point of the screen to its icon, which pops and is then full.</summary>
    public void Award(Vector2 from, int index)
    {
        if (slots.ElementAtOrDefault(index) is not { } slot)
        {
            return;
        }

        var icon = isEndless ? slot.Crown : slot.Star;
        if (isEndless)
        {
            ParticlesManager.Instance.ShowCrownAnim(from, icon.WorldPosition, 1, icon.Require<ScalePop>().Play);
        }
        else
        {
            ParticlesManager.Instance.ShowStarsAnim(from, icon.WorldPosition, 1, icon.Require<ScalePop>().Play);
        }
    }

    protected override void OnCreate()
    {
        perfectBar = Owner.Part<ProgressBar>("Progress");
        slots = [.. Prizes.Stars.In(Owner).Zip(Prizes.Crowns.In(Owner), (star, crown) => new Slot(star, crown))];
    }

    /// <summary>A star and its crown. They share one fill, so a crown that is won stays full.</summary>
    private sealed class Slot
    {
        private readonly Image starFill;
        private readonly Image crownFill;

        public Slot(SceneObject star, SceneObject crown)
        {
            (Star, Crown, starFill, crownFill) = (star, crown, star.Part<Image>("Fill"), crown.Part<Image>("Fill"));
            star.Require<ScalePop>().Ended += () => Fill = 1;
            crown.Require<ScalePop>().Ended += () => Fill = 1;
        }

        public SceneObject Star { get; }

        public SceneObject Crown { get; }

        /// <summary>The progress at which the icon begins to fill.</summary>
        public float Trigger { get; set; }

        public float Fill
        {
            get => starFill.FillAmount;
            set => starFill.FillAmount = crownFill.FillAmount = Math.Min(value, 1);
        }
    }
}
