namespace Tickgate.Game.Levels;

/// <summary>A level as the director sees it: a name and the function that builds its object tree.</summary>
/// <param name="Build">Builds the level's objects; anything it makes without a parent goes with the level.</param>
public sealed record LevelTemplate(string Name, Action Build)
{
    public override string ToString() => Name;
}
