namespace Quadrille.Services.Ads;

/// <summary>Where one format's next ad stands.</summary>
internal enum SlotState
{
    Idle,
    Loading,
    Ready,
    NoFill,
    Showing,
}
