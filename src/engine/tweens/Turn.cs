namespace Curlquest.Engine;

/// <summary>Which way a turn takes to its end angles. A relative turn always sweeps its whole amount.</summary>
public enum Turn
{
    /// <summary>At most half a circle on each axis, so a turn from 0 to 360 does nothing.</summary>
    Shortest,

    /// <summary>The whole difference, also past 360 degrees.</summary>
    Full,
}
