namespace Quadrille.Game.Resources;

/// <summary>A request under way off the frame, which the queue looks in on.</summary>
internal interface IRequest
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    /// <summary>Called once a frame with the scaled time that has passed. Null until the request has ended.</summary>
    Answer? Update(double deltaTime);
}
