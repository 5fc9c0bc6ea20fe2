/*
 * Gathers level templates from many lists into one name-keyed lookup, then turns lists of slot
 * names into arrays of templates. The constructor fills the lookup once and nothing changes it
 * afterwards, so the queries can run in any order. Both slot arrays go through the same fill step,
 * which looks a name up and falls back to the first template when it is missing.
 */
namespace Tickgate.Game.Levels;

/// <summary>Every template there is, by name, and the director's slots filled from them.</summary>
public sealed class Catalog
{
    /// <summary>
    /// Nothing is removed after construction, so enumeration follows the order of adding in
    /// practice; the fallback in Fill relies on that.
    /// </summary>
    private readonly Dictionary<string, LevelTemplate> templates = [];

    public Catalog(IEnumerable<LevelTemplate> all)
    {
        // Add throws on a repeated name, so two templates sharing one stop the catalog from being
        // built; for Game, that surfaces at the first use of the class.
        foreach (var template in all)
            templates.Add(template.Name, template);
    }

    /// <summary>The game's own templates.</summary>
    public static Catalog Game { get; } = new(
    [
        .. Path.JarBall.Level1Templates.All,
        .. Path.TurningArm.Level22Templates.All,
        .. Path.TimedHints.Level69Templates.All,
        .. Path.Ring.Level5SubLevel3Templates.All,
        .. Path.TouchStart.TouchStartTemplates.All,
        .. Path.Prototypes.PrototypeTemplates.All,
        .. Path.Beads.Level3Templates.All,
        .. Path.QueuedBall.Level7Templates.All,
        .. Path.Rollers.NewLevel8Templates.All,
        .. Path.RollerTrack.Level18Templates.All,
        .. Path.Beads.Level11Templates.All,
        .. Path.Beads.Level13Templates.All,
        Path.Beads.Level10Template.Template,
        .. Path.JarBounce.Level8Templates.All,
        .. Path.KnobBounce.NewLevel17Templates.All,
        .. Path.Dispenser.Level19Templates.All,
        .. Swing.GatePendulum.Level2Templates.All,
        .. Queue.Domino.DominoLevel_1Templates.All,
        .. Queue.Rolling.Set32Templates.All,
        .. Queue.Thrown.Set25Templates.All,
        .. Swing.DiskPendulum.Level4Templates.All,
        .. Swing.Poppers.Set20Templates.All,
        .. Swing.TwinDisk.Level12Templates.All,
        .. Swing.WheelPendulum.Level5Templates.All,
        .. Swing.SpinnerPendulum.NewLevel9Templates.All,
        .. Swing.Poppers.Set20StrikeTemplates.All,
        .. Swing.PortalSwing.Set31Templates.All,
        .. Swing.BonusPendulum.BonusPendulumTemplates.All,
        .. Swing.TwoPhase.Set30Templates.All,
        .. Swing.Strike.Set39Templates.All,
        .. Swing.PaddleWheel.Level35Templates.All,
        .. Swing.Prototypes.PendulumPrototypeTemplates.All,
        .. Swing.Ring.Set29Templates.All,
        .. Swing.Carried.CarriedTemplates.All,
        Levels.Special.SwingBonus.SwingBonusTemplate.Template,
        .. Levels.Special.Football.ManagerTemplates.All,
        .. Levels.Special.Toys.ToyTemplates.All,
        .. Levels.Special.Food.FoodTemplates.All,
        .. Levels.Special.Kitchen.KitchenTemplates.All,
        .. Levels.Special.Rolling.RollingBonusTemplates.All,
        .. Levels.Special.Waypoints.Set22Templates.All,
        .. Swing.Laps.LapTemplates.All,
    ]);

    public IReadOnlyCollection<LevelTemplate> All => templates.Values;

    /// <summary>
    /// Names match exactly, case included; an unknown one gives null, not the fallback that the
    /// slots get.
    /// </summary>
    public LevelTemplate? Find(string name) => templates.GetValueOrDefault(name);

    /// <summary>
    /// The 145 regular slots, each filled by the template of its name. A catalog without it, as the lab's of one
    /// template is, plays its first template there.
    /// </summary>
    public LevelTemplate[] Regular() => [.. Slots.Regular.Select(Fill)];

    /// <summary>
    /// Builds a new array on each call, in the order of Slots.Special, with the same fallback as
    /// the regular slots.
    /// </summary>
    public LevelTemplate[] Special() => [.. Slots.Special.Select(Fill)];

    /// <summary>
    /// Looks only at the slot lists, so a name no template has is also "spare", and one in both
    /// lists is "regular".
    /// </summary>
    public string KindOf(string name) =>
        Slots.Regular.Contains(name) ? "regular" : Slots.Special.Contains(name) ? "special" : "spare";

    /// <summary>
    /// A slot name without a template raises no error here: with templates A and B added in that
    /// order, a slot named C gets A. An empty catalog makes First throw.
    /// </summary>
    private LevelTemplate Fill(string name) => Find(name) ?? templates.Values.First();
}
