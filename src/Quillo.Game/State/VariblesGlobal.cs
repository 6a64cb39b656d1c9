using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.State;

/// <summary>
/// The game's blackboard: process-wide fields that one component writes and others poll.
/// Requests between subsystems are flags here that the consumer clears.
/// </summary>
public sealed class VariblesGlobal : Behaviour
{
    public static bool MouseLookControll;
    public static float Sensitivity;
    public static float SpeedKick;
    public static int GameMode;
    public static int Level;
    public static int MainMenuLoadCols;
    public static string SelectLanguage;
    public static int ActionDropDown;
    public static int Ammo;
    public static int BankaEnergy;
    public static float EnergySpeed;
    public static float BankaEnergyTime;
    public static string CODEnumber;
    public static string CODEnumberGenerate;
    public static string CODEnumberGenerateOpen;
    public static string SelectObject;
    public static string SelectObjectOld;
    public static int Wrench;
    public static int Wrench2;
    public static int Wrench3;
    public static int Wrench4;
    public static int Camera01;
    public static string infoboxText;
    public static int tCanvasBlood;
    public static int tCanvasUpDown;
    public static int PlayerHide;
    public static int PaSee;
    public static int MaSee;
    public static int DogSee;
    public static int PartPistol;
    public static int Death;
    public static bool PositionUP;
    public static int carKoleso;
    public static int carBenzin;
    public static int game2_Gvozdi;
    public static bool PauseGame;
    public static int AdmobNPA;
    public static bool ShowADinter;
    public static bool ShowADrewad;
    public static int ADcounter;
    public static int ADrewadShowed;
    public static int game2_OpenDoor;
    public static int game2_PosTolvar;
    public static int game2_Final;
    public static Vector3 game2_meatCoor;
    public static int BadEndDog1;
    public static int BadEndNumber;
    public static int Achievement1;
    public static int Achievement2;
    public static int Achievement3;
    public static int Achievement4;

    // The start values stand once, in ResetToStart; a fresh process takes them from there.
    static VariblesGlobal() => ResetToStart();

    /// <summary>Puts every field back to its value at process start, as a fresh launch has it.</summary>
    [MemberNotNull(nameof(SelectLanguage), nameof(CODEnumber), nameof(CODEnumberGenerate), nameof(CODEnumberGenerateOpen), nameof(SelectObject), nameof(SelectObjectOld), nameof(infoboxText))]
    public static void ResetToStart()
    {
        MouseLookControll = true;
        Sensitivity = 0.4f;
        SpeedKick = 350f;
        GameMode = 1;
        Level = 0;
        MainMenuLoadCols = 0;
        SelectLanguage = "";
        ActionDropDown = 0;
        Ammo = 0;
        BankaEnergy = 0;
        EnergySpeed = 0;
        BankaEnergyTime = 0;
        CODEnumber = "";
        CODEnumberGenerate = "";
        CODEnumberGenerateOpen = "CLOSE";
        SelectObject = "";
        SelectObjectOld = "";
        Wrench = 0;
        Wrench2 = 0;
        Wrench3 = 0;
        Wrench4 = 0;
        Camera01 = 0;
        infoboxText = "Test";
        tCanvasBlood = 0;
        tCanvasUpDown = 0;
        PlayerHide = 0;
        PaSee = 0;
        MaSee = 0;
        DogSee = 0;
        PartPistol = 0;
        Death = 0;
        PositionUP = false;
        carKoleso = 0;
        carBenzin = 0;
        game2_Gvozdi = 0;
        PauseGame = false;
        AdmobNPA = 0;
        ShowADinter = false;
        ShowADrewad = false;
        ADcounter = 0;
        ADrewadShowed = 0;
        game2_OpenDoor = 0;
        game2_PosTolvar = 0;
        game2_Final = 0;
        game2_meatCoor = Vector3.Zero;
        BadEndDog1 = 0;
        BadEndNumber = 0;
        Achievement1 = 0;
        Achievement2 = 0;
        Achievement3 = 0;
        Achievement4 = 0;
    }

    /// <summary>
    /// Starts a new run when a chapter scene is set up. Besides the counters and flags of a run, this also
    /// returns the stun-gun parts, the code lock, the first chapter's camera cable, the drink timer, the
    /// overlays and the kick force to their start values: a replayed chapter would otherwise open its code
    /// doors before the new code is typed, build the stun gun without its parts, or keep the kick of Hard.
    /// </summary>
    public static void ResetForNewRun()
    {
        PlayerHide = 0;
        SelectObject = "";
        SelectObjectOld = "";
        Death = 0;
        Ammo = 0;
        BankaEnergy = 0;
        EnergySpeed = 0;
        PauseGame = false;
        carKoleso = 0;
        carBenzin = 0;
        game2_Gvozdi = 0;
        Wrench = 0;
        Wrench2 = 0;
        Wrench3 = 0;
        Wrench4 = 0;
        game2_OpenDoor = 0;
        game2_PosTolvar = 0;

        PartPistol = 0;
        CODEnumber = "";
        CODEnumberGenerateOpen = "CLOSE";
        Camera01 = 0;
        BankaEnergyTime = 0;
        SpeedKick = 350f;
        tCanvasBlood = 0;
        tCanvasUpDown = 0;
    }
}
