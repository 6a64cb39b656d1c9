using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>Chapter 1's opening walk: the hero staggers to the bench, bleeding, between black bars.</summary>
public sealed class PromoStart : Behaviour
{
    /// <summary>Where the walker of the opening goes: the bench cushion of the bedroom.</summary>
    public const string WalkTargetName = "benchCushion782q1";

    public NavAgent? Agent;
    public Vector3 WalkTarget;
    public SceneObject? BlackBars;

    protected override void Start()
    {
        Agent = GetComponent<NavAgent>();
        WalkTarget = SceneObject.Find(WalkTargetName)?.Transform.Position ?? Transform.Position;
        Agent?.SetDestination(WalkTarget);
        VariblesGlobal.tCanvasBlood = 1;
        BlackBars = SharedRoutines.SpawnUnderCanvas("UI/CanvasBlack", "CanvasBlack");
    }

    protected override void Update()
    {
        if (Vector3.Distance(WalkTarget, Transform.Position) > 2f) return;
        VariblesGlobal.tCanvasBlood = 0;
        SceneObject.Destroy(BlackBars);
        SceneObject.Destroy(SceneObject);
    }
}
