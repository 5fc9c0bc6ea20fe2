namespace Tickgate.Lab.Sweeping;

/// <summary>
/// Whether the arrow tells the truth: every tap made while it sweeps inside the marked zone must win. Also where on
/// the bar the arrow always stands at a winning tap, so that a designer can move the zone there.
/// </summary>
public static class HintCheck
{
    private const int Bin = 10;
    private const int Reach = 200;

    /// <summary>"true", "false", "none" or "waived", with the problem if there is one.</summary>
    public static (string Hint, string? Problem) Judge(Untouched level, IEnumerable<Trial> trials)
    {
        if (level.Waiver is not null)
            return ("waived", null);
        if (!level.HasHintCue)
            return ("none", null);
        var cued = trials.Where(trial => trial.Arrow is not null && trial.Outcome != Outcome.Ignored).ToList();
        if (cued.Count == 0)
            return ("false", "hint: the arrow never starts");
        var (from, to) = level.Zone;
        var inZone = cued.Where(trial => trial.Arrow >= from && trial.Arrow <= to).ToList();
        if (inZone.Count == 0)
            return ("false", "hint: the arrow never enters its zone");
        var lie = inZone.FirstOrDefault(trial => !trial.Wins);
        return lie is null ? ("true", null)
            : ("false", $"hint: tap {lie.Tap} with the arrow at {lie.Arrow:0} in its zone loses; it wins at {WinningStretches(cued)}");
    }

    /// <summary>The stretches of the bar, in steps of ten, where every tap made with the arrow there won.</summary>
    public static string WinningStretches(IEnumerable<Trial> trials)
    {
        var (seen, lost) = (new bool[2 * Reach / Bin], new bool[2 * Reach / Bin]);
        var cued = trials.Where(trial => trial.Arrow is not null && trial.Outcome != Outcome.Ignored).ToList();
        if (cued.Count == 0)
            return "";
        foreach (var trial in cued)
        {
            var bin = Math.Clamp((int)MathF.Floor((trial.Arrow!.Value + Reach) / Bin), 0, seen.Length - 1);
            seen[bin] = true;
            lost[bin] |= !trial.Wins;
        }

        var stretches = new List<string>();
        for (var i = 0; i < seen.Length; i++)
        {
            if (!seen[i] || lost[i])
                continue;
            var open = i;
            while (i + 1 < seen.Length && seen[i + 1] && !lost[i + 1])
                i++;
            stretches.Add($"{open * Bin - Reach}..{(i + 1) * Bin - Reach}");
        }

        return stretches.Count == 0 ? "nowhere" : string.Join(' ', stretches);
    }
}
