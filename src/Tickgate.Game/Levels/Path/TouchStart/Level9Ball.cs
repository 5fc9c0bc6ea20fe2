namespace Tickgate.Game.Levels.Path.TouchStart;

/// <summary>The shuttling ball: the "Left" and "Right" gates count only in turn, left first; an "Enemy" fails it.</summary>
public sealed class Level9Ball : TouchBall
{
    public Level9 level9 { get; set; } = null!;

    /// <summary>The last counted gate was the left one.</summary>
    public bool leftDone { get; private set; }

    protected override TouchStartLevel Level => level9;

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.Object;
        if (gate.Tag == Tags.Enemy)
        {
            Hit();
            return;
        }

        if (gate.Tag != Tags.Pass)
            return;
        var counts = gate.Name switch
        {
            "Left" => !leftDone,
            "Right" => leftDone,
            _ => false,
        };
        if (!counts)
            return;
        leftDone = gate.Name == "Left";
        level9.CountPass();
    }
}
