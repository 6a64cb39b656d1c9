using Quillo.Content.Audio;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Content.Templates;

/// <summary>
/// One-shot sound objects by resource path: each plays its clip when created and removes itself when the
/// clip has ended. Sounds placed at an emitter are heard from there; the others sound the same everywhere.
/// </summary>
internal static class SoundTemplates
{
    /// <summary>How far a repeated sound's pitch strays either way (as a speed ratio), and how much quieter it may come.</summary>
    public const float PitchSpread = 0.04f;
    public const float GainSpreadDb = 2f;

    // Varies: a sound heard again and again (a door, a put-down, a beep, a bark) plays a little higher or lower and a
    // little quieter each time, as no two real knocks are alike. Tunes that must stay in key, and the cut-scenes' one-off
    // sounds, play as they are.
    public static readonly IReadOnlyList<(string Path, SoundPlacement Placement, bool Varies)> Sounds =
    [
        ("Sound/SoundPut", SoundPlacement.OwnPlace, true),
        ("Sound/SoundDrink", SoundPlacement.OwnPlace, true),
        ("Sound/electricsound", SoundPlacement.MovedToEmitter, true),
        ("Sound/SoundCabinet", SoundPlacement.OwnPlace, true),
        ("Sound/breakwood", SoundPlacement.MovedToEmitter, true),
        ("Sound/wallBreak", SoundPlacement.OwnPlace, true),
        ("sound/SoundDoorCrash", SoundPlacement.OwnPlace, true),
        ("Sound/metalhit", SoundPlacement.MovedToEmitter, true),
        ("sound/SoundElectricalReset", SoundPlacement.OwnPlace, false),
        ("Sound/SoundComplete", SoundPlacement.OwnPlace, false),
        ("Sound/doorOpen", SoundPlacement.OwnPlace, true),
        ("Sound/doorClose", SoundPlacement.OwnPlace, true),
        ("Sound/SoundDoor2", SoundPlacement.AtEmitter, true),
        ("Sound/safeclick", SoundPlacement.MovedToEmitter, true),
        ("Sound/OpenMetal", SoundPlacement.MovedToEmitter, true),
        ("Sound/openCode", SoundPlacement.MovedToEmitter, false),
        ("Sound/soundBeep", SoundPlacement.MovedToEmitter, true),
        ("sound/kickSound", SoundPlacement.OwnPlace, true),
        ("sound/deadman", SoundPlacement.OwnPlace, true),
        ("soundHuman/SoundMirrelLaught2", SoundPlacement.OwnPlace, true),
        ("soundHuman/SoundMirrelLaught1", SoundPlacement.OwnPlace, true),
        ("soundHuman/SoundTolvarLaught1", SoundPlacement.OwnPlace, true),
        ("sound/soundDogAttack", SoundPlacement.OwnPlace, true),
        ("sound/soundDogVoice", SoundPlacement.AtEmitter, true),
        ("sound/SoundDropMe", SoundPlacement.OwnPlace, false),
        ("soundHuman/SoundSvist", SoundPlacement.OwnPlace, false),
        ("soundHuman/SoundDogs", SoundPlacement.OwnPlace, false),
        ("soundHuman/SoundDeathMe", SoundPlacement.OwnPlace, false),
        ("Sound/SoundBoxCrash", SoundPlacement.AtEmitter, false),
        ("Sound/SoundBoxCrash2", SoundPlacement.AtEmitter, false),
    ];

    public static void Register(ResourceRegistry resources)
    {
        foreach (var (path, placement, varies) in Sounds)
        {
            var clip = SoundLibrary.Get(path);
            bool spatial = placement != SoundPlacement.OwnPlace;
            resources.Register(path, () =>
            {
                var obj = new SceneObject(path[(path.IndexOf('/') + 1)..]);
                var source = obj.AddComponent(new AudioSource { Clip = clip, PlayOnAwake = true, DestroyObjectWhenDone = true, Spatial = spatial });
                if (varies)
                {
                    // Drawn as the sound is made, that is each time it plays.
                    source.Pitch = 1 + Rng.Vary(-PitchSpread, PitchSpread);
                    source.Volume = MathF.Pow(10, -Rng.Vary(0, GainSpreadDb) / 20);
                }
                return obj;
            });
        }
    }
}
