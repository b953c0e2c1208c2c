namespace SixthSlice.Engine.Spatial.Dynamics;

/// <summary>How a body takes part in the simulation.</summary>
public enum BodyMotion
{
    /// <summary>Falls, is pushed and bounces.</summary>
    Dynamic,

    /// <summary>Follows its node, ignores forces and velocity, and still shoves dynamic bodies aside.</summary>
    Kinematic,

    /// <summary>Never moves: a floor or a wall.</summary>
    Static,
}
