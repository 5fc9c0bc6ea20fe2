namespace Tickgate.Engine.Tweening;

public enum LoopKind
{
    /// <summary>Each cycle starts again from the start value.</summary>
    Restart,

    /// <summary>Every second cycle plays backwards.</summary>
    Yoyo,

    /// <summary>Each cycle adds the same change again.</summary>
    Incremental,
}

/// <summary>A change over time. It plays from the tick in which it is made, and ends with its target.</summary>
public abstract class Tween
{
    private const int Endless = int.MaxValue;
    private const double Tolerance = 1e-6;

    private int loops = 1;
    private Action? loopEnded;
    private Action? completed;
    private double elapsed;
    private int cycle;
    private bool begun;
    private bool killed;
    private bool keep;

    private protected Tween(SceneObject target, Easing ease)
    {
        Target = target;
        Easing = ease;
        target.Scene.Tweens.Add(this);
    }

    public SceneObject Target { get; }
    public bool IsPlaying => !killed && !Target.IsDoomed && (Parent?.IsPlaying ?? true);

    /// <summary>Whether the tween loops for ever.</summary>
    public bool IsEndless => loops == Endless;

    /// <summary>Set for tweens that <see cref="TweenRunner.KillAll"/> must leave alone.</summary>
    public bool IsProtected { get; private set; }

    internal Sequence? Parent { get; set; }
    internal double DelayTicks { get; private set; }

    /// <summary>The length of all cycles together. Inside a sequence, an endless tween plays once.</summary>
    internal double TotalTicks => CycleTicks * Cycles;

    /// <summary>Where in <see cref="TotalTicks"/> the tween stands; below 0 before it has been reached.</summary>
    internal double Playhead { get; private set; } = -1;

    private protected Easing Easing { get; private set; }
    private protected LoopKind Kind { get; private set; }
    private protected abstract double CycleTicks { get; }

    private int Cycles => loops == Endless && Parent is not null ? 1 : loops;

    public Tween Ease(Easing ease)
    {
        Easing = ease;
        return this;
    }

    /// <summary>Eases by a curve drawn over 0 to 1.</summary>
    public Tween Ease(Curve curve) => Ease(curve.Evaluate);

    /// <summary>Waits before the first cycle.</summary>
    public virtual Tween Delay(float seconds)
    {
        DelayTicks = GameTime.ToTicks(seconds);
        return this;
    }

    /// <summary>Plays the given number of cycles, or for ever, each from the start.</summary>
    public Tween Restart(int cycles = Endless) => Loop(LoopKind.Restart, cycles);

    /// <summary>Plays to and fro; each way is one cycle.</summary>
    public Tween Yoyo(int cycles = Endless) => Loop(LoopKind.Yoyo, cycles);

    /// <summary>Plays on from where each cycle ended.</summary>
    public Tween Incremental(int cycles = Endless) => Loop(LoopKind.Incremental, cycles);

    /// <param name="kind">How each cycle after the first begins.</param>
    /// <param name="cycles">How many cycles in all; any negative number means for ever, and 0 means once.</param>
    public Tween Loop(LoopKind kind, int cycles = Endless)
    {
        (Kind, loops) = (kind, cycles < 0 ? Endless : Math.Max(1, cycles));
        return this;
    }

    /// <summary>Called at the end of every cycle; in a yoyo sequence, in both directions.</summary>
    public Tween OnLoop(Action? action)
    {
        loopEnded = action;
        return this;
    }

    /// <summary>Called at the end of the last cycle, unless the tween is killed first.</summary>
    public Tween OnComplete(Action? action)
    {
        completed = action;
        return this;
    }

    public Tween Protect()
    {
        IsProtected = true;
        return this;
    }

    /// <summary>
    /// Whether the tween lets go of its target once it has played through; one kept instead holds its end value and
    /// still counts as playing until it is killed.
    /// </summary>
    public Tween AutoKill(bool kill = true)
    {
        keep = !kill;
        return this;
    }

    /// <summary>Stops the tween where it is.</summary>
    public void Kill() => killed = true;

    /// <summary>Stops the tween where it is, as a failure stops a piece's run: its completion callback is cleared first, so it never fires.</summary>
    public void Abandon() => OnComplete(null).AutoKill().Kill();

    /// <summary>Jumps to the end and stops; an endless tween just stops.</summary>
    public void Complete()
    {
        if (IsPlaying && loops != Endless)
            Seek(TotalTicks, 0);
        Kill();
    }

    internal void Advance(double ticks)
    {
        elapsed += ticks;
        var time = elapsed - DelayTicks;
        if (time <= 0)
            return;

        // An endless loop without length would never return: it gets one cycle per tick of game time.
        if (loops == Endless && CycleTicks <= 0)
        {
            if (ticks > 0)
                PlayEmptyCycle();
            return;
        }

        Seek(Math.Min(time, TotalTicks), 0);
        killed |= !keep && time >= TotalTicks - Tolerance;
    }

    /// <summary>Plays forwards to a time, ending every cycle on the way.</summary>
    /// <param name="time">From 0 to <see cref="TotalTicks"/>.</param>
    /// <param name="laps">How many times an incremental sequence has already played this tween through.</param>
    internal void Seek(double time, int laps)
    {
        Begin();
        Playhead = time;
        while (cycle < Cycles && time >= (cycle + 1) * CycleTicks - Tolerance)
        {
            RenderCycle(CycleTicks, laps);
            cycle++;
            if (IsPlaying)
                loopEnded?.Invoke();
            if (!IsPlaying)
                return;
            if (cycle == Cycles)
            {
                completed?.Invoke();
                return;
            }

            if (Kind != LoopKind.Yoyo)
                Rewind(jump: Kind == LoopKind.Restart);
        }

        if (cycle < Cycles)
            RenderCycle(Math.Max(0, time - cycle * CycleTicks), laps);
    }

    /// <summary>Plays backwards to a time, as a yoyo sequence does on its way home.</summary>
    internal void SeekBack(double time)
    {
        cycle = Math.Min(cycle, Cycles - 1);
        Playhead = time;
        while (time <= cycle * CycleTicks + Tolerance)
        {
            RenderCycle(0, 0);
            loopEnded?.Invoke();
            if (cycle == 0 || !IsPlaying)
            {
                Playhead = -1;
                return;
            }

            cycle--;
        }

        RenderCycle(time - cycle * CycleTicks, 0);
    }

    /// <summary>Goes back to before the start, without callbacks.</summary>
    internal void Reset(bool jump)
    {
        if (Playhead < 0)
            return;
        (cycle, Playhead) = (0, -1);
        Rewind(jump);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void OnBegin() { }

    /// <summary>Shows the state at a time within one cycle, after so many whole changes have been added.</summary>
    private protected abstract void Render(double time, int increments, int laps);

    /// <summary>Prepares for another cycle from the start; with <paramref name="jump"/>, the value leaps back there.</summary>
    private protected abstract void Rewind(bool jump);

    private void PlayEmptyCycle()
    {
        Begin();
        if (cycle++ > 0)
            Rewind(jump: Kind == LoopKind.Restart);
        Playhead = 0;
        Render(0, Kind == LoopKind.Incremental ? cycle - 1 : 0, 0);
        loopEnded?.Invoke();
    }

    private void Begin()
    {
        if (begun)
            return;
        begun = true;
        OnBegin();
    }

    private void RenderCycle(double time, int laps) =>
        Render(Kind == LoopKind.Yoyo && cycle % 2 == 1 ? CycleTicks - time : time, Kind == LoopKind.Incremental ? cycle : 0, laps);
}
