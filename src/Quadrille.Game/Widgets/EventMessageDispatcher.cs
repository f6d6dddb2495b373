using Quadrille.Game.Core;
using Quadrille.Game.Sound;
using Quadrille.Host;
using Quadrille.Host.Interface;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>Makes a click on its object play the click sound and send a message on the bus.</summary>
public sealed class EventMessageDispatcher(GameMessageType messageType) : Component
{
    public bool LogsClicks { get; init; }

    // Going through the button lets a key press it too, and keeps a dimmed one silent.
    protected override void OnCreate() =>
        (Owner.Get<Button>() ?? Owner.Add(new Button { ShowsFeedback = false })).Clicked += Dispatch;

    private void Dispatch()
    {
        if (LogsClicks)
        {
            HostLog.Error("On Pointer Click " + Owner.Name);
        }

        SoundManager.Click();
        Engine.Bus.Send(messageType.ToString());
    }
}
