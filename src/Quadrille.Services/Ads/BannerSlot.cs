using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Services.Ads.Cards;

namespace Quadrille.Services.Ads;

/// <summary>The banner, which shows while it is both created and wanted, with another tip each time.</summary>
internal sealed class BannerSlot
{
    private SceneObject? shown;
    private bool isWanted;

    public event Action? Appeared;

    public SlotStatus Status { get; private set; }

    public void Create(bool canFill)
    {
        Status = Status with { State = canFill ? SlotState.Ready : SlotState.NoFill, Loads = Status.Loads + 1 };
        SetWanted(isWanted);
    }

    public void SetWanted(bool wanted)
    {
        isWanted = wanted;
        if (wanted && Status.State == SlotState.Ready)
        {
            // Among the game's own layers, so that a dialog's backdrop dims it with the rest.
            shown = Engine.Scenes.Keep(BannerLayout.Build(turn: Status.Impressions));
            Status = Status with { State = SlotState.Showing, Impressions = Status.Impressions + 1 };
            Appeared?.Invoke();
        }
        else if (!wanted && Status.State == SlotState.Showing)
        {
            shown?.DestroyNow();
            Status = Status with { State = SlotState.Ready };
        }
    }
}
