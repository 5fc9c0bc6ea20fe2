namespace Tickgate.Game.Levels.Special.Food;

/// <summary>
/// A lemon lying along x: a smooth, slightly pointed body with a nub at each end, and the wheels and ends it falls
/// into when cut. Each piece is the part of the same body between two cuts, so together they make the whole lemon, and
/// a cut face shows the pith and the segments of the flesh.
/// </summary>
public static class Lemons
{
    public const float HalfLength = 1.25f;
    public const float Radius = 0.9f;

    /// <summary>How far past the body the nubs reach.</summary>
    private const float Nub = 0.16f;

    private const int Segments = 10;

    /// <summary>The rind, the nubs, the pith, and the flesh's two shades.</summary>
    public static Material[] Materials =>
    [
        new(Rgba.Hex("#f7cf2e"), 0.6f),
        new(Rgba.Hex("#c7c63a"), 0.5f),
        new(Rgba.Hex("#fff7dc"), 0.3f),
        new(Rgba.Hex("#fbe777"), 0.45f),
        new(Rgba.Hex("#f3d048"), 0.45f),
    ];

    /// <summary>The cuts, along the lemon's length, between its pieces.</summary>
    public static readonly float[] Cuts = [-0.5f * HalfLength, 0, 0.5f * HalfLength];

    public static Shape Whole() => Between(-HalfLength - Nub, HalfLength + Nub);

    /// <summary>Piece <paramref name="i"/> of <see cref="Cuts"/>.Length + 1, from the −x end.</summary>
    public static Shape Piece(int i) =>
        Between(i == 0 ? -HalfLength - Nub : Cuts[i - 1], i == Cuts.Length ? HalfLength + Nub : Cuts[i]);

    /// <summary>The middle of piece <paramref name="i"/> along the lemon.</summary>
    public static float PieceMiddle(int i) =>
        ((i == 0 ? -HalfLength : Cuts[i - 1]) + (i == Cuts.Length ? HalfLength : Cuts[i])) / 2;

    /// <summary>The body's radius at a point along its length: a squashed ellipse that swells into a nub at each end.</summary>
    private static float RadiusAt(float along)
    {
        var body = Radius * MathF.Pow(MathF.Max(0, 1 - along * along / (HalfLength * HalfLength)), 0.62f);
        var end = MathF.Abs(along) - HalfLength;
        var nub = 0.14f * MathF.Exp(-end * end / 0.006f) * MathF.Max(0, 1 - MathF.Max(0, end) / Nub);
        return MathF.Max(body, nub);
    }

    /// <summary>The body between two points along its length, flat where it is cut.</summary>
    private static Shape Between(float from, float to)
    {
        const int Steps = 28;
        var span = 2 * (HalfLength + Nub);
        List<Vector2> profile = [new(0, from)];
        AddFace(profile, from, outward: true);
        for (var i = 1; i < Steps; i++)
        {
            var along = -HalfLength - Nub + span * i / Steps;
            if (along > from && along < to)
                profile.Add(new(RadiusAt(along), along));
        }

        AddFace(profile, to, outward: false);
        profile.Add(new(0, to));
        var cuts = new[] { from, to }.Where(cut => RadiusAt(cut) > 0.25f).ToArray();
        return Shape.Lathe(profile).Painted(point => Paint(point, cuts)).Turned(new(0, 0, -90));
    }

    /// <summary>A cut face from the axis to the rind, with a ring where the pith ends and the flesh begins.</summary>
    private static void AddFace(List<Vector2> profile, float at, bool outward)
    {
        var radius = RadiusAt(at);
        if (radius < 0.25f)
            return;
        Vector2[] face = [new(radius * 0.5f, at), new(radius * 0.84f, at), new(radius, at)];
        profile.AddRange(outward ? face : face.Reverse());
    }

    private static int Paint(Vector3 point, float[] cuts)
    {
        var across = MathF.Sqrt(point.X * point.X + point.Z * point.Z);
        if (!cuts.Any(cut => MathF.Abs(point.Y - cut) < 1e-3f))
            return MathF.Abs(point.Y) > HalfLength - 0.04f ? 1 : 0;
        if (across > RadiusAt(point.Y) * 0.84f)
            return 2;
        var sector = (int)MathF.Floor((MathF.Atan2(point.Z, point.X) + MathF.PI) / MathF.Tau * Segments);
        return sector % 2 == 0 ? 3 : 4;
    }
}
