namespace Tickgate.Engine.Tweening;

/// <summary>Tweens on one timeline. Give each its own ease, delay and loops before adding it.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, Linear)
{
    private readonly List<(double Start, Tween Tween)> entries = [];
    private double length;
    private double lastStart;
    private double shown;

    private protected override double CycleTicks => length;

    /// <summary>The tweens on the timeline, in the order they were added.</summary>
    public IEnumerable<Tween> Members => entries.Select(entry => entry.Tween);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Adds a tween alongside the one that <see cref="Then"/> added last.</summary>
    public Sequence With(Tween tween) => Insert(lastStart, tween);

    public Sequence At(float seconds, Tween tween) => Insert(GameTime.ToTicks(seconds), tween);

    public Sequence Wait(float seconds)
    {
        length += GameTime.ToTicks(seconds);
        return this;
    }

    public Sequence Call(Action action) => Then(Target.Timer(0).OnComplete(action));

    /// <summary>Unlike a single tween's, a sequence's delay is part of every cycle.</summary>
    public override Sequence Delay(float seconds)
    {
        var ticks = GameTime.ToTicks(seconds);
        for (var i = 0; i < entries.Count; i++)
            entries[i] = (entries[i].Start + ticks, entries[i].Tween);
        length += ticks;
        lastStart += ticks;
        return this;
    }

    private protected override void Render(double time, int increments, int laps)
    {
        if (Easing != Linear && length > 0)
            time = length * Easing((float)(time / length));
        var forwards = time >= shown;
        shown = time;
        for (var i = 0; i < entries.Count && IsPlaying; i++)
        {
            var (start, tween) = entries[forwards ? i : entries.Count - 1 - i];
            var total = tween.TotalTicks;
            var local = time - start > total - 1e-6 ? total : Math.Max(0, time - start);
            if (!tween.IsPlaying)
                continue;
            if (forwards && local > tween.Playhead && (local > 0 || (total == 0 && time >= start)))
                tween.Seek(local, increments + laps);
            else if (!forwards && tween.Playhead >= 0 && (local < tween.Playhead || time <= start))
                tween.SeekBack(local);
        }
    }

    private protected override void Rewind(bool jump)
    {
        shown = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween.Reset(jump && entries[i].Tween.IsPlaying);
    }

    private Sequence Insert(double start, Tween tween)
    {
        tween.Parent = this;
        start += tween.DelayTicks;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        length = Math.Max(length, start + tween.TotalTicks);
        return this;
    }
}
