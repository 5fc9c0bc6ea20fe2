/*
 * Tweens local scale in a straight line from the value read in the factory; a single number is
 * first spread over all three axes.
 */
namespace Tickgate.Engine.Tweening;

/// <summary>Tweens of local scale.</summary>
public static class ScaleTweens
{
    extension(SceneObject target)
    {
        public Tween Scale(float to, float seconds) => target.Scale(new Vector3(to), seconds);

        public Tween Scale(Vector3 to, float seconds) => new ValueTween(target, seconds, () =>
        {
            var from = target.LocalScale;
            return progress => target.LocalScale = Vector3.Lerp(from, to, (float)progress);
        }, moves: true);
    }
}
