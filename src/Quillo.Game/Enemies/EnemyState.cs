namespace Quillo.Game.Enemies;

/// <summary>The values of an enemy's <c>State</c>; Eat belongs to the dog alone.</summary>
public static class EnemyState
{
    public const int Go = 0;
    public const int Search = 1;
    public const int Stunned = 2;
    public const int Attack = 3;
    public const int Kill = 4;
    public const int Eat = 5;
}
