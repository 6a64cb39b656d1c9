using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>A prop that drives along world x at its own speed for as long as the film runs.</summary>
public sealed class game2FinishTaxi : Behaviour
{
    public float PosX;
    public float Speed;

    protected override void Start() => PosX = Transform.Position.X;

    protected override void Update()
    {
        PosX += Speed * Time.DeltaTime;
        Transform.Position = Transform.Position with { X = PosX };
    }
}
