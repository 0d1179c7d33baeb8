namespace StudioKestra;

/// <summary>Where a placed object stands. Position and rotation are in world space.</summary>
public sealed record TransformData
{
    public bool CachePosition = true;
    public bool CacheRotation = true;
    public bool CacheScale = true;
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 Scale = Vector3.One;
    public float YOffset;
}

/// <summary>The local poses of an object's captured descendants, in hierarchy order.</summary>
public sealed record ChildrenTransformData
{
    public List<Vector3> Positions = [];
    public List<Quaternion> Rotations = [];
    public List<Vector3> Scales = [];
}

/// <summary>The extent of an object's box collider.</summary>
public sealed record BoxColliderData
{
    public Vector3 Center;
    public Vector3 Size;
}

/// <summary>The local position and Euler angles of a fail collider's first child.</summary>
public sealed record FailColliderChildData
{
    public Vector3 position;
    public Vector3 rotation;
}

/// <summary>Which of an object's optional contents are shown.</summary>
public sealed record ContentData
{
    public bool[]? Activeness;
}

/// <summary>The editor pattern that an object was placed with. Pattern id 0 means none.</summary>
public sealed record ObjectPatternIdentity
{
    public string DisplayName = "";
    public int PatternID;
    public int InstanceID;

    public ObjectPatternIdentity()
    {
    }

    public ObjectPatternIdentity(string displayName, int patternId, int instanceId)
    {
        DisplayName = displayName;
        PatternID = patternId;
        InstanceID = instanceId;
    }
}
