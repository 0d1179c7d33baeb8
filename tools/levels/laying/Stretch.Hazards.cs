namespace Curlquest.Levels;

public sealed partial class Stretch
{
    private const int ShiftLeft = 0;
    private const int ShiftRight = 1;

    public CapturedData Saw(float x, float z) => Moving(TemplateId.Saw, x, z);

    /// <summary>A saw that sweeps <paramref name="reach"/> to either side of x.</summary>
    public CapturedData SlidingSaw(float x, float z, float reach, float delay = 0)
    {
        var saw = Moving(TemplateId.SlidingSaw, x, z, delay);
        foreach (var motion in saw.ObstacleControlsData!.ObstacleControlDatas)
        {
            if (motion.type == MovementType.Horizontal)
                motion.movementRange = Course.Tidy(reach);
        }

        return saw;
    }

    public CapturedData Guillotine(float x, float z, int lanes = 1, float delay = 0)
    {
        var gate = Moving(TemplateId.Guillotine, x, z, delay);
        gate.TransformData!.Scale = new Vector3(lanes, 1, 1);
        return gate;
    }

    /// <summary>A chopper at the kerb beside an outer lane.</summary>
    public CapturedData Chopper(float lane, float z, float delay = 0)
    {
        var chopper = Moving(TemplateId.Chopper, MathF.Sign(lane) * WorldScale.RoadWidth / 2, z, delay);
        if (lane * Side < 0)
            chopper.TransformData!.Rotation = new Quaternion(0, 1, 0, 0);

        return chopper;
    }

    /// <summary>Anything with motions of its own. They quicken as the levels go on.</summary>
    public CapturedData Moving(int templateId, float x, float z, float delay = 0)
    {
        var motions = Templates.MotionsOf(templateId);
        foreach (var motion in motions)
        {
            motion.delay = delay;
            motion.movementTime = Course.Tidy(motion.movementTime * Paced(1.15f, 0.8f));
        }

        var record = Put(templateId, x, z);
        record.ObstacleControlsData = new() { ObstacleControlDatas = motions };
        return record;
    }

    /// <summary>An electric fence. A button, if it is given one, shifts it towards the lane named.</summary>
    public CapturedData Fence(float x, float z, int lanes = 1, float shiftsTo = Left)
    {
        var fence = Put(TemplateId.ElectricFence, x, z, scale: new Vector3(lanes, 1, 1));
        fence.MovingRoadData = new()
        {
            IsStopped = true,
            Duration = 1,
            MotionID = shiftsTo * Side < 0 ? ShiftLeft : ShiftRight,
        };
        return fence;
    }

    public void Sled(float x, float z)
    {
        var sled = Put(TemplateId.ElectricSled, x, z);
        sled.MovingRoadData = new() { IsStopped = true, Delay = 0.2f, Duration = Paced(1.2f, 0.8f) };
        sled.DynamicObstacleData = new() { range = 36 };
    }

    /// <summary>A floor button that stops what moves and starts what is still.</summary>
    public void Button(float x, float z, params CapturedData[] worked)
    {
        var button = new ButtonActivatorData(course.NextButtonId(), At(x, z), Vector3.One);
        foreach (var record in worked)
            record.ButtonActivatorData = button;
    }

    public void Trampoline(float x, float z, float landsAt, float height = 7) =>
        Put(TemplateId.Trampoline, x, z).TrampolineData = new()
        {
            trampolineLandPoint = At(x, landsAt),
            jumpValue = height,
            jumpDuration = Course.Tidy((landsAt - z) / 20),
        };

    /// <summary>A water slide from z, through bends given as x and the height above its start, 24 apart.</summary>
    public void Slide(float z, params (float X, float Rise)[] bends)
    {
        const float BendSpacing = 24;
        const float StraightEnd = 8;

        float height = Templates.SlideHeight();
        float end = z + 2 * StraightEnd + (bends.Length + 1) * BendSpacing;
        Vector3[] path =
        [
            At(Middle, z, height),
            At(Middle, z + StraightEnd, height),
            .. bends.Select((bend, i) => At(bend.X, z + StraightEnd + (i + 1) * BendSpacing, height + bend.Rise)),
            At(Middle, end - StraightEnd, height),
            At(Middle, end, height),
        ];
        Put(TemplateId.WaterSlide, Middle, z).AquaParkData =
            new() { aquaParkPoints = Array.ConvertAll(path, point => new SplinePoint(point)), followSpeed = Paced(24, 30) };
    }
}
