using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Testing;

/// <summary>
/// A player who stands where the chapter wakes them and does nothing: when the enemies catch them. A catch
/// begins in the frame an enemy's attack hides the player from the others (<see cref="VariblesGlobal.PlayerHide"/>
/// goes to 1; an idle player never hides in a cabinet). The only thing the player does is close the interstitial
/// that every other catch brings up. The bench prints these figures; the tests hold them to a floor.
/// </summary>
public static class IdleAtSpawn
{
    public const float FrameTime = 1f / 30f;

    /// <summary>What an idle player met in a chapter.</summary>
    /// <param name="Catches">Seconds from the chapter's first frame to the start of each catch.</param>
    /// <param name="Ended">The run ended in another scene (Hard mode's bad end) before the time was up.</param>
    public sealed record Watch(IReadOnlyList<float> Catches, bool Ended, float Seconds);

    /// <summary>
    /// Steps a runtime whose chapter scene was just loaded (and whose game mode is set) for the given time with no
    /// input at all, one <paramref name="step"/> of <paramref name="frameTime"/> a frame, and notes each catch. A
    /// chapter reloaded by a catch (the dog's) goes on counting.
    /// </summary>
    public static Watch Run(Runtime runtime, string scene, float seconds, Action step, float frameTime = FrameTime)
    {
        var catches = new List<float>();
        bool hidden = false;
        float t = 0;
        for (; t < seconds; t += frameTime)
        {
            // The ad's close button answers Escape, which reaches nothing else while the ad is up.
            runtime.Input.SetKey(Key.Escape, runtime.IsPaused);
            step();
            if (runtime.Scenes.Current != scene)
            {
                runtime.Input.SetKey(Key.Escape, false);
                return new Watch(catches, true, t);
            }
            bool now = VariblesGlobal.PlayerHide == 1;
            if (now && !hidden) catches.Add(t);
            hidden = now;
        }
        runtime.Input.SetKey(Key.Escape, false);
        return new Watch(catches, false, t);
    }
}
