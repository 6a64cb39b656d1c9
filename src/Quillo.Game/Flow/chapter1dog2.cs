/*
 * Adds an attack and a kill to BadEndDog through AfterRelease, which moves DogState from 2 to 3
 * and then to 4. Each state runs down its own delay, and leaving the state is what makes its
 * sounds and the death panel come once.
 */
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The dog that reaches you first: it attacks five seconds after the whistle and ends the run.</summary>
public sealed class chapter1dog2 : BadEndDog
{
    public float AttackDelay = 5f;
    public float DeathDelay = 0.7f;

    protected override float StartSpeed => 1.5f;

    protected override void AfterRelease(float dt)
    {
        if (DogState == 2)
        {
            AttackDelay -= dt;
            if (AttackDelay <= 0f)
            {
                DogState = 3;
                if (Agent != null) Agent.Speed = 11f;
                SetAnimation("isAttacking");
                SharedRoutines.SpawnSound("sound/soundDogAttack");
            }
        }
        // Not an else: the frame that starts the attack already takes its dt off DeathDelay.
        if (DogState == 3)
        {
            DeathDelay -= dt;
            if (DeathDelay <= 0f)
            {
                DogState = 4;
                SharedRoutines.SpawnSound("soundHuman/SoundDeathMe");
                SharedRoutines.SpawnUnderCanvas(PanelDeath.PanelPath, PanelDeath.PanelName);
            }
        }
    }
}
