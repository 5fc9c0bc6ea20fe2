namespace Tickgate.Game.Levels.Common;

/// <summary>The one read-only view of a level's life cycle that the designer's tools may take.</summary>
public interface ILevelProbe
{
    /// <summary>Failed attempts so far.</summary>
    int Failures { get; }

    /// <summary>Whether a tap now would start an attempt.</summary>
    bool TakesTap { get; }

    /// <summary>Whether the controller starts the hint arrow in step with its obstacle.</summary>
    bool HasHintCue { get; }

    /// <summary>Whether the controller has an ending at all: a trial scene may have none, and so can be neither won nor lost.</summary>
    bool CanEnd => true;
}
