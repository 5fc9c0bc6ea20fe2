namespace Tickgate.Game.Art.Kit;

/// <summary>
/// The way every template puts things in its scene: a prop's mesh and its collider come from one shape, so what is
/// drawn is exactly what touches.
/// </summary>
public static class Props
{
    extension(SceneObject parent)
    {
        /// <summary>Something drawn and solid.</summary>
        public SceneObject Solid(string name, Shape shape, Material material, Vector3 at = default, Vector3 euler = default, string tag = "")
        {
            var node = parent.Child(name, at, euler);
            node.Tag = tag;
            node.Add(new MeshRenderer(shape, material));
            node.Add(new Collider(shape));
            return node;
        }

        /// <summary>Something drawn that nothing touches: trim, feet, decoration out of every path.</summary>
        public SceneObject Visual(string name, Shape shape, Material material, Vector3 at = default, Vector3 euler = default)
        {
            var node = parent.Child(name, at, euler);
            node.Add(new MeshRenderer(shape, material));
            return node;
        }

        /// <summary>An unseen trigger volume, for gates and sensors that a drawn mark shows.</summary>
        public SceneObject Sensor(string name, Shape shape, string tag, Vector3 at = default, Vector3 euler = default)
        {
            var node = parent.Child(name, at, euler);
            node.Tag = tag;
            node.Add(new Collider(shape) { IsTrigger = true });
            return node;
        }

        /// <summary>A free piece moved by tweens until it is let go: a kinematic-free body, frozen and weightless.</summary>
        public SceneObject Piece(string name, Shape shape, Material material, Vector3 at = default, float mass = 1, string tag = "Player")
        {
            var node = parent.Solid(name, shape, material, at, tag: tag);
            node.Add(new RigidBody { Mass = mass, UseGravity = false, Constraints = Freeze.All });
            return node;
        }
    }
}
