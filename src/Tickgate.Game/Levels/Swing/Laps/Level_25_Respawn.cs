namespace Tickgate.Game.Levels.Swing.Laps;

/// <summary>
/// The end of a block belt: whatever block rides into it, the belt's front block goes round to the back, so a few
/// blocks make an endless belt. The list keeps its length and its order, the front becoming the back.
/// </summary>
public sealed class Level_25_Respawn : Behaviour
{
    /// <summary>The belt's blocks, the next to go round first.</summary>
    public List<SceneObject> blocks { get; init; } = [];

    /// <summary>The world spacing along x behind the back block for a hurdle, against the belt's run.</summary>
    public float blockSize { get; init; }

    /// <summary>The local offset from the back block for any other block.</summary>
    public Vector3 newBlockSize { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Object.Tag;
        if (tag == Tags.Hurdals)
            Recycle(back => back.Position + new Vector3(-blockSize, 0, 0), local: false);
        if (tag == Tags.Enemy)
            Recycle(back => back.LocalPosition + newBlockSize, local: true);
    }

    /// <summary>A belt of one block has no back to go behind, so it is left as it stands.</summary>
    private void Recycle(Func<SceneObject, Vector3> behind, bool local)
    {
        if (blocks.Count < 2)
            return;
        var front = blocks[0];
        blocks.RemoveAt(0);
        var at = behind(blocks[^1]);
        if (local)
            front.LocalPosition = at;
        else
            front.Position = at;
        blocks.Add(front);
    }
}
