/*
 * Turns contact callbacks into lines of text in the order they arrive, so a test can compare a
 * whole history or count one exact line. Trigger contacts give enter, stay and exit; collisions
 * give hit and left, with nothing in between.
 */
namespace Tickgate.Tests.Engine.Physics;

/// <summary>Writes down every contact report its object hears, as "enter other", "stay other", "hit other"...</summary>
public sealed class ContactLog : Behaviour
{
    public List<string> Lines { get; } = [];

    public int Count(string line) => Lines.Count(entry => entry == line);

    protected override void OnTriggerEnter(Collider other) => Lines.Add($"enter {other.Object.Name}");

    protected override void OnTriggerStay(Collider other) => Lines.Add($"stay {other.Object.Name}");

    protected override void OnTriggerExit(Collider other) => Lines.Add($"exit {other.Object.Name}");

    protected override void OnCollisionEnter(Collision collision) => Lines.Add($"hit {collision.Object.Name}");

    protected override void OnCollisionExit(Collision collision) => Lines.Add($"left {collision.Object.Name}");
}
