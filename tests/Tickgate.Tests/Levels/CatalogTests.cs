/*
 * Compares the catalog's regular and special template names with the slot lists, so order and
 * count must match too.
 */
using Tickgate.Game.Levels;

namespace Tickgate.Tests.Levels;

public sealed class CatalogTests
{
    [Fact]
    public void Every_slot_plays_the_template_of_its_name()
    {
        Assert.Equal(Slots.Regular, Catalog.Game.Regular().Select(template => template.Name));
        Assert.Equal(Slots.Special, Catalog.Game.Special().Select(template => template.Name));
    }
}
