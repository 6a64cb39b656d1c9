using Quillo.Engine;
using static Quillo.Content.Audio.SoundSynth;

namespace Quillo.Content.Audio;

/// <summary>
/// Every sound of the game, synthesized into PCM the first time it is played. One-shot sounds are named by the resource
/// path of the sound template that plays them; the clips of audio sources (footsteps, engines, music) have names of
/// their own. Building the library costs nothing: a clip renders when its samples are first asked for.
/// </summary>
public static partial class SoundLibrary
{
    public static class Clips
    {
        // One-shot sound templates, under the resource paths the game loads them from.
        public const string SoundPut = "Sound/SoundPut";
        public const string SoundDrink = "Sound/SoundDrink";
        public const string ElectricSound = "Sound/electricsound";
        public const string SoundCabinet = "Sound/SoundCabinet";
        public const string BreakWood = "Sound/breakwood";
        public const string WallBreak = "Sound/wallBreak";
        public const string SoundDoorCrash = "sound/SoundDoorCrash";
        public const string MetalHit = "Sound/metalhit";
        public const string SoundElectricalReset = "sound/SoundElectricalReset";
        public const string SoundComplete = "Sound/SoundComplete";
        public const string DoorOpen = "Sound/doorOpen";
        public const string DoorClose = "Sound/doorClose";
        public const string SoundDoor2 = "Sound/SoundDoor2";
        public const string SafeClick = "Sound/safeclick";
        public const string OpenMetal = "Sound/OpenMetal";
        public const string OpenCode = "Sound/openCode";
        public const string SoundBeep = "Sound/soundBeep";
        public const string KickSound = "sound/kickSound";
        public const string DeadMan = "sound/deadman";
        public const string MirrelLaugh1 = "soundHuman/SoundMirrelLaught1";
        public const string MirrelLaugh2 = "soundHuman/SoundMirrelLaught2";
        public const string TolvarLaugh1 = "soundHuman/SoundTolvarLaught1";
        public const string DogAttack = "sound/soundDogAttack";
        public const string DogVoice = "sound/soundDogVoice";
        public const string SoundDropMe = "sound/SoundDropMe";
        public const string Whistle = "soundHuman/SoundSvist";
        public const string Dogs = "soundHuman/SoundDogs";
        public const string DeathMe = "soundHuman/SoundDeathMe";
        public const string BoxCrash = "Sound/SoundBoxCrash";
        public const string BoxCrash2 = "Sound/SoundBoxCrash2";

        // What a locked door answers with when tapped: the handle rattles and the latch holds.
        public const string Locked = DoorClose;
        // The stun gun's shot is the zap its fire button spawns.
        public const string StunGunShot = ElectricSound;

        // The player's audio source.
        public const string Step1 = "step/1";
        public const string Step2 = "step/2";
        public const string Step3 = "step/3";
        public const string Step4 = "step/4";
        public const string Jump = "player/jump";
        public const string Land = "player/land";
        public const string Heartbeat = "player/heartbeat";

        // Looping walks for the enemies' footstep sources (played while their walk animation runs).
        public const string StepsOldWoman = "steps/oldwoman";
        public const string StepsOldMan = "steps/oldman";
        public const string StepsDog = "steps/dog";
        public const string DogEat = "dog/eat";

        public const string KeypadPress = "keypad/press";
        public const string CarStart = "car/start";
        public const string CarDrive = "car/drive";
        public const string PaddleSplash = "boat/paddle";

        // Looping beds.
        public const string Radio = "music/radio";
        public const string MusicMenu = "music/menu";
        public const string MusicAmbience = "music/ambience";
        public const string MusicChase = "music/chase";
        public const string MusicFilm = "music/film";
        public const string AmbienceNight = "ambience/night";

        public static IReadOnlyList<string> Footsteps { get; } = [Step1, Step2, Step3, Step4];
    }

    /// <param name="Peak">the level the clip is normalised to, which sets how loud it sits against the others</param>
    /// <param name="Loops">a bed rendered to repeat without a seam; it keeps its edges as rendered</param>
    readonly record struct Recipe(string Name, double Seconds, double Peak, bool Loops, Func<int, Random, float[]> Render);

