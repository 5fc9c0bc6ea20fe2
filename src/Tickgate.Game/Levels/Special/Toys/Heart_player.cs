namespace Tickgate.Game.Levels.Special.Toys;

/// <summary>The heart's contact part: a hazard breaks it once, until the next tap re-arms it.</summary>
public sealed class Heart_player : Behaviour
{
    public static readonly SceneEvent Onfail = new();

    public Collider BoxCollider { get; private set; } = null!;

    protected override void Start() => BoxCollider = Object.Get<Collider>();

    public void Reset() => BoxCollider.Enabled = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Animy)
            return;
        BoxCollider.Enabled = false;
        Onfail.Raise();
    }
}
