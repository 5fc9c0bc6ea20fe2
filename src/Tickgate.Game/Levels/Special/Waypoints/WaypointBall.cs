namespace Tickgate.Game.Levels.Special.Waypoints;

/// <summary>
/// What every ball of the way-point toys does as it meets a trigger. The ball names no controller: it tells the
/// object in <see cref="Parent"/> by named message, and the controller acts on the ball it launched last. Each tag is
/// tested on its own, so one trigger may carry out several steps.
/// </summary>
public abstract class WaypointBall : Behaviour
{
    /// <summary>The controller's object, which hears the ball's messages.</summary>
    public required SceneObject Parent { get; set; }

    /// <summary>This ball has been through a first carrier's trigger already.</summary>
    public bool isloop { get; private set; }

    /// <summary>This ball has been through a second carrier's trigger already.</summary>
    public bool isloop2 { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Object.Tag;
        if (tag == Tags.Finish)
            Finished(other.Object);
        if (tag == Tags.SPoint)
            isloop = Board(other.Object, isloop, "Setparant", "MoveOnList");
        if (tag == Tags.SPoint2)
            isloop2 = Board(other.Object, isloop2, "SetSecondparant", "MoveOnList2");
        if (tag == Tags.Jump)
            Jumped();
        if (tag == Tags.Hurdals)
        {
            Object.Get<Collider>().Enabled = false;
            Struck();
            Object.Get<RigidBody>().AddForce(Vector3.Down * 3000);
        }

        if (tag == Tags.Fail)
            Fell();
    }

    /// <summary>The goal is reached.</summary>
    protected abstract void Finished(SceneObject finish);

    /// <summary>A springboard is met.</summary>
    protected virtual void Jumped() => Parent.Send("Jump");

    /// <summary>A hurdle is touched: the ball has already let go of everything and is knocked down.</summary>
    protected virtual void Struck()
    {
    }

    /// <summary>The catch tray under the toy is reached.</summary>
    protected virtual void Fell()
    {
    }

    /// <summary>A carrier's trigger: the first time, the carrier takes the ball on and its way-points become the ride.</summary>
    private bool Board(SceneObject trigger, bool before, string setParent, string moveOnList)
    {
        Parent.Send(setParent, before);
        if (!before)
            Parent.Send(moveOnList, trigger.Get<WayPointList>().MyPoints);
        return true;
    }
}

/// <summary>A ball of the set-22 queue: the goal wins, and a hurdle or the tray fails the ball.</summary>
public sealed class Set_22_Player : WaypointBall
{
    public static readonly SceneEvent OnGameWin = new();
    public static readonly SceneEvent OnFail = new();

    /// <summary>The springboard's message names this ball, so that the level throws the ball that met it.</summary>
    public bool isspecial_L { get; init; }

    protected override void Finished(SceneObject finish) => OnGameWin.Raise();

    protected override void Jumped()
    {
        if (isspecial_L)
            Parent.Send("Jump", Object);
        else
            base.Jumped();
    }

    protected override void Struck() => OnFail.Raise();

    protected override void Fell()
    {
        OnFail.Raise();
        Object.Destroy();
    }
}

/// <summary>A ball of the keyboard toys: it settles in the goal and stays there; nothing fails it.</summary>
public sealed class Level_66_Player : WaypointBall
{
    public static readonly SceneEvent OnGameWin = new();

    protected override void Finished(SceneObject finish)
    {
        Object.LocalPosition = finish.LocalPosition;
        Object.Get<RigidBody>().Enabled = false;
        OnGameWin.Raise();
    }
}
