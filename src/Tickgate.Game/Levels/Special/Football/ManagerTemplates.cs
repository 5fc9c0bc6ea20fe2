using Tickgate.Game.Art.Kit;

namespace Tickgate.Game.Levels.Special.Football;

/// <summary>
/// The football bonus level: four rods of defenders slide and turn between the kick spot and the goal. Two rock their
/// wall up and back down; two spin theirs right round and rest with it raised.
/// </summary>
public static class ManagerTemplates
{
    public static IEnumerable<LevelTemplate> All => [new("Manager", Build)];

    private static void Build()
    {
        var root = new SceneObject("Manager");
        var toy = new FootballToy(root, Palettes.Pitch);
        SceneObject[] sticks =
        [
            toy.Stick("Stick1", z: -1.3f, yaw: 90, from: 2.05f, to: 2.39f, turn: 160, down: 120),
            toy.Stick("Stick2", z: -0.2f, yaw: 90, from: 2.46f, to: 2.16f, turn: 0, down: 225),
            toy.Stick("Stick3", z: 0.9f, yaw: 270, from: 2.2f, to: 2.55f, turn: 0, down: 240),
            toy.Stick("Stick4", z: 2.1f, yaw: 270, from: 2.64f, to: 2.34f, turn: 120, down: 165),
        ];
        root.Add(Framing.Camera(new(0.5f, 0, -1.6f), 15, 50, yaw: -8, prompt: "Tap to Kick"));
        toy.Play(sticks, duration: 2.4f, throwSpeed: 9);
    }
}
