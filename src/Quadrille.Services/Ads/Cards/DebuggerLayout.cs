/*
 * Builds a page with a row for the service and one for each ad format. The texts are written once,
 * when the page is built, so a load or impression that comes later shows only when the page is
 * opened again.
 */
using Quadrille.Game.Ads.Mediation;
using Quadrille.Game.Core;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Services.Ads.Cards;

/// <summary>The state of each format. It is for developers, and speaks the words of the settings and the log.</summary>
internal static class DebuggerLayout
{
    private const float RowHeight = 180;

    /// <summary>
    /// A new AdFormat gets its row by itself, but statusOf has to know it: the service looks up all
    /// but Banner in its slots, where a missing key throws.
    /// </summary>
    public static SceneObject Build(AdSettings settings, Func<AdFormat, SlotStatus> statusOf) => CardLayout.Page(
        "MediationDebugger",
        Ui.Label("Title", TextLook.Title.Left, "Mediation debugger")
            .Across(Anchor.Top, height: 104, y: -Spacing.Margin, left: Spacing.Margin, right: 180),
        Ui.Column("Formats", Spacing.Gap, ServiceRow(settings)).Stretched(top: 190)
            .With(Enum.GetValues<AdFormat>().Select(format => FormatRow(format, statusOf(format)))));

    /// <summary>
    /// Only Working is aqua. The other modes are pink, even one like NeverReportsClose that still
    /// fills its ads.
    /// </summary>
    private static SceneObject ServiceRow(AdSettings settings) => Row(
        "Service",
        FormattableString.Invariant($"Revenue per impression: {settings.Revenue} USD"),
        $"{settings.Mediation}",
        settings.Mediation == AdServiceMode.Working ? Palette.Aqua : Palette.Pink);

    private static SceneObject FormatRow(AdFormat format, SlotStatus status)
    {
        // The same test holds app-open ads back in the service, so a row can say Ready while
        // IsReady says no.
        var heldBack = format == AdFormat.AppOpen && !CardPacing.Allows ? ", held back after a recent card" : "";
        // Idle and Loading share the dim colour, since neither is a success or a failure yet.
        var color = status.State switch
        {
            SlotState.Ready or SlotState.Showing => Palette.Aqua,
            SlotState.NoFill => Palette.Pink,
            _ => Palette.Dim,
        };
        var detail = $"Loads: {status.Loads}, impressions: {status.Impressions}{heldBack}";
        return Row($"{format}", detail, $"{status.State}", color);
    }

    private static SceneObject Row(string name, string detail, string state, Color stateColor) => Ui.Card(
        name,
        Ui.Label("Name", TextLook.Heading.Left, name).Sized(400, 60).At(Anchor.TopLeft, Spacing.Margin, -30),
        Ui.Label("State", TextLook.Heading.Right.In(stateColor), state)
            .Sized(500, 60).At(Anchor.TopRight, -Spacing.Margin, -30),
        Ui.Label("Detail", TextLook.Caption.Left, detail)
            .Across(Anchor.Bottom, height: 50, y: 30, left: Spacing.Margin, right: Spacing.Margin))
        .Sized(Spacing.ContentWidth, RowHeight);
}
