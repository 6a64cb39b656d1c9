namespace Quillo.Engine;

/// <summary>Moves the offline ad network on each frame, in real time, also while the game is paused under an ad.</summary>
internal sealed class OfflineAdDriver : Behaviour
{
    public OfflineAdNetwork? Network { get; set; }

    protected internal override void Update() => Network?.Tick(SceneObject.Runtime.Clock.RealDeltaTime);
}
