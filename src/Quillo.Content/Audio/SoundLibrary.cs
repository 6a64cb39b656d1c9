using Quillo.Content.Actors;
using Quillo.Engine;
using static Quillo.Content.Audio.SoundSynth;

namespace Quillo.Content.Audio;

/// <summary>
/// Every sound of the game, synthesized into PCM the first time it is played. One-shot sounds are named by the resource
/// path of the sound template that plays them; the clips of audio sources (footsteps, engines, music) have names of
/// their own. Each clip is levelled to the loudness of its kind (<see cref="SoundLevels"/>). Building the library costs
/// nothing: a clip renders when its samples are first asked for.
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

        // Looping walks for the enemies' footstep sources (played while their walk animation runs), each as long as
        // two cycles of the walk it goes with, so the feet and the steps stay together.
        public const string StepsOldWoman = "steps/oldwoman";
        public const string StepsOldMan = "steps/oldman";
        public const string StepsDog = "steps/dog";
        public const string StepsDogRun = "steps/dogrun";

        public const string CarDrive = "car/drive";

        // Looping beds.
        public const string Radio = "music/radio";
        public const string MusicAmbience = "music/ambience";
        public const string MusicFilm = "music/film";
        public const string AmbienceNight = "ambience/night";

        public static IReadOnlyList<string> Footsteps { get; } = [Step1, Step2, Step3, Step4];
    }

    /// <param name="Kind">what the sound is to the player, which sets how loud it is made</param>
    readonly record struct Recipe(string Name, double Seconds, SoundKind Kind, Func<int, Random, float[]> Render);

    // The walk cycles of the actors' animations: each of the enemies' step loops lasts two of its walk's cycles.
    const int StepLoopCycles = 2;
    static readonly double WalkCycle = ProceduralClips.Walk().Length;
    static readonly double RunCycle = ProceduralClips.Run().Length;

    static readonly Recipe[] Recipes =
    [
        // Hands, items, furniture.
        new(Clips.SoundPut, 0.4, SoundKind.Handling, SoundPut),
        new(Clips.SoundDrink, 1.8, SoundKind.Handling, Drink),
        new(Clips.SoundCabinet, 1.0, SoundKind.Handling, Cabinet),
        new(Clips.SoundComplete, 2.6, SoundKind.Signal, Complete),
        // Breaking things.
        new(Clips.BreakWood, 1.4, SoundKind.Impact, BreakWood),
        new(Clips.WallBreak, 1.8, SoundKind.Impact, WallBreak),
        new(Clips.SoundDoorCrash, 1.8, SoundKind.Impact, DoorCrash),
        new(Clips.MetalHit, 2.4, SoundKind.Impact, MetalHit),
        // Power.
        new(Clips.SoundElectricalReset, 1.9, SoundKind.Impact, ElectricalReset),
        new(Clips.ElectricSound, 0.8, SoundKind.Impact, StunZap),
        // Doors, locks and the keypad.
        new(Clips.DoorOpen, 1.3, SoundKind.Handling, DoorCreak),
        new(Clips.SoundDoor2, 1.6, SoundKind.Handling, DoorCreakHigh),
        new(Clips.DoorClose, 0.7, SoundKind.Handling, LockedRattle),
        new(Clips.SafeClick, 1.0, SoundKind.Handling, SafeClick),
        new(Clips.OpenMetal, 2.7, SoundKind.Impact, OpenMetal),
        new(Clips.OpenCode, 0.8, SoundKind.Signal, OpenCode),
        new(Clips.SoundBeep, 0.2, SoundKind.Signal, Beep),
        // Catches and cut-scenes.
        new(Clips.KickSound, 0.55, SoundKind.Impact, Kick),
        new(Clips.DeadMan, 1.6, SoundKind.Impact, DeadMan),
        new(Clips.SoundDropMe, 1.1, SoundKind.Impact, DropMe),
        new(Clips.DeathMe, 1.6, SoundKind.Voice, DeathCry),
        new(Clips.MirrelLaugh1, 2.1, SoundKind.Voice, OldWomanCackle),
        new(Clips.MirrelLaugh2, 1.9, SoundKind.Voice, OldWomanShriekCackle),
        new(Clips.TolvarLaugh1, 2.1, SoundKind.Voice, OldManLaugh),
        new(Clips.Whistle, 1.3, SoundKind.Voice, Whistle),
        // Dogs.
        new(Clips.DogVoice, 1.0, SoundKind.Voice, DogBarks),
        new(Clips.DogAttack, 1.5, SoundKind.Voice, DogSnarlAndBark),
        new(Clips.Dogs, 2.8, SoundKind.Voice, BarkingDogs),
        new(Clips.StepsDog, StepLoopCycles * WalkCycle, SoundKind.Walk, DogSteps),
        new(Clips.StepsDogRun, StepLoopCycles * RunCycle, SoundKind.Walk, DogSteps),
        // Ending films.
        new(Clips.BoxCrash, 2.2, SoundKind.Impact, CrashImpact),
        new(Clips.BoxCrash2, 2.2, SoundKind.Impact, CrashGlass),
        new(Clips.CarDrive, 4.0, SoundKind.Ambience, CarDrive),
        // Bodies.
        new(Clips.Step1, 0.3, SoundKind.Footstep, StepOnBoards),
        new(Clips.Step2, 0.3, SoundKind.Footstep, HeavyStep),
        new(Clips.Step3, 0.3, SoundKind.Footstep, StepOnGrit),
        new(Clips.Step4, 0.3, SoundKind.Footstep, ScuffedStep),
        new(Clips.Jump, 0.4, SoundKind.Footstep, Jump),
        new(Clips.Land, 0.5, SoundKind.Footstep, Land),
        new(Clips.Heartbeat, 2.4, SoundKind.Ambience, Heartbeat),
        new(Clips.StepsOldWoman, StepLoopCycles * WalkCycle, SoundKind.Walk, OldWomanSteps),
        new(Clips.StepsOldMan, StepLoopCycles * WalkCycle, SoundKind.Walk, OldManSteps),
        // Beds.
        new(Clips.Radio, 20.0, SoundKind.Music, RadioTune),
        new(Clips.MusicAmbience, 30.0, SoundKind.Music, DarkDrone),
        new(Clips.MusicFilm, 80.0 / 3.0, SoundKind.Music, FilmTheme),
        new(Clips.AmbienceNight, 12.0, SoundKind.Ambience, NightAmbience),
    ];

    static readonly Dictionary<string, AudioClip> Cache = Recipes.ToDictionary(r => r.Name, Build, StringComparer.Ordinal);

    public static IReadOnlyCollection<string> ClipNames { get; } = Array.AsReadOnly(Recipes.Select(r => r.Name).ToArray());

    /// <summary>What the named clip is to the player, which sets how loud it was made.</summary>
    public static SoundKind KindOf(string name) =>
        Recipes.FirstOrDefault(r => r.Name == name) is { Name: not null } recipe
            ? recipe.Kind
            : throw Unknown(name);

    public static AudioClip Get(string name) =>
        Cache.TryGetValue(name, out var clip)
            ? clip
            : throw Unknown(name);

    static ArgumentException Unknown(string name) => new($"No sound clip is named \"{name}\".", nameof(name));

    static AudioClip Build(Recipe recipe)
    {
        int count = SampleCount(recipe.Seconds);
        return new AudioClip(recipe.Name, count / (float)SampleRate, SampleRate, () => Finish(recipe, count));
    }

    static float[] Finish(Recipe recipe, int count)
    {
        var s = Fit(recipe.Render(count, new Random(StableSeed(recipe.Name))), count);
        for (int i = 0; i < s.Length; i++)
            if (!float.IsFinite(s[i])) s[i] = 0;
        bool loops = SoundLevels.Loops(recipe.Kind);
        if (!loops)
        {
            // One-shots start and end at rest: no DC offset to thump the speaker, no click where the clip starts or stops.
            HighPass(s, 20);
            FadeIn(s, 0.001);
            FadeOut(s, 0.008);
        }
        return Level(s, recipe.Kind, loops);
    }

    /// <summary>
    /// Brings a clip to its kind's loudness. A one-shot whose peaks would then pass the ceiling is limited and measured
    /// again, a few times, since limiting takes a little loudness off; a loop keeps its shape and is only ever turned
    /// down to the ceiling, as a limiter would leave a bump at its seam.
    /// </summary>
    static float[] Level(float[] s, SoundKind kind, bool loops)
    {
        double target = SoundLevels.Target(kind);
        for (int pass = 0; pass < 4; pass++)
        {
            double loudness = SoundLevels.Measure(kind, s, SampleRate);
            if (loudness <= Loudness.Silent || Math.Abs(loudness - target) < 0.05) break;
            Scale(s, Math.Pow(10, (target - loudness) / 20));
            if (Peak(s) <= SoundLevels.Ceiling) break;
            if (loops)
            {
                Normalise(s, SoundLevels.Ceiling);
                break;
            }
            Limit(s, SoundLevels.Ceiling);
        }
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
