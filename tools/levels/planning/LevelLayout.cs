namespace Curlquest.Levels;

/// <summary>Turns a plan into a level: the start, the sections joined by safe links, and the home straight.</summary>
internal static class LevelLayout
{
    /// <summary>The plain road between two sections.</summary>
    public const int LinkLength = Tile;

    private const int LevelsPerProgressPicture = 5;
    private const float FallTriggerDepth = 6;
    private const int TrafficEvery = 3;
    private const float TrafficDistance = 19;

    public static LevelScriptable Lay(Plan plan)
    {
        var course = new Course(plan.Id) { Pace = Syllabus.PaceAt(plan.Number) };
        course.Lay(s => Start(s, course.End, plan));
        for (int i = 0; i < plan.Sections.Count; i++)
        {
            int side = course.Dice.Next(2) * 2 - 1;
            bool sideways = i == plan.SidewaysLeg;
            if (sideways)
            {
                course.Turn(side);
                course.Lay(s => s.Road(Tile));
            }

            course.Lay(plan.Sections[i].Lay, mirrored: side < 0);
            course.Lay(s => Link(s, i, plan), mirrored: course.Dice.Next(2) == 0);
            if (sideways)
            {
                course.Turn(-side);
                course.Lay(s => s.Road(Tile));
            }
        }

        course.Lay(HomeStraight, mirrored: course.Dice.Next(2) == 0);
        if (Rockets.Aims(course.Records).FirstOrDefault(aim => aim.Targets.Count == 0).Row is { } idle)
        {
            throw new InvalidOperationException(
                $"Level {plan.Id}: the rocket row at {idle.TransformData!.Position} has nothing to hit.");
        }

        const float Step = 100f / LevelsPerProgressPicture;
        float progress = (plan.Number - 1) % LevelsPerProgressPicture * Step;
        return new LevelScriptable
        {
            Name = plan.Name,
            LevelID = plan.Id,
            levelBorder = new Vector2(-WorldScale.SteeringBorder, WorldScale.SteeringBorder),
            progressItemName = ProgressItem.Hair,
            progressStartValue = progress,
            progressEndValue = progress + Step,
            CapturedDatas = course.Records,
        };
    }

    private static void Start(Stretch s, Vector3 origin, Plan plan)
    {
        s.Road(Tile);
        s.Road(4 * Tile);
        var start = WorldScale.PlayerStart - origin;
        s.Put(TemplateId.PlayerStart, Middle, start.Z, start.Y);
        s.Put(TemplateId.FallTrigger, Middle, 0, -FallTriggerDepth);
        if (plan.SidewaysLeg != null)
        {
            s.Put(TemplateId.RoadColliders, Middle, 0);
            s.Put(TemplateId.RotationPivot, Middle, 0);
        }

        if (plan.IsTutorial)
            s.HairAcross(40);
        else
            s.HairTrail(Middle, s.OneOf(Left, Right) / 2, 38, 4);
    }

    // Each link is somewhere safe to come back to, and carries one of the extras that a level may offer.
    private static void Link(Stretch s, int index, Plan plan)
    {
        const float Centre = LinkLength / 2f;

        s.Road(LinkLength);
        s.Respawn(2);
        if (plan.IsTutorial)
            s.HairAcross(1);

        // Beside a sideways leg it would fly through the road.
        if (index % TrafficEvery == 0 && plan.SidewaysLeg == null)
            s.Put(TemplateId.Traffic, TrafficDistance, Centre, lift: -2);

        switch (index)
        {
            case 0:
                s.Put(TemplateId.PassPoint, Left / 2, Centre, WorldScale.PrizeHeight);
                break;
            case 1:
                // The set-up never shows both.
                s.Put(TemplateId.ItemPoint, Left / 2, Centre, WorldScale.PrizeHeight);
                s.Put(TemplateId.ExclusiveItemPoint, Left / 2, Centre, WorldScale.PrizeHeight);
                break;
            case 2:
                s.Put(TemplateId.SecondPassPoint, Left / 2, Centre, WorldScale.PrizeHeight);
                break;
            case 3:
                s.Put(TemplateId.KeyPoint, Left / 2, Centre, WorldScale.PrizeHeight);
                break;
        }
    }

    // Enough hair to reach the tower's first plate, for a runner who has just lost all of hers and still steers.
    private static void HomeStraight(Stretch s)
    {
        s.Road(3 * Tile);
        s.HairTrail(Left, Left / 2, 4, 6);
        s.Put(TemplateId.Finish, Middle, s.Length);
    }
}
