/*
 * Plays clips on a set of players created once and kept until Dispose, which bounds how many can
 * sound together. Play takes the player that Choose picks and replaces its clip, even one still
 * playing.
 */
using Quadrille.Host;
using Quadrille.Host.Audio;

namespace Quadrille.Game.Sound;

/// <summary>A fixed number of players. When all are busy, the one with the shortest clip gives way.</summary>
internal sealed class EffectPlayers : IDisposable
{
    private const int Count = 10;

    private readonly SoundSource[] players = [.. Enumerable.Range(0, Count).Select(_ => Engine.Mixer.CreateSource())];

    public IEnumerable<AudioClip> Playing => players.Where(player => player.IsPlaying).Select(player => player.Clip!);

    public void Play(AudioClip clip, float pitch)
    {
        var player = Choose();
        player.Clip = clip;
        player.Pitch = pitch;
        player.Play();
    }

    public void Dispose() => Array.ForEach(players, player => player.Dispose());

    private SoundSource Choose()
    {
        // Only a starting value: if this player is idle, the loop returns it before its clip,
        // which may be null, is read.
        var shortest = players[0];
        foreach (var player in players)
        {
            if (!player.IsPlaying)
            {
                return player;
            }

            // Whole lengths count, not the time left, and a tie keeps the earlier player: 0.8, 0.3
            // and 0.3 give the second.
            if (player.Clip!.Length < shortest.Clip!.Length)
            {
                shortest = player;
            }
        }

        return shortest;
    }
}
