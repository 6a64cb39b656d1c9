using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>A dog of the old man's bad end: it waits in its walk, then runs to where he stood when he whistled.</summary>
public abstract class BadEndDog : Behaviour
{
    public NavAgent? Agent;
    public string AnimState = "";
    public int DogState;

    protected abstract float StartSpeed { get; }

    protected override void Start()
    {
        Agent = GetComponent<NavAgent>();
        if (Agent != null) Agent.Speed = StartSpeed;
        SetAnimation("isWalking2");
    }

    protected override void Update()
    {
        if (VariblesGlobal.BadEndDog1 == 1 && DogState == 0)
        {
            DogState = 2;
            var master = SceneObject.Find("Tolvar1");
            if (master != null) Agent?.SetDestination(master.Transform.Position);
        }
        AfterRelease(Time.DeltaTime);
    }

    /// <summary>What a dog does once released, beyond running; only the attacking dog does more.</summary>
    protected virtual void AfterRelease(float dt) { }

    public void SetAnimation(string flag) =>
        AnimState = AnimationSwitch.Set(SceneObject.GetComponentInChildren<Animator>(), AnimState, flag, ActorFlags.Dog);
}
