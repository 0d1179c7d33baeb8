namespace StudioKestra;

/// <summary>The timing of a moving road or an electric obstacle.</summary>
public sealed record MotionObjectData
{
    public float Delay;
    public float Duration;
    public bool IsStopped;
    public int MotionID;
}

/// <summary>The floor button that toggles a moving object. Button id 0 means none.</summary>
public sealed record ButtonActivatorData
{
    public int ButtonID;
    public Vector3 Position;
    public Vector3 Scale = Vector3.One;

    public ButtonActivatorData()
    {
    }

    public ButtonActivatorData(int buttonId, Vector3 position, Vector3 scale)
    {
        ButtonID = buttonId;
        Position = position;
        Scale = scale;
    }
}

/// <summary>The length of the zone that starts a sliding electric obstacle.</summary>
public sealed record DynamicObstacleData
{
    public float range;
}

/// <summary>The face of a roadside sign.</summary>
public sealed record StopSignData
{
    public StopSignType sType;
}
