namespace Quadrille.Services.Ads;

/// <summary>Holds one format's ad from its load to its showing.</summary>
internal sealed class AdSlot(Promotions promotions)
{
    private Promotion? loaded;
    private int loads;
    private int impressions;

    public SlotState State { get; private set; }

    public SlotStatus Status => new(State, loads, impressions);

    /// <summary>Says whether an ad came. A load that is under way, or done, is not begun again.</summary>
    public void Load(bool canFill, Action<bool> done)
    {
        if (State is SlotState.Loading or SlotState.Ready)
        {
            return;
        }

        loads++;
        State = SlotState.Loading;
        if (canFill)
        {
            promotions.LoadNext(Finish);
        }
        else
        {
            Finish(null);
        }

        void Finish(Promotion? promotion)
        {
            loaded = promotion;
            State = promotion is null ? SlotState.NoFill : SlotState.Ready;
            done(promotion is not null);
        }
    }

    /// <summary>Hands out the loaded ad, which must be <see cref="SlotState.Ready"/>.</summary>
    public Promotion Take()
    {
        impressions++;
        State = SlotState.Showing;
        return loaded!;
    }

    public void Empty()
    {
        loaded = null;
        State = SlotState.Idle;
    }
}
