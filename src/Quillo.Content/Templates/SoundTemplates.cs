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
    public static readonly IReadOnlyList<(string Path, SoundPlacement Placement)> Sounds =
    [
        ("Sound/SoundPut", SoundPlacement.OwnPlace),
        ("Sound/SoundDrink", SoundPlacement.OwnPlace),
        ("Sound/electricsound", SoundPlacement.MovedToEmitter),
        ("Sound/SoundCabinet", SoundPlacement.OwnPlace),
        ("Sound/breakwood", SoundPlacement.MovedToEmitter),
        ("Sound/wallBreak", SoundPlacement.OwnPlace),
        ("sound/SoundDoorCrash", SoundPlacement.OwnPlace),
        ("Sound/metalhit", SoundPlacement.MovedToEmitter),
        ("sound/SoundElectricalReset", SoundPlacement.OwnPlace),
        ("Sound/SoundComplete", SoundPlacement.OwnPlace),
        ("Sound/doorOpen", SoundPlacement.OwnPlace),
        ("Sound/doorClose", SoundPlacement.OwnPlace),
        ("Sound/SoundDoor2", SoundPlacement.AtEmitter),
        ("Sound/safeclick", SoundPlacement.MovedToEmitter),
        ("Sound/OpenMetal", SoundPlacement.MovedToEmitter),
        ("Sound/openCode", SoundPlacement.MovedToEmitter),
        ("Sound/soundBeep", SoundPlacement.MovedToEmitter),
        ("sound/kickSound", SoundPlacement.OwnPlace),
        ("sound/deadman", SoundPlacement.OwnPlace),
        ("soundHuman/SoundMirrelLaught2", SoundPlacement.OwnPlace),
        ("soundHuman/SoundMirrelLaught1", SoundPlacement.OwnPlace),
        ("soundHuman/SoundTolvarLaught1", SoundPlacement.OwnPlace),
        ("sound/soundDogAttack", SoundPlacement.OwnPlace),
        ("sound/soundDogVoice", SoundPlacement.AtEmitter),
        ("sound/SoundDropMe", SoundPlacement.OwnPlace),
        ("soundHuman/SoundSvist", SoundPlacement.OwnPlace),
        ("soundHuman/SoundDogs", SoundPlacement.OwnPlace),
        ("soundHuman/SoundDeathMe", SoundPlacement.OwnPlace),
        ("Sound/SoundBoxCrash", SoundPlacement.AtEmitter),
        ("Sound/SoundBoxCrash2", SoundPlacement.AtEmitter),
    ];

    public static void Register(ResourceRegistry resources)
    {
        foreach (var (path, placement) in Sounds)
        {
            var clip = SoundLibrary.Get(path);
            bool spatial = placement != SoundPlacement.OwnPlace;
            resources.Register(path, () =>
            {
                var obj = new SceneObject(path[(path.IndexOf('/') + 1)..]);
                obj.AddComponent(new AudioSource { Clip = clip, PlayOnAwake = true, DestroyObjectWhenDone = true, Spatial = spatial });
                return obj;
            });
        }
    }
}
