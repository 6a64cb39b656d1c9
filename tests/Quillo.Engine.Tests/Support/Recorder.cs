/*
 * Turns callbacks into short strings such as "enter:Zone", kept in the order they arrive, so that
 * tests can compare a whole sequence at once.
 */
namespace Quillo.Engine.Tests.Support;

/// <summary>Writes down the physics and pointer callbacks its object receives.</summary>
public sealed class Recorder : Behaviour
{
    public List<string> Events { get; } = new();
    public List<Collision> Collisions { get; } = new();
    public List<ControllerColliderHit> ControllerHits { get; } = new();

    /// <summary>
    /// Matches the whole string, name included: "enter" alone does not count "enter:Zone".
    /// </summary>
    public int Count(string e) => Events.Count(x => x == e);

    protected internal override void OnTriggerEnter(Collider other) => Events.Add("enter:" + other.Name);
    protected internal override void OnTriggerExit(Collider other) => Events.Add("exit:" + other.Name);

    /// <summary>
    /// Recorded twice: as text for its order among other events, and as the object for its details.
    /// </summary>
    protected internal override void OnCollisionEnter(Collision collision)
    {
        Events.Add("collision:" + collision.Collider.Name);
        Collisions.Add(collision);
    }

    /// <summary>
    /// Kept out of Events, so controller hits do not disturb sequences compared there.
    /// </summary>
    protected internal override void OnControllerColliderHit(ControllerColliderHit hit) => ControllerHits.Add(hit);
    protected internal override void OnPointerDown() => Events.Add("down");
    protected internal override void OnPointerUp() => Events.Add("up");
}
