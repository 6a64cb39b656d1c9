using System.Numerics;
using Quillo.Engine;

namespace Quillo.Testing;

/// <summary>
/// A seeded player with no plan: it swings the stick, drags the look, taps anywhere on the screen and holds the
/// key of a random button that is on screen, a little of each every few frames. The soak test and the bench's
/// long soak drive scenes with it, so both play the same way.
/// </summary>
public sealed class RandomPlayer
{
    private readonly Runtime _runtime;
    private readonly Random _random;

    public RandomPlayer(Runtime runtime, int seed)
    {
        _runtime = runtime;
        _random = new Random(seed);
    }

    /// <summary>Sets the input of frame <paramref name="frame"/>; the caller steps the runtime after it.</summary>
    public void Drive(int frame)
    {
        var input = _runtime.Input;
        var screen = input.ScreenSize;
        if (frame % 20 == 0) input.Joystick = new Vector2(_random.NextSingle() * 2 - 1, _random.NextSingle() * 2 - 1);
        input.LookDelta = new Vector2(_random.NextSingle() * 40 - 20, _random.NextSingle() * 20 - 10);
        if (frame % 9 == 0) input.QueuePress(new Vector2(_random.NextSingle() * screen.X, _random.NextSingle() * screen.Y));
        if (frame % 9 == 1) input.QueueRelease(input.PointerPosition);
        if (frame % 15 == 5)
        {
            var keys = _runtime.FindComponents<Button>().Select(b => b.Hotkey).Where(k => k != Key.None).Distinct().ToArray();
            if (keys.Length > 0) input.SetKey(keys[_random.Next(keys.Length)], true);
        }
        if (frame % 15 == 7) foreach (Key k in Enum.GetValues<Key>()) input.SetKey(k, false);
    }

    /// <summary>Lets go of the stick so the scene can settle.</summary>
    public void HandsOff() => _runtime.Input.Joystick = Vector2.Zero;
}
