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
        });

        /// <summary>Springs out by <paramref name="punch"/> and rings down to where it began.</summary>
        /// <param name="punch">The first swing.</param>
        /// <param name="seconds">The whole time.</param>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="elasticity">How far it swings the other way, from 0 to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble(target, seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

        /// <summary>Trembles at random, fading out.</summary>
        public Tween ShakeScale(float strength, float seconds, int vibrato = 10)
        {
            // Its own generator: how much things tremble must not change what a level draws next.
            var random = new Random((int)target.Scene.Time.Tick);
            return Wobble(target, seconds, vibrato, _ => strength * new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1)).Unit);
        }
    }

    private static Tween Wobble(SceneObject target, float seconds, int vibrato, Func<int, Vector3> peak) => new ValueTween(target, seconds, () =>
    {
        var rest = target.LocalScale;
        var swings = Math.Max(2, (int)(vibrato * seconds));
        Vector3[] stops = [default, .. Enumerable.Range(0, swings - 1).Select(i => peak(i) * (1 - (float)i / swings)), default];
        return progress =>
        {
            var place = (float)Math.Clamp(progress, 0, 1) * swings;
            var swing = Math.Min((int)place, swings - 1);
            target.LocalScale = rest + Vector3.Lerp(stops[swing], stops[swing + 1], OutQuad(place - swing));
        };
    }).Ease(Linear);
}
