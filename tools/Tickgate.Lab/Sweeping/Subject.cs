using Tickgate.Game.Levels;

namespace Tickgate.Lab.Sweeping;

/// <summary>A template as the sweep plays it: whether it loads as a special level, and the bar it must clear.</summary>
public sealed record Subject(LevelTemplate Template, bool Special, Bar Bar)
{
    public static Subject Of(Catalog catalog, LevelTemplate template) =>
        new(template, catalog.KindOf(template.Name) == "special", Bar.For(LevelNumbers.Of(template.Name)));

    public string Name => Template.Name;
}