    static readonly Recipe[] Recipes =
    [
        // Hands, items, furniture.
        new(Clips.SoundPut, 0.35, 0.55, false, SoundPut),
        new(Clips.SoundDrink, 1.6, 0.6, false, Drink),
        new(Clips.SoundCabinet, 0.9, 0.6, false, Cabinet),
        new(Clips.SoundComplete, 1.5, 0.5, false, Complete),
        // Breaking things.
        new(Clips.BreakWood, 1.3, 0.9, false, BreakWood),
        new(Clips.WallBreak, 1.8, 0.9, false, WallBreak),
        new(Clips.SoundDoorCrash, 1.6, 0.9, false, DoorCrash),
        new(Clips.MetalHit, 1.0, 0.7, false, MetalHit),
        // Power.
        new(Clips.SoundElectricalReset, 1.8, 0.8, false, ElectricalReset),
        new(Clips.ElectricSound, 0.7, 0.7, false, StunZap),
        // Doors, locks and the keypad.
        new(Clips.DoorOpen, 1.2, 0.6, false, DoorCreak),
        new(Clips.SoundDoor2, 1.5, 0.6, false, DoorCreakHigh),
        new(Clips.DoorClose, 0.6, 0.6, false, LockedRattle),
        new(Clips.SafeClick, 0.8, 0.6, false, SafeClick),
        new(Clips.OpenMetal, 1.3, 0.8, false, OpenMetal),
        new(Clips.OpenCode, 0.7, 0.5, false, OpenCode),
        new(Clips.SoundBeep, 0.15, 0.35, false, Beep),
        new(Clips.KeypadPress, 0.06, 0.4, false, KeypadPress),
        // Catches and cut-scenes.
        new(Clips.KickSound, 0.45, 0.9, false, Kick),
        new(Clips.DeadMan, 1.5, 0.9, false, DeadMan),
        new(Clips.SoundDropMe, 1.0, 0.85, false, DropMe),
        new(Clips.DeathMe, 1.5, 0.85, false, DeathCry),
        new(Clips.MirrelLaugh1, 2.0, 0.75, false, OldWomanCackle),
        new(Clips.MirrelLaugh2, 1.8, 0.75, false, OldWomanShriekCackle),
        new(Clips.TolvarLaugh1, 2.0, 0.8, false, OldManLaugh),
        new(Clips.Whistle, 1.2, 0.6, false, Whistle),
        // Dogs.
        new(Clips.DogVoice, 0.9, 0.8, false, DogBarks),
        new(Clips.DogAttack, 1.3, 0.9, false, DogSnarlAndBark),
        new(Clips.Dogs, 2.6, 0.8, false, BarkingDogs),
        new(Clips.DogEat, 2.0, 0.5, true, DogEating),
        new(Clips.StepsDog, 1.6, 0.4, true, DogSteps),
        // Ending films.
        new(Clips.BoxCrash, 2.0, 0.95, false, CrashImpact),
        new(Clips.BoxCrash2, 2.0, 0.9, false, CrashGlass),
        new(Clips.CarStart, 2.4, 0.8, false, CarStart),
        new(Clips.CarDrive, 4.0, 0.7, true, CarDrive),
        new(Clips.PaddleSplash, 0.9, 0.6, false, PaddleSplash),
        // Bodies.
        new(Clips.Step1, 0.28, 0.45, false, Footstep),
        new(Clips.Step2, 0.28, 0.45, false, Footstep),
        new(Clips.Step3, 0.28, 0.45, false, Footstep),
        new(Clips.Step4, 0.28, 0.45, false, Footstep),
        new(Clips.Jump, 0.35, 0.4, false, Jump),
        new(Clips.Land, 0.45, 0.55, false, Land),
        new(Clips.Heartbeat, 2.4, 0.8, true, Heartbeat),
        new(Clips.StepsOldWoman, 2.4, 0.45, true, OldWomanSteps),
        new(Clips.StepsOldMan, 2.8, 0.5, true, OldManSteps),
        // Beds.
        new(Clips.Radio, 20.0, 0.6, true, RadioTune),
        new(Clips.MusicMenu, 24.0, 0.55, true, MenuLullaby),
        new(Clips.MusicAmbience, 30.0, 0.5, true, DarkDrone),
        new(Clips.MusicChase, 25.6, 0.7, true, ChaseMusic),
        new(Clips.MusicFilm, 80.0 / 3.0, 0.6, true, FilmTheme),
        new(Clips.AmbienceNight, 12.0, 0.4, true, NightAmbience),
    ];

    static readonly Dictionary<string, AudioClip> Cache = Recipes.ToDictionary(r => r.Name, Build, StringComparer.Ordinal);

    public static IReadOnlyCollection<string> ClipNames { get; } = Array.AsReadOnly(Recipes.Select(r => r.Name).ToArray());

    public static AudioClip Get(string name) =>
        Cache.TryGetValue(name, out var clip)
            ? clip
            : throw new ArgumentException($"No sound clip is named \"{name}\".", nameof(name));

    static AudioClip Build(Recipe recipe)
    {
        int count = SampleCount(recipe.Seconds);
        return new AudioClip(recipe.Name, count / (float)SampleRate, SampleRate, () => Finish(recipe, count));
    }

    static float[] Finish(Recipe recipe, int count)
    {
        var s = Fit(recipe.Render(count, new Random(StableSeed(recipe.Name))), count);
        if (!recipe.Loops)
        {
            // One-shots start and end at rest: no DC offset to thump the speaker, no click where the clip stops.
            HighPass(s, 20);
            FadeOut(s, 0.008);
        }
        Normalise(s, recipe.Peak);
        for (int i = 0; i < s.Length; i++)
            s[i] = float.IsFinite(s[i]) ? Math.Clamp(s[i], -1f, 1f) : 0f;
        return s;
    }

    // string.GetHashCode changes from process to process; the sounds must not.
    static int StableSeed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name)
            h = (h ^ c) * 16777619;
        return (int)(h & 0x7fffffff);
    }

    static int At(double seconds) => SampleCount(seconds);
}
