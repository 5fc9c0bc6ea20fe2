namespace Tickgate.Game.Art.Kit;

/// <summary>Passing, failing and winning, felt at once: puffs, sparkles, shards and confetti.</summary>
public static class Effects
{
    /// <summary>Confetti from both sides of the stand, for the win.</summary>
    /// <param name="burstWhenShown">Bursts as soon as it is first shown, for a win that only shows its effects.</param>
    public static ParticleEffect Confetti(this SceneObject parent, Palette palette, float spread, Vector3 at = default, bool burstWhenShown = false)
    {
        var holder = parent.Child("Confetti", at);
        var style = new ParticleStyle
        {
            Burst = 60,
            Speed = (3.5f * spread, 6 * spread),
            Spread = 28,
            Gravity = 0.45f,
            Damping = 0.45f,
            Lifetime = (1.4f, 2.2f),
            Size = (0.085f * spread, 0.05f * spread),
            Radius = 0.4f * spread,
            Form = ParticleForm.Chip,
            Colours = [palette.Hazard, palette.Accent, palette.Piece, palette.Gate, Rgba.Hex("#b56cf0")],
        };
        return holder.Add(new ParticleEffect(style) { PlayOnAwake = burstWhenShown });
    }

    /// <summary>A quick ring of sparks where a gate is passed.</summary>
    public static ParticleEffect Sparkle(this SceneObject parent, Palette palette, float size, Vector3 at = default) =>
        parent.Child("Sparkle", at).Add(new ParticleEffect(new ParticleStyle
        {
            Burst = 18,
            Speed = (1.2f * size, 2.4f * size),
            Damping = 0.1f,
            Lifetime = (0.35f, 0.6f),
            Size = (0.09f * size, 0),
            Form = ParticleForm.Star,
            Colours = [palette.Gate, palette.Gate.Lighter(0.4f), Rgba.White],
        }));

    /// <summary>A soft puff where something is knocked or lands.</summary>
    public static ParticleEffect Puff(this SceneObject parent, float size, Vector3 at = default) =>
        parent.Child("Puff", at).Add(new ParticleEffect(PuffStyle(size)));

    /// <summary>A puff that plays once where something has just been hit, and then goes.</summary>
    public static void PuffAt(SceneObject parent, Vector3 worldPoint, float size)
    {
        var puff = parent.Child("Hit");
        puff.Position = worldPoint;
        puff.Add(new ParticleEffect(PuffStyle(size)) { PlayOnAwake = true });
        puff.Destroy(1.2f);
    }

    private static ParticleStyle PuffStyle(float size) => new()
    {
        Burst = 16,
        Speed = (0.8f * size, 1.8f * size),
        Damping = 0.05f,
        Lifetime = (0.35f, 0.7f),
        Size = (0.26f * size, 0.04f * size),
        Colours = [Rgba.White.WithAlpha(0.9f), Rgba.Hex("#eef2f8").WithAlpha(0.85f), Rgba.Hex("#ffd9cf").WithAlpha(0.8f)],
    };

    /// <summary>Shards of glass that burst out and fall.</summary>
    public static ParticleEffect Shards(this SceneObject parent, float size, Vector3 at = default) =>
        parent.Child("Shards", at).Add(new ParticleEffect(new ParticleStyle
        {
            Burst = 40,
            Speed = (1.5f * size, 4 * size),
            Gravity = 1,
            Lifetime = (0.8f, 1.3f),
            Size = (0.12f * size, 0.06f * size),
            Radius = 0.3f * size,
            Form = ParticleForm.Chip,
            Colours = [Rgba.Hex("#d6f1ff").WithAlpha(0.8f), Rgba.Hex("#ffffff").WithAlpha(0.9f), Rgba.Hex("#a9ddf7").WithAlpha(0.8f)],
        })
        { PlayOnAwake = true });
}
