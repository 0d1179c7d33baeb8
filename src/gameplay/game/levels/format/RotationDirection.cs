namespace Curlquest.Gameplay;

/// <summary>Which way an obstacle turns. The value is used as a sign.</summary>
public enum RotationDirection
{
    Clockwise = -1,
    CounterClockWise = 1,
}
